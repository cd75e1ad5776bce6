using System.Text.Json.Nodes;

namespace Dunecomber.Tests;

/// <summary>A temporary copy of the shipped data folder, for a test to spoil.</summary>
internal sealed class DataCopy : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public DataCopy()
    {
        foreach (string shipped in Directory.GetFiles(GameContent.DefaultFolder, "*", SearchOption.AllDirectories))
        {
            string copy = _folder[Path.GetRelativePath(GameContent.DefaultFolder, shipped)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(shipped, copy);
        }
    }

    public string Folder => _folder.Path;

    /// <param name="file">Without ".json".</param>
    public void Replace(string file, string text, string replacement)
    {
        string path = _folder[file + ".json"];
        File.WriteAllText(path, File.ReadAllText(path).Replace(text, replacement));
    }

    /// <summary>Puts <paramref name="json"/> at a field's path, written as the line of a fault names it.</summary>
    /// <param name="file">Without ".json".</param>
    public void Set(string file, string field, string json)
    {
        string path = _folder[file + ".json"];
        var content = JsonNode.Parse(File.ReadAllText(path))!;
        string[] steps = field.Split(['.', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
        var holder = steps[..^1].Aggregate(content, (node, step) =>
            int.TryParse(step, out int index) ? node[index]! : node[step]!);
        if (int.TryParse(steps[^1], out int last))
            holder[last] = JsonNode.Parse(json);
        else
            holder[steps[^1]] = JsonNode.Parse(json);
        File.WriteAllText(path, content.ToJsonString());
    }

    public void Dispose() => _folder.Dispose();
}
