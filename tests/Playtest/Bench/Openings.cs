using System.Diagnostics;
using Dunecomber.Desktop;

namespace Dunecomber.Playtest;

/// <summary>
/// The worst frame of the first opening of each popup and dialog, beside the usual frame just before it. The renderer
/// is a new one, which has nothing ready but what it prepares by itself.
/// </summary>
internal sealed class Openings(Photographer photographer)
{
    public const string Name = "openings";

    private const float SecondsBefore = 2, SecondsOpen = 1.5f;

    /// <summary>The way to an opening is not measured, and is drawn only now and then.</summary>
    private const int FramesBetweenGlances = 10;

    public static void Print()
    {
        Heaps.Shrink();
        using var photographer = new Photographer();
        var openings = new Openings(photographer);
        openings.ShowTitle();
        openings.OnStage();
        openings.InMuseum();
    }

    /// <summary>Every launch begins here, and the renderer prepares itself meanwhile.</summary>
    private void ShowTitle()
    {
        using var game = new Driver { Draw = photographer.Draw }.Boot();
        game.RunUntil(() => Scene.ActiveName == SceneNames.Game);
    }

    private void OnStage()
    {
        using var game = TestGame.Start(stage: 4, stored:
        [
            (nameof(DataManager.stockLevel), 10_000),
            (nameof(DataManager.powerLevel), 100),
            (nameof(DataManager.ticketValue), 0),
        ]);
        Heaps.Shrink();
        var offer = Shop.Main.rangeLevelButtonReward;
        Measure(game, "shop", () => Shop.Main.IsShow, () => game.DriveTo(Shop.Main));
        Measure(game, "ad", () => Scene.Find<AdCard>() is not null, () => game.Tap(offer.button));
        game.WatchAd();

        var popup = Scene.Find<FossilCorrectionInGame>(includeInactive: true)!;
        var block = Sand.Main.FossilPartsList.MinBy(block => block.GetCenter().Z)!;
        Measure(game, "fossil-popup", () => popup.Owner.IsActive, () =>
        {
            game.Uncover(block);
            game.RunUntil(() => popup.Owner.IsActive && !popup.IsLocking);
        });
    }

    private void InMuseum()
    {
        using var game = new Driver().StartInMuseum(exhibits: 2, coins: 10_000, () =>
        {
            foreach (string name in FossilCatalog.Names)
                MuseumSave.FossilNamed(name).AbsoluteComplete();
        });
        Heaps.Shrink();
        var (dialogs, pedestal) = (MuseumUI.Instance, Museum.Instance.MyPedestals[0]);
        var bookButton = Scene.Find<MuseumTutorial>(includeInactive: true)!.headerButtons[0];
        var card = FossilCorrection.Instance.CorrectionItems[0].Owner;
        Measure(game, "book", () => card.IsActive, () => game.Tap(bookButton));
        var closeButton = game.ReachableSelectables().OfType<Button>()
            .Last(button => button.Owner.GetInParents<CollectionItem>() is null);
        game.TapAndWait(closeButton);
        Measure(game, "select-dialog", () => dialogs.selectDialog.IsActive, () => game.Tap(pedestal.selectButton));
    }

    private void Measure(Driver game, string name, Func<bool> isOpen, Action open)
    {
        var usual = Record(game, () => true, () => game.Run(SecondsBefore));
        var opening = Record(game, isOpen, () =>
        {
            open();
            game.RunUntil(isOpen);
            game.Run(SecondsOpen);
        });
        JsonLine.Print(new
        {
            Opening = name,
            FrameMsP50Before = usual.Percentile(50),
            FrameMsP50 = opening.Percentile(50),
            WorstFrameMs = opening.Percentile(100),
        });
    }

    /// <summary>Takes the time from one frame's last pixel to the next one's, for the frames that count.</summary>
    private Timings Record(Driver game, Func<bool> counts, Action play)
    {
        var (frames, watch, skipped) = (new Timings(0), Stopwatch.StartNew(), 0);
        game.Draw = () =>
        {
            bool isCounted = counts();
            if (isCounted || ++skipped % FramesBetweenGlances == 0)
                photographer.Draw();
            if (isCounted)
                frames.Add(watch.Elapsed.TotalMilliseconds);
            watch.Restart();
        };
        play();
        game.Draw = null;
        return frames;
    }
}
