/*
 * Judges sounds by their raw samples: one-shot clips must begin and end at exactly zero, and loops
 * must join end to start without a kink.
 */
namespace Dunecomber.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void ClipsRunFromSilenceToSilence()
    {
        foreach (var clip in new[] { Sounds.Click, Sounds.Upgrade, Sounds.Gain, Sounds.Fanfare })
            Assert.Equal((0, 0), (clip.Samples[0], clip.Samples[^1]));
    }

    [Fact]
    public void ALoopsSeamIsAsSmoothAsTheRestOfIt()
    {
        foreach (var clip in new[] { Sounds.Vacuum, Sounds.Music })
        {
            float[] samples = [.. clip.Samples];
            float At(int i) => samples[i % samples.Length];
            // How far three neighbours stray from a straight line; the bends from the last two
            // samples wrap round to cross the seam.
            float Bend(int i) => MathF.Abs(At(i) - 2 * At(i + 1) + At(i + 2));

            float typical = Enumerable.Range(0, samples.Length).Average(Bend);
            Assert.InRange(MathF.Max(Bend(samples.Length - 2), Bend(samples.Length - 1)), 0, 4 * typical);
        }
        Assert.True(Sounds.Music.Samples.Length >= 30 * Mixer.SampleRate);
    }
}
