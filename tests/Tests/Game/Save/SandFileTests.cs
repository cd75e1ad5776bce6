using System.Text.Json.Nodes;

namespace Dunecomber.Tests;

public sealed class SandFileTests
{
    public static TheoryData<string> Damages => [.. Damage.Keys];

    private static Dictionary<string, Func<byte[], byte[]?>> Damage => new()
    {
        ["missing"] = _ => null,
        ["empty"] = _ => [],
        ["truncated"] = file => file[..^20],
        ["endless prefix"] = file => [255, 255, 255, 255, 255, .. file],
        ["garbled"] = file => [.. file[..200], .. new byte[50], .. file[250..]],
        ["no array"] = _ => Framed("""{"vertBuffer":null}"""),
        ["another grid"] = file => Edited(file, vertices => Set(vertices, "x", 0.1)),
        ["sky high"] = file => Edited(file, vertices => Set(vertices, "y", 1e30)),
        ["not finite"] = file => Edited(file, vertices => Set(vertices, "y", 1e300)),
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileGivesTheGeneratedSurfaceAndKeepsTheRest(string damage)
    {
        using var game = TestGame.Start();
        float[] generated = StageSand.Heights;
        game.DigUntilFull();
        var place = Player.Main.Owner.Position;

        Resume(game, Damage[damage]);
        Assert.Equal(generated, StageSand.Heights);
        Assert.Equal((place, 50), (Player.Main.Owner.Position, Player.Main.BeginStockSand));
    }

    [Fact]
    public void ATailAndExtraVerticesAreIgnoredAndAShortListFillsOnlyTheStart()
    {
        using var game = TestGame.Start();
        game.DigUntilFull();
        float[] dug = StageSand.Heights;
        Resume(game, file => [.. Edited(file, vertices => vertices.Add(vertices[0]!.DeepClone())), .. file]);
        Assert.Equal(dug, StageSand.Heights);

        Resume(game, _ => Framed("""{"vertBuffer":[{"x":0,"y":0.25,"z":0}]}"""));
        Assert.Equal(0.25f, StageSand.Heights[0]);
        Assert.True(StageSand.Heights[1..].Sum() > dug[1..].Sum());
    }

    [Fact]
    public void TheFileIsWrittenAtMostOnceASecond()
    {
        using var game = TestGame.Start();
        game.Steer(Vector2.UnitY * 0.3f);
        game.RunUntil(() => Player.Main.BeginStockSand > 0);
        game.World.SetFocus(false);
        float[] atFirstSave = StageSand.Heights;
        game.Run(0.5f);
        game.World.SetFocus(false);
        Assert.NotEqual(atFirstSave, StageSand.Heights);

        game.Kill();
        var saved = Vertices(File.ReadAllBytes(PathOf(game)));
        Assert.Equal(atFirstSave, saved.Select(vertex => (float)vertex!["y"]!));
    }

    private static string PathOf(Driver game) => Path.Combine(game.SavePath, SandDataJSON.FileName);

    private static void Resume(Driver game, Func<byte[], byte[]?> change)
    {
        game.Quit();
        if (change(File.ReadAllBytes(PathOf(game))) is { } changed)
            File.WriteAllBytes(PathOf(game), changed);
        else
            File.Delete(PathOf(game));
        game.EnterStage();
    }

    private static JsonArray Vertices(byte[] file) =>
        JsonNode.Parse(new BinaryReader(new MemoryStream(file)).ReadString())!["vertBuffer"]!.AsArray();

    private static byte[] Edited(byte[] file, Action<JsonArray> edit)
    {
        var vertices = Vertices(file);
        edit(vertices);
        return Framed(vertices.Root.ToJsonString());
    }

    private static void Set(JsonArray vertices, string axis, JsonNode value)
    {
        foreach (var vertex in vertices)
            vertex![axis] = value.DeepClone();
    }

    private static byte[] Framed(string text)
    {
        using var file = new MemoryStream();
        new BinaryWriter(file).Write(text);
        return file.ToArray();
    }
}
