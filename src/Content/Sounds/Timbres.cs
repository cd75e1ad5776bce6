/*
 * Lists the overtones that Tape.Strike sums for each instrument, every level being multiplied by
 * the note's own and higher overtones dying sooner.
 */
namespace Dunecomber.Content;

internal static class Timbres
{
    public static readonly Overtone[] WoodBlock =
        [new(1, 1, 0.014f), new(1.58f, 0.5f, 0.008f), new(2.9f, 0.25f, 0.004f)];
    public static readonly Overtone[] Marimba = [new(1, 1, 0.24f), new(4, 0.22f, 0.05f), new(9.9f, 0.04f, 0.015f)];
    public static readonly Overtone[] Bass =
        [new(1, 1, 0.3f), new(2, 0.5f, 0.2f), new(3, 0.2f, 0.12f), new(4, 0.07f, 0.07f)];
    public static readonly Overtone[] Chime = [new(1, 1, 0.13f), new(2, 0.35f, 0.09f), new(3, 0.14f, 0.05f)];
    public static readonly Overtone[] Coin = [new(1, 1, 0.075f), new(2.01f, 0.25f, 0.05f), new(3.92f, 0.1f, 0.02f)];

    /// <summary>
    /// The second overtone, at 1.004, beats slowly against the first, about once a second at middle
    /// C.
    /// </summary>
    public static readonly Overtone[] Horn =
        [new(1, 1, 0.26f), new(1.004f, 0.4f, 0.24f), new(2, 0.7f, 0.2f), new(3, 0.45f, 0.15f), new(4, 0.25f, 0.11f),
            new(5, 0.12f, 0.08f)];
}
