/*
 * Checks the sand field that a stage generates and how digging and vacuum power change it, reading
 * the buffers of Sand.Main directly. A test starts a stage through TestGame and disposes of it at
 * the end, so Field has to be read while that game is running. vertBufferDefault serves as the
 * undug reference that VertBuffer is compared with, and sandLevels gives the layer of a vertex
 * under the same index.
 */
namespace Dunecomber.Tests;

public sealed class TerrainTests
{
    private static Sand Field => Sand.Main;

    [Theory]
    [InlineData(0, 7, 10, 1)]
    [InlineData(3, 7, 20, 2)]
    [InlineData(4, 8, 30, 3)]
    [InlineData(43, 17, 160, 10)]
    [InlineData(60, 17, 160, 10)]
    public void AStageHasItsSizeAndAWallBetweenEachTwoLayers(int stage, int width, int length, int layers)
    {
        using var game = TestGame.Start(stage);
        // Four vertices lie along each unit of width and length, so stage 0 with 7 by 10 has 28 by
        // 40, which is 7 * 10 * 16 = 1120.
        Assert.Equal((width * 4, length * 4, width * length * 16), (Field.SizeX, Field.SizeZ, Field.VertBuffer.Length));
        Assert.Equal(-width / 2f, Field.Owner.Position.X);
        // The levels must run from 0 without a gap; a wall stands at each boundary between two of
        // them, hence one wall fewer than layers.
        Assert.Equal(Enumerable.Range(0, layers), Field.sandLevels.Distinct().Order());
        Assert.Equal(layers - 1, ActiveWalls().Length);
        Assert.All(Field.VertBuffer[..Field.SizeX], vertex => Assert.Equal(Sand.DisableVectorHeight, vertex.Y));

        Assert.All(Field.FossilPartsList, block =>
            Assert.Contains(block.targetIndexes, vertex => Field.VertBuffer[vertex].Y > Sand.CorrectLine));
    }

    [Fact]
    public void AStageNumberAlwaysGivesTheSameTerrainAndTheNextAnother()
    {
        var first = Generate(7);
        Assert.Equal(first, Generate(7));
        Assert.NotEqual(first, Generate(8));

        // The result is copied into an array before the game is disposed of, so two runs can be
        // compared afterwards.
        static (Vector3, int)[] Generate(int stage)
        {
            using var game = TestGame.Start(stage);
            return [.. Field.vertBufferDefault.Zip(Field.sandLevels)];
        }
    }

    [Fact]
    public void BlurringAndSmoothingTakeTheMeanOfTheNeighbours()
    {
        using var game = TestGame.Start(0);
        Field.textureResolution = 3;
        var pixels = new Color[9];
        pixels[0] = Color.White;
        // The numbers fit a mean of the four direct neighbours in which one beyond the edge counts
        // as the pixel itself: the white corner gets 2/4, and the two pixels beside it get 1/4.
        Assert.Equal([0.5f, 0.25f, 0, 0.25f, 0, 0, 0, 0, 0], Field.Blah(pixels).Select(pixel => pixel.R));

        var spike = new Vector3[Field.VertBuffer.Length];
        int tip = Field.SizeX + 1;
        spike[tip].Y = 5;
        // A spike of 5 averaged over itself and four neighbours gives 1, at the tip and beside it,
        // while the vertex in column 0 keeps its height. With a minimum of 0.01 the flat neighbour
        // is too low to be smoothed and stays 0.
        Assert.Equal([0, 1, 1, 0],
            Field.SmoothVerts(spike, float.MinValue)[(tip - 1)..(tip + 3)].Select(vertex => vertex.Y));
        Assert.Equal([0, 1, 0, 0], Field.SmoothVerts(spike, 0.01f)[(tip - 1)..(tip + 3)].Select(vertex => vertex.Y));
    }

    [Fact]
    public void DiggingLeavesAConeAndTakesNothingTheSecondTime()
    {
        using var game = TestGame.Start(0);
        int middle = Field.SizeX / 2 + 8 * Field.SizeX;
        var point = PointOf(middle);

        float amount = Field.Dig(point, radius: 1, out float level, vacuumLevel: 0);
        // In the top layer the amount returned is exactly the height lost, summed over the field.
        Assert.Equal(Drops().Sum(), amount, 1e-3f);
        Assert.Equal(0.5f, level);
        Assert.Equal(-0.1f, Field.VertBuffer[middle].Y);
        // The centre is cut to -0.1 and the cone rises from there: two vertices out, 4/9 of the
        // height above that floor remains, so 0.8 would become 0.9 * 4/9 - 0.1 = 0.3. Four
        // vertices out nothing changes.
        Assert.Equal((Field.vertBufferDefault[middle + 2].Y + 0.1f) * 4 / 9 - 0.1f, Field.VertBuffer[middle + 2].Y,
            1e-5f);
        Assert.Equal(Field.vertBufferDefault[middle + 4], Field.VertBuffer[middle + 4]);

        Assert.Equal(0, Field.Dig(point, radius: 1, out _, vacuumLevel: 0));
        Assert.Equal(0, Field.Dig(new Vector3(-40, 0, 300), radius: 1, out level, vacuumLevel: 0));
        Assert.Equal(0, level);
    }

    [Fact]
    public void ADeepLayerYieldsOnlyToEnoughPowerAndThenYieldsMore()
    {
        using var game = TestGame.Start(7);
        int start = LevelDesigner.Instance.GetStartDepthLevel(7);
        // The highest vertex of layer 2 is chosen, and the small radius below keeps the dig to
        // that one vertex.
        int crest = Enumerable.Range(0, Field.sandLevels.Length).Where(vertex => Field.sandLevels[vertex] == 2)
            .MaxBy(vertex => Field.VertBuffer[vertex].Y);
        float height = Field.VertBuffer[crest].Y;

        Assert.Equal(0, Field.Dig(PointOf(crest), radius: 0.2f, out _, start + 1));
        Assert.All(Drops(), drop => Assert.Equal(0, drop));
        // Sand of this layer counts double: a crest at 0.9 drops by 1.0 to the floor and yields 2.
        Assert.Equal(2 * (height + 0.1f), Field.Dig(PointOf(crest), radius: 0.2f, out _, start + 2), 1e-4f);
    }

    [Fact]
    public void PowerOpensTheWallsInTurnAndTheSandSoftensSoonAfter()
    {
        using var game = TestGame.Start(7);
        var shading = Field.Owner.Get<MeshRenderer>()!.Material.Floats;
        DataManager.Main.powerLevel.Value++;
        Field.UpdateDepthWall();
        game.Step();
        Assert.Equal(["levelWall1", "levelWall2"], ActiveWalls());
        Assert.Equal((0.1f, true), (shading[Sand.BlockPowerLevel], Field.IsAnyActiveWall));
        // The block level jumps at once, while the lag value has barely begun to fall after one
        // frame and needs up to a second to reach 0.
        Assert.InRange(shading["_PowerLag"], 0.09f, 0.1f);
        game.Run(1);
        Assert.Equal(0, shading["_PowerLag"]);

        DataManager.Main.powerLevel.Value += 2;
        Field.UpdateDepthWall();
        Assert.False(Field.IsAnyActiveWall);
        Assert.DoesNotContain(Sand.BlockPowerLevel, Biome.DrySeabed.SandMaterial.Floats.Keys);
    }

    /// <summary>
    /// Uses the undug height, so a vertex gives the same point before and after a dig.
    /// </summary>
    private static Vector3 PointOf(int vertex) => Field.Owner.ToWorld(Field.vertBufferDefault[vertex]);

    private static IEnumerable<float> Drops() =>
        Field.vertBufferDefault.Zip(Field.VertBuffer, (before, now) => before.Y - now.Y);

    private static string[] ActiveWalls() =>
        [.. Scene.FindAll<WallCollider>().Select(wall => wall.Name).Where(name => name.StartsWith("levelWall"))];
}
