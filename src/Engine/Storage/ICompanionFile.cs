namespace Dunecomber.Engine;

/// <summary>
/// A file that the values of the <see cref="PreferenceStore"/> rely on, because it holds what they count. The store
/// writes it ahead of each snapshot in which it has changed, so the disk never holds values newer than the file.
/// </summary>
public interface ICompanionFile
{
    string FileName { get; }

    /// <summary>It has changed since its content was last taken.</summary>
    bool HasChanged { get; }

    /// <summary>
    /// Whether a change may be written yet. Until it may, snapshots that are merely due wait for it; one that a pause,
    /// a quit or a flush asks for does not.
    /// </summary>
    bool MaySave { get; }

    /// <summary>Copies what the file is to hold, on the frame's thread, and returns how to make its bytes.</summary>
    Func<byte[]> TakeContent();
}
