/*
 * Checks that fossil blocks can be dug up: compact, resting on the ground, found by casts from
 * above and marked by a single pin. Both tests copy a template, initialise it and step the game
 * twice before AssertDiggable measures the target block. The theory covers each block of each
 * species, while the fact merges one fossil into a single block and allows it a greater length.
 */
namespace Dunecomber.Tests;

public sealed class FossilTemplateTests
{
    private const float GridCell = 0.25f;

    public static TheoryData<string> Names => [.. FossilCatalog.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryBlockLiesCompactOnTheGroundUnderOneMarker(string name)
    {
        using var game = Driver.InScene(() => { });
        var template = FossilTemplates.Fossil(name);

        for (int index = 0; index < template.PartsCount; index++)
        {
            var fossil = template.Copy();
            fossil.Init(name, index);
            game.Step();
            game.Step();

            // One part is the target and the others are set aside, so a template of six parts must
            // leave five.
            Assert.Equal(template.PartsCount - 1, fossil.EtcParts.Count);
            AssertDiggable(fossil.TargetParts, longest: fossil.TargetParts.MergeCount > 1 ? 2.2f : 1.5f);
            // The next block is measured at the same spot, and the casts would hit this one too if
            // it stayed active.
            fossil.Owner.SetActive(false);
        }
    }

    [Fact]
    public void TheFirstStagesFossilMergesIntoOneWholeAnimal()
    {
        using var game = Driver.InScene(() => { });
        var fossil = FossilTemplates.Fossil("Velociraptor").Copy();
        fossil.Init("Velociraptor", 0);
        fossil.ToOneBlock();
        game.Step();
        game.Step();

        Assert.Equal(fossil.CompleteObject.Children,
            fossil.TargetParts.colliderParents.OrderBy(slot => slot.SiblingIndex));
        AssertDiggable(fossil.TargetParts, longest: 2.5f);
    }

    private static void AssertDiggable(FossilParts block, float longest)
    {
        block.Owner.Position = Vector3.Zero;
        var bounds = Bounds.Enclosing(block.colliders.Select(piece => piece.Bounds));
        Assert.InRange(MathF.Max(bounds.Size.X, bounds.Size.Z), 0.9f, longest);
        Assert.InRange(bounds.Min.Y, -0.001f, 0.001f);
        Assert.InRange(bounds.Max.Y, 0.16f, 0.35f);

        // The terrain finds a block by casting down at every vertex.
        var reach = Enumerable.Range(-8, 17).Select(step => step * GridCell).ToList();
        // Casts over a 17 by 17 grid from -2 to 2 on both axes, 289 in all; 5 to 70 of them must
        // hit.
        int vertices = reach.Sum(x => reach.Count(z =>
            Physics.SphereCast(
                new Ray(new Vector3(x, 10, z), -Vector3.UnitY), GridCell / 2, 10, Layers.Fossil, out _)));
        Assert.InRange(vertices, 5, 70);
        Assert.Single(block.Owner.GetAllInChildren<Canvas>(), panel => panel.Owner.Name == "Pin");
    }
}
