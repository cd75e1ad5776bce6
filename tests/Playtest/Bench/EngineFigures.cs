/*
 * Prints three JSON lines: the bytes that an idle frame allocates, the time of a sphere cast among
 * few and among many colliders, and the time of a save of the preference store. Each measurement
 * opens its own game and disposes it, and takes its figure over 200 rounds. LayColliders and
 * PlaceOf share one grid, which is how the casts know where each box stands.
 */
namespace Dunecomber.Playtest;

/// <summary>What the engine's own services cost, with nothing drawn.</summary>
internal static class EngineFigures
{
    public const string Name = "engine";

    private const int Rounds = 200;
    private const int CastsPerRound = 2000;
    private const float ColliderSpacing = 3;
    private const int SavedKeys = 1000;

    public static void Print()
    {
        JsonLine.Print(new { Engine = "idle", BytesPerFrame = IdleBytes() });

        // The first run only gives the compiler time to optimise.
        CastNanoseconds(1000);
        double among10 = CastNanoseconds(10), among1000 = CastNanoseconds(1000);
        // A ratio near 1 means that a cast costs about the same among 1000 colliders as among 10.
        double ratio = Math.Round(among1000 / among10, 2);
        JsonLine.Print(new { Engine = "cast", Among10Ns = among10, Among1000Ns = among1000, Ratio = ratio });

        var saves = SaveTimings();
        JsonLine.Print(
            new { Engine = "save", Keys = SavedKeys, MsP50 = saves.Percentile(50), MsP99 = saves.Percentile(99) });
    }

    private static double IdleBytes()
    {
        using var game = Driver.InScene(() =>
        {
            new SceneObject("Camera").Add(new Camera());
            new SceneObject("Vehicle").Add(new CharacterController());
            LayColliders(100);
        });
        // Runs the scene before the count begins, so that what its start allocates stays out.
        game.Run(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < Rounds; frame++)
            game.Step();
        // Divided as a double, so that an average below one byte still shows.
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Rounds;
    }

    /// <summary>A sphere cast down onto each collider in turn, as the set-up of a stage casts.</summary>
    private static double CastNanoseconds(int colliders)
    {
        using var game = Driver.InScene(() => LayColliders(colliders));
        var rounds = new Timings(Rounds);
        for (int round = 0; round < Rounds; round++)
        {
            rounds.Add(Timings.Of(() =>
            {
                for (int i = 0; i < CastsPerRound; i++)
                {
                    // Starts 10 above the box's centre and reaches 20 down, so it has to hit. The
                    // index goes round the boxes: among 10 colliders, cast 13 aims at box 3.
                    var ray = new Ray(PlaceOf(i % colliders).WithY(10), -Vector3.UnitY);
                    // A miss stops the run, because it would time something other than a hit.
                    if (!Physics.SphereCast(ray, 0.125f, 20, LayerMask.All, out _))
                        throw new InvalidOperationException("A cast missed the collider under it.");
                }
            }));
        }
        // Turns the median round from milliseconds into nanoseconds for one cast: 1 ms for 2000
        // casts is 500 ns each.
        return Math.Round(rounds.Percentile(50) * 1e6 / CastsPerRound);
    }

    private static Timings SaveTimings()
    {
        using var game = Driver.InScene(() => { });
        var store = PreferenceStore.Main;
        for (int key = 0; key < SavedKeys; key++)
            store.SetString(key.ToText(), "a record");

        var saves = new Timings(Rounds);
        for (int round = 0; round < Rounds; round++)
        {
            // Makes the store differ from what the round before saved.
            store.SetInt("round", round);
            saves.Add(Timings.Of(store.Save));
            // Drained after the timing is taken, so its cost is not in the figure, and before the
            // next round begins.
            game.World.Saves.Drain();
        }
        return saves;
    }

    private static void LayColliders(int count)
    {
        for (int i = 0; i < count; i++)
            new SceneObject("Box") { LocalPosition = PlaceOf(i) }.Add(new BoxCollider());
    }

    /// <summary>
    /// Rows of ten along x, 3 apart: collider 23 stands at (9, 0, 6).
    /// </summary>
    private static Vector3 PlaceOf(int collider) => new Vector3(collider % 10, 0, collider / 10) * ColliderSpacing;
}
