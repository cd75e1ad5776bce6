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

    public void Dispose() => _folder.Dispose();
}
