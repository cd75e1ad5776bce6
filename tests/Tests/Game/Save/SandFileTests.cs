/*
 * Checks the file that keeps the dug surface: what happens when it is damaged, what surplus it may
 * hold, how old it may be after a kill and how often it is written. The file is one string with
 * its length in front, holding JSON whose vertBuffer lists the vertices. Vertices unpacks it,
 * Edited changes it and Framed packs it again. Resume ends the game, swaps the file and enters the
 * stage again, after which the tests compare StageSand.Heights with a copy taken earlier.
 */
using System.Text.Json.Nodes;

namespace Dunecomber.Tests;

public sealed class SandFileTests
{
    public static TheoryData<string> Damages => [.. Damage.Keys];

    /// <summary>
    /// Turns the bytes of a good file into damaged ones, where null means that no file is written.
    /// Five bytes of 255 make a length prefix that never ends, a truncated file is shorter than its
    /// prefix promises, and 1e300 is valid JSON but too large for a float. The last entries are
    /// well formed and wrong only in their heights.
    /// </summary>
    private static Dictionary<string, Func<byte[], byte[]?>> Damage => new()
    {
        ["missing"] = _ => null,
        ["empty"] = _ => [],
        ["truncated"] = file => file[..^20],
        ["endless prefix"] = file => [255, 255, 255, 255, 255, .. file],
        ["garbled"] = file => [.. file[..200], .. new byte[50], .. file[250..]],
        ["no array"] = _ => Framed("""{"vertBuffer":null}"""),
        ["no vertices"] = _ => Framed("""{"vertBuffer":[]}"""),
        ["one vertex short"] = file => Edited(file, vertices => vertices.RemoveAt(vertices.Count - 1)),
        ["another grid"] = file => Edited(file, vertices => Set(vertices, "x", 0.1)),
        ["sky high"] = file => Edited(file, vertices => Set(vertices, "y", 1e30)),
        ["not finite"] = file => Edited(file, vertices => Set(vertices, "y", 1e300)),
        ["all above"] = file => Edited(file, vertices => Set(vertices, "y", 9.5)),
        ["all below"] = file => Edited(file, vertices => Set(vertices, "y", -9.5)),
        ["one raised"] = file => Edited(file, vertices => vertices[^1]!["y"] = (float)vertices[^1]!["y"]! + 0.01f),
        ["one under the crater"] = file => Edited(file, vertices => vertices[^1]!["y"] = -0.11f),
        ["a folder"] = _ => null,
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsSetAsideForTheGeneratedSurfaceAndTheRestIsKept(string damage)
    {
        using var game = TestGame.Start();
        // Taken before any digging, so this is the surface that has to come back when the file
        // cannot be used.
        float[] generated = StageSand.Heights;
        game.DigUntilFull();
        var place = Player.Main.Owner.Position;

        byte[]? damaged = Resume(game, Damage[damage], asFolder: damage == "a folder");
        Assert.Equal(generated, StageSand.Heights);
        Assert.False(Sand.Main.IsComplete);
        // Place and tank do not depend on the sand file, so they must outlast its loss; the tank
        // still holds the 50 it was filled with.
        Assert.Equal((place, 50), (Player.Main.Owner.Position, Player.Main.BeginStockSand));

        // The file stays aside, beside the one that the next save writes, and the log tells of it once.
        game.Quit();
        string aside = PathOf(game) + ".damaged1";
        // Path.Exists also sees a folder, which is set aside like a file. Only a missing file
        // leaves nothing to move.
        Assert.Equal(damage != "missing", Path.Exists(aside));
        if (damaged is not null)
            Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.True(File.Exists(PathOf(game)));
        Assert.Equal(damage == "missing" ? 0 : 1, game.Log.Count(line => line.Message.Contains(SandDataJSON.FileName)));
    }

    [Fact]
    public void ATailAndExtraVerticesAreIgnored()
    {
        using var game = TestGame.Start();
        game.DigUntilFull();
        float[] dug = StageSand.Heights;
        // The length prefix ends the reading before the second copy, and a vertex beyond the
        // grid's count is dropped, whereas one too few is damage. The clone is needed because a
        // JsonNode can have only one parent.
        Resume(game, file => [.. Edited(file, vertices => vertices.Add(vertices[0]!.DeepClone())), .. file]);
        Assert.Equal(dug, StageSand.Heights);
        Assert.DoesNotContain(game.Log, line => line.Message.Contains(SandDataJSON.FileName));
    }

    /// <summary>
    /// Killed after so long of digging, the game comes back with a surface that holds no less sand than the tank
    /// left room for, and both are at most 2 s old.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.4f)]
    [InlineData(1.3f)]
    [InlineData(2.05f)]
    [InlineData(3.5f)]
    [InlineData(4.99f)]
    public void KilledWhileDiggingNoSandIsInTheTankAndStillInTheSurface(float digging)
    {
        using var game = FieldGame.Start();
        List<(double Surface, int Tank)> frames = [];
        game.Steer(new Vector2(0.3f, 1) * 0.6f);
        // Time counts only while there is sand in the tank, so the drive up to the first sand is
        // not part of the digging time.
        for (float dug = 0; dug < digging; dug += Player.Main.BeginStockSand > 0 ? Driver.FrameTime : 0)
        {
            // Sampled before each step and once more after the last, so an index in the list tells
            // how many steps had been made.
            frames.Add((SurfaceSum(), Data.beginStockSand.Value));
            game.Step();
        }
        frames.Add((SurfaceSum(), Data.beginStockSand.Value));

        // Standing, the vehicle goes on digging; the state is taken before it can.
        game.Kill();
        game.StartIn(SceneNames.Game).RunUntil(() => Sand.Main.IsReady);
        var (surface, tank) = (SurfaceSum(), Data.beginStockSand.Value);
        // Several frames can match when nothing changed between them. The checks below use the
        // first or the last match, whichever is kinder to the game.
        var surfaceFrames = frames.Index().Where(frame => frame.Item.Surface == surface).Select(frame => frame.Index);
        var tankFrames = frames.Index().Where(frame => frame.Item.Tank == tank).Select(frame => frame.Index);
        Assert.NotEmpty(surfaceFrames);
        Assert.NotEmpty(tankFrames);
        int mostFrames = (int)(2 / Driver.FrameTime);
        // The tank may not be newer than the surface. With the tank of frame 40 and the surface of
        // frame 30, the sand dug in between would be in both. The other way round sand is only
        // lost, and the last check limits how much.
        Assert.InRange(tankFrames.Min(), 0, surfaceFrames.Max());
        Assert.InRange(frames.Count - 1 - surfaceFrames.Max(), 0, mostFrames);
        Assert.InRange(frames.Count - 1 - tankFrames.Max(), 0, mostFrames);
        Assert.InRange(surfaceFrames.Min() - tankFrames.Max(), int.MinValue, mostFrames);
    }

    [Fact]
    public void WhileDiggingTheFileIsWrittenAboutOnceASecondHoweverOftenItIsAsked()
    {
        var disk = new CountingDisk();
        using var game = new Driver { Disk = disk }.EnterStage([("stockLevel", 30)]);
        game.Steer(Vector2.UnitY * 0.3f);
        game.RunUntil(() => Player.Main.BeginStockSand > 0);
        game.World.Saves.Drain();
        // Reset after a drain, so that writes left over from entering the stage and driving off
        // are not counted.
        disk.Writes = 0;
        for (int frame = 0; frame < 4 / Driver.FrameTime; frame++)
        {
            Sand.Main.Save();
            game.Step();

            // Else a write that waits behind another could be replaced by the next.
            game.World.Saves.Drain();
        }
        // Four seconds at one write a second make 4, and a fifth fits in when the first comes
        // right at the start.
        Assert.InRange(disk.Writes, 4, 5);
    }

    private static DataManager Data => DataManager.Main;

    private static string PathOf(Driver game) => Path.Combine(game.SavePath, SandDataJSON.FileName);

    /// <summary>
    /// Added up as doubles, so that a small change of one vertex is not rounded away in a large
    /// total. The same heights in the same order give exactly the same sum, which the search for
    /// matching frames relies on.
    /// </summary>
    private static double SurfaceSum() => Sand.Main.sandJson.Data.vertBuffer.Sum(vertex => (double)vertex.Y);

    /// <returns>What the file has become.</returns>
    private static byte[]? Resume(Driver game, Func<byte[], byte[]?> change, bool asFolder = false)
    {
        // Quitting comes first, so that the file to be changed holds the latest state and the
        // running game does not write over the change.
        game.Quit();
        var changed = change(File.ReadAllBytes(PathOf(game)));
        // Deleted in every case: "missing" needs no more than this, and a folder cannot be created
        // where a file of that name stands.
        File.Delete(PathOf(game));
        if (changed is not null)
            File.WriteAllBytes(PathOf(game), changed);
        if (asFolder)
            Directory.CreateDirectory(PathOf(game));
        game.EnterStage();
        return changed;
    }

    /// <summary>
    /// ReadString takes only as many bytes as the prefix says. The array returned still belongs to
    /// its document, which Edited needs.
    /// </summary>
    private static JsonArray Vertices(byte[] file) =>
        JsonNode.Parse(new BinaryReader(new MemoryStream(file)).ReadString())!["vertBuffer"]!.AsArray();

    private static byte[] Edited(byte[] file, Action<JsonArray> edit)
    {
        var vertices = Vertices(file);
        edit(vertices);
        // Root leads from the array back to the whole document, so whatever else the file holds is
        // written again unchanged.
        return Framed(vertices.Root.ToJsonString());
    }

    private static void Set(JsonArray vertices, string axis, JsonNode value)
    {
        // Each vertex gets a clone of its own, since a node that already has a parent cannot be
        // added to another.
        foreach (var vertex in vertices)
            vertex![axis] = value.DeepClone();
    }

    private static byte[] Framed(string text)
    {
        using var file = new MemoryStream();
        new BinaryWriter(file).Write(text);
        return file.ToArray();
    }

    private sealed class CountingDisk : Disk
    {
        public int Writes { get; set; }

        public override void Write(string path, byte[] content)
        {
            // Other files, such as the preferences, go through the same disk, so only the
            // temporary file of the sand is counted.
            if (path.EndsWith(SandDataJSON.FileName + ".tmp", StringComparison.Ordinal))
                Writes++;
            base.Write(path, content);
        }
    }
}
