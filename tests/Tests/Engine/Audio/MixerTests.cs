/*
 * Checks the mixer by the samples it puts out. Each test builds a scene with a listener, plays
 * clips through a source or as one-shots, and calls Listen, which advances the sound and returns
 * what was heard. The clips have simple known shapes, so a sample's value tells the volume or the
 * place in the clip.
 */
namespace Dunecomber.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// A constant level has no steps of its own, even where it loops, so a jump in the output comes
    /// from a change of gain.
    /// </summary>
    private static readonly AudioClip Steady = new(() => [.. Enumerable.Repeat(0.5f, 1000)]);

    [Fact]
    public void TwentyCoinsAtOnceAreLoudButDoNotClip()
    {
        using var game = Driver.InScene(() => new SceneObject("Ear").Add(new AudioListener()));
        _ = Sounds.Gain.Samples;
        for (int coin = 0; coin < 20; coin++)
            game.World.Mixer.PlayOneShot(Sounds.Gain);

        Assert.InRange(game.Listen(0.5f).Max(MathF.Abs), 0.8f, 0.95f);
    }

    [Fact]
    public void NoChangeOfLevelClicks()
    {
        AudioListener ear = null!;
        AudioSource source = null!;
        using var game = Driver.InScene(() =>
        {
            ear = new SceneObject("Ear").Add(new AudioListener());
            source = new SceneObject("Source").Add(new AudioSource { Clip = Steady, Loops = true });
        });
        (Action Change, float Level)[] changes =
        [
            (source.Play, 0.5f), (() => source.Volume = 0.2f, 0.1f), (source.Pause, 0), (source.Play, 0.1f),
            (() => ear.Enabled = false, 0), (() => ear.Enabled = true, 0.1f), (source.Owner.Destroy, 0),
        ];

        List<float> heard = [0];
        foreach (var (change, level) in changes)
        {
            change();
            heard.AddRange(game.Listen(0.1f));
            Assert.Equal(level, heard[^1], 0.001f);
        }
        // The list starts with a 0 and joins all the stretches, so the first onset and the seams
        // are measured too. At 0.002 a sample, going from 0 to 0.5 takes at least 250 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void APauseKeepsItsPlace()
    {
        AudioSource source = null!;
        // The value is 0.4 times the seconds played. Two half seconds give 0.4; a restart after
        // the pause would give 0.2, and running on through it nearly 0.8.
        var rising = new AudioClip(() =>
            [.. Enumerable.Range(0, Mixer.SampleRate * 2).Select(i => 0.4f * i / Mixer.SampleRate)]);
        using var game = Driver.InScene(() =>
            source = new SceneObject("Ear").Add(new AudioListener()).Owner.Add(new AudioSource { Clip = rising }));

        source.Play();
        game.Listen(0.5f);
        source.Pause();
        game.Listen(1);
        source.Play();

        Assert.Equal(0.4f, game.Listen(0.5f)[^1], 0.02f);
    }

    [Fact]
    public void WhatNobodyReadsIsNeitherMadeNorKept()
    {
        using var game = Driver.InScene(() => new SceneObject("Ear").Add(new AudioListener()));
        bool wasMade = false;
        var clip = new AudioClip(() =>
        {
            wasMade = true;
            return [.. Steady.Samples];
        });
        game.World.Mixer.PlayOneShot(clip);
        game.Run(1);
        Assert.False(wasMade);

        // Makes the samples now, so the silence that follows shows that the earlier shot was
        // dropped, not that its clip was still unmade.
        _ = clip.Samples;
        Assert.Equal(0, game.Listen(0.1f).Max());
    }
}
