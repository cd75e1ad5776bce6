namespace Dunecomber.Engine;

/// <summary>The steps that change files, one a method, so that a test can fail each in turn.</summary>
public class Disk
{
    /// <summary>Returns once the bytes are on the disk itself.</summary>
    public virtual void Write(string path, byte[] content)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public virtual void Append(string path, byte[] content) => File.AppendAllBytes(path, content);

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
