namespace Dunecomber.Content;

/// <summary>The two views of the vehicle: the one of the play, and the one that opens a stage.</summary>
internal sealed record CameraSettings(CameraSettings.Shot Follow, CameraSettings.Shot Opening)
{
    public void Check(DataFile file)
    {
        Follow.Check(file, "cameras.follow");
        Opening.Check(file, "cameras.opening");
    }

    /// <param name="Pitch">Degrees below the horizon.</param>
    /// <param name="Lead">How far beyond the vehicle it aims.</param>
    public sealed record Shot(float Pitch, float Distance, float Lead, float Damping)
    {
        public void Check(DataFile file, string path)
        {
            file.Require(Pitch is >= 35 and <= 85, path + ".pitch", "must be from 35 to 85");
            file.Require(Distance is >= 10 and <= 40, path + ".distance", "must be from 10 to 40");
            file.Require(Damping >= 0, path + ".damping", "must not be negative");
        }
    }
}
