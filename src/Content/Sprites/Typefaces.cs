using System.Reflection;
using SkiaSharp;

namespace Dunecomber.Content;

public static class Typefaces
{
    private const string PackageResource = "FontPackage";
    private const string ArchiveResource = "!AvaloniaResources";

    /// <summary>Inter Bold, under the SIL Open Font License 1.1.</summary>
    public static SKTypeface Bold => field ??= SKTypeface.FromData(SKData.CreateCopy(Unpack("/Assets/Inter-Bold.ttf")));

    /// <summary>
    /// The package is an assembly with one archive in it: the length of an index, the index, then the files.
    /// </summary>
    private static byte[] Unpack(string path)
    {
        using var package = new BinaryReader(typeof(Typefaces).Assembly.GetManifestResourceStream(PackageResource)!);
        var assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var archive = new BinaryReader(assembly.GetManifestResourceStream(ArchiveResource)!);

        var (indexLength, _, count) = (archive.ReadInt32(), archive.ReadInt32(), archive.ReadInt32());
        for (int i = 0; i < count; i++)
        {
            var (name, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (name != path)
                continue;
            archive.BaseStream.Position = sizeof(int) + indexLength + offset;
            return archive.ReadBytes(size);
        }
        throw new FileNotFoundException("The font package lacks a file.", path);
    }
}
