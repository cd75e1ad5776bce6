/*
 * Shows that leaving out what the sand hides saves triangles and barely changes the picture. The
 * same scene is photographed with Cover on and then off, with no step between, so that culling is
 * what sets the two pictures apart.
 */
namespace Dunecomber.Tests;

public sealed class CoverTests
{
    /// <summary>The ground's quads are cut differently, which moves a few pixels by a shade.</summary>
    private const float Shade = 0.1f;

    [SkippableFact]
    public void WhatTheSandHidesIsLeftOutWithoutChangingThePictureOfAResumedTrench()
    {
        using var photographer = OpenGl.Photographer();
        using var game = TestGame.Start(stage: 4);
        game.DigUntilFull();
        game.RestartStage().Run(5);

        var culled = photographer.Take();
        // Read now, because Work tells of the latest picture and the next one replaces it.
        int culledTriangles = photographer.Renderer.Work.Triangles;
        Cover.Current!.Enabled = false;
        var whole = photographer.Take();

        Assert.True(culledTriangles < photographer.Renderer.Work.Triangles);
        int changed = culled.Pixels.Zip(whole.Pixels, (a, b) => (A: Color.Unpack(a), B: Color.Unpack(b)))
            .Count(pair => MathF.Abs(pair.A.R - pair.B.R) + MathF.Abs(pair.A.G - pair.B.G) > Shade);
        Assert.InRange(changed, 0, culled.Pixels.Length / 1000);
    }
}
