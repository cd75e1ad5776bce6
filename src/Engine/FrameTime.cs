/*
 * Advances game and real time together, once per frame: a call with 0.25 adds 0.25 to RealTotal
 * but 0.1 to Total.
 */
namespace Dunecomber.Engine;

internal sealed class FrameTime
{
    private const float LongestFrame = 0.1f;

    public double Total { get; private set; }
    public double RealTotal { get; private set; }
    public float Delta { get; set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = MathF.Min(seconds, LongestFrame);
        RealTotal += RealDelta;
        Total += Delta;
        Frame++;
    }
}
