namespace Dunecomber.Engine;

/// <summary>
/// Reads a file of the game whole. Whatever stands in its place, a pipe without a writer, an endless device or a huge
/// file, neither makes the read wait nor fills the memory.
/// </summary>
public static class WholeFile
{
    /// <summary>
    /// Far beyond any file that the game writes or ships. The largest is the sand of the largest field: under 2 MB as
    /// shipped, and under 20 MB for the most vertices that the data may ask for.
    /// </summary>
    public const long MostBytes = 64 << 20;

    /// <returns>Null when there is nothing of that name.</returns>
    /// <exception cref="InvalidDataException">A folder stands there, a file larger than <see cref="MostBytes"/>, or
    /// links that go round in a circle.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[]? Read(string path)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException("it is a folder");
        var file = Target(path);
        if (!file.Exists)
            return null;
        // A pipe or a device tells no size, and the read of one would wait for a writer or never end.
        if (file.Length == 0)
            return [];
        if (file.Length > MostBytes)
            throw new InvalidDataException(FormattableString.Invariant($"it holds {file.Length} bytes, more than any"));

        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, 0);
        byte[] bytes = new byte[file.Length];
        int read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>The file itself, or the one that a link leads to.</summary>
    /// <exception cref="InvalidDataException">The links go round in a circle.</exception>
    /// <exception cref="UnauthorizedAccessException">A link may not be read.</exception>
    public static FileInfo Target(string path)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is null)
            return file;
        try
        {
            return new FileInfo(file.ResolveLinkTarget(returnFinalTarget: true)!.FullName);
        }
        catch (IOException)
        {
            throw new InvalidDataException("its links go round in a circle");
        }
    }
}
