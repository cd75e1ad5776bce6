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
    /// <param name="Damping">Seconds in which it makes up most of its lag.</param>
    public sealed record Shot(float Pitch, float Distance, float Lead, float Damping)
    {
        public void Check(DataFile file, string path)
        {
            file.RequireBetween(Pitch, 35, 85, path + ".pitch");
            file.RequireBetween(Distance, 10, 40, path + ".distance");
            file.RequireBetween(Lead, -5, 10, path + ".lead");
            file.RequireBetween(Damping, 0, 2, path + ".damping");
        }
    }
}
