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
        /// <summary>Degrees from the middle of the view to the vehicle, of the 20 to a portrait's edge.</summary>
        private const float MostAngleOff = 15;

        public void Check(DataFile file, string path)
        {
            file.RequireBetween(Pitch, 35, 85, path + ".pitch");
            file.RequireBetween(Distance, 10, 40, path + ".distance");
            file.RequireBetween(Lead, -5, 10, path + ".lead");
            file.RequireBetween(Damping, 0, 2, path + ".damping");

            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pitch));
            float angleOff = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(Lead) * sin, Distance - Lead * cos));
            file.RequireTogether(angleOff <= MostAngleOff, [path + ".pitch", path + ".distance", path + ".lead"],
                $"must keep the vehicle within {MostAngleOff} degrees of the view's middle");
        }
    }
}
