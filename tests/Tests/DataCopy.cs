/*
 * Copies the data folder, subfolders included, into a fresh temporary one that Dispose deletes, so
 * that a test can alter files through Replace without touching the shipped ones.
 */
namespace Dunecomber.Tests;

/// <summary>A temporary copy of the shipped data folder, for a test to spoil.</summary>
internal sealed class DataCopy : IDisposable
{
    public DataCopy()
    {
        foreach (string shipped in Directory.GetFiles(GameContent.DefaultFolder, "*", SearchOption.AllDirectories))
        {
            // Folder is already set here, as property initializers run before the constructor's
            // body.
            string copy = Path.Combine(Folder, Path.GetRelativePath(GameContent.DefaultFolder, shipped));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(shipped, copy);
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("dunecomber-data-").FullName;

    /// <param name="file">Without ".json".</param>
    public void Replace(string file, string text, string replacement)
    {
        // Changes every occurrence of the text, and nothing if it is absent.
        string path = Path.Combine(Folder, file + ".json");
        File.WriteAllText(path, File.ReadAllText(path).Replace(text, replacement));
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
