using System.Diagnostics.CodeAnalysis;

namespace Dunecomber.Content;

/// <summary>
/// Rules that tie fields together. Whichever of them was changed, the fault's line begins with all of them, so that
/// it points at the change.
/// </summary>
internal static class TiedRules
{
    /// <param name="fields">Those of another file with its name: "museumCoin in scenes/DataManager.json".</param>
    /// <param name="demand">Completes the sentence that begins with the fields: "must make at most 500 props".</param>
    public static void RequireTogether(
        this DataFile file, [DoesNotReturnIf(false)] bool condition, string[] fields, string demand) =>
        file.Require(condition, Listed(fields), demand);

    /// <summary>Names a field of another file, as <see cref="RequireTogether"/> lists it.</summary>
    /// <param name="fileName">Without ".json".</param>
    public static string In(string field, string fileName) => $"{field} in {fileName}.json";

    private static string Listed(string[] fields) =>
        fields is [.. var first, var last] && first.Length > 0 ? $"{string.Join(", ", first)} and {last}" : fields[0];
}
