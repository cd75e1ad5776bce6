/*
 * Starts a game with the given tickets and stage stored, in a scene of two reward buttons whose
 * callbacks raise the counters here.
 */
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Tests;

/// <summary>A started game in a scene with two rewarded offers, which count what they are told.</summary>
internal sealed class OfferScene : IDisposable
{
    /// <summary>
    /// A driver passed in is taken over: disposing this scene disposes it too.
    /// </summary>
    public OfferScene(int tickets = 0, int stage = 0, Driver? game = null) =>
        Game = (game ?? new Driver()).StartIn(Build, ("ticketValue", tickets), ("currentLevel", stage));

    public Driver Game { get; }
    public RewardButton First { get; private set; } = null!;
    public RewardButton Second { get; private set; } = null!;
    public int Grants { get; private set; }
    public int Failures { get; private set; }

    public void Dispose() => Game.Dispose();

    private void Build()
    {
        Overlay(Order.Hud,
            Column(AdScreens.Tickets(), OfferButton("First", out var first), OfferButton("Second", out var second)));
        (First, Second) = (first, second);
        // Both offers raise the same two counters, so a test that needs to know which one paid
        // must use them one at a time.
        first.Init(13, null, null, () => Grants++, () => Failures++, AdsManager.RewardType.MuseumOfflineProfit,
            level: 4);
        second.Init(3, null, null, () => Grants++, () => Failures++, AdsManager.RewardType.Trolley, level: 0);
    }
}
