namespace Dunecomber.Playtest;

/// <summary>
/// Does at random whatever a player or a device can do to the game; the same seed does the same again. This file
/// chooses the next antic and keeps the tally.
/// </summary>
public sealed partial class Monkey(Driver game, int seed)
{
    private const float SecondsBetweenEscapes = 60;
    private const int FramesBetweenLooks = 10;
    private const int LastStartingStage = 60;

    private readonly Random _random = new(seed);
    private readonly SortedSet<string> _scenes = [], _dialogs = [];
    private int _frames, _restarts, _escapes;

    /// <summary>Game time, over all restarts.</summary>
    private double _seconds;

    /// <summary>Each with its share of the draws.</summary>
    private (int Weight, Action Run)[] Antics => field ??=
    [
        (90, TapAControl), (30, TapBlindly), (10, Hammer), (30, Swipe), (25, Idle), (25, Wander), (12, CallSomewhere),
        (3, PlayInEarnest), (10, Stutter), (4, LoseFocus), (3, Pause), (4, ChangeConditions), (1, Quit), (1, Crash),
    ];

    /// <summary>Leaves the save of a player who has come some way, with money to spend in every scene.</summary>
    public void SaveSomeProgress()
    {
        game.PrepareMuseum(exhibits: _random.Next(1, 20), coins: _random.Next(200_000));
        (string Key, int Value)[] progress =
        [
            .. Playthrough.SaveFor(_random.Next(1, LastStartingStage)),
            (nameof(DataManager.coinValue), _random.Next(20_000)),
            (nameof(DataManager.gemValue), _random.Next(300)),
        ];
        foreach (var (key, value) in progress)
            PreferenceStore.Main.SetInt(key, value);
        game.Quit();
    }

    /// <summary>
    /// Starts the game on whatever is saved, and quits it after that much game time or at a dead end.
    /// </summary>
    public MonkeyReport Play(double minutes)
    {
        game.Draw = Watch;
        game.Conditions.Region = Pick(Enum.GetValues<ConsentRegion>());
        game.Boot();

        double end = _seconds + minutes * 60;
        do
        {
            for (double until = Math.Min(_seconds + SecondsBetweenEscapes, end); _seconds < until;)
                DrawAntic()();
        }
        while (Escape() && _seconds < end);

        game.Quit();
        game.Draw = null;
        return new MonkeyReport(seed, _frames, _scenes, _dialogs, _restarts, _escapes, game.Errors.Count);
    }

    private Action DrawAntic()
    {
        int lot = _random.Next(Antics.Sum(antic => antic.Weight));
        return Antics.First(antic => (lot -= antic.Weight) < 0).Run;
    }

    private void Watch()
    {
        _seconds += Clock.DeltaTime;
        _scenes.Add(Scene.ActiveName);
        if (++_frames % FramesBetweenLooks != 0)
            return;
        _dialogs.UnionWith(Scene.FindAll<StackLayout>().Select(layout => layout.Owner)
            .Where(window => window.Get<Image>()?.Sprite == Plates.Panel)
            .Where(window => Screen.Area.Contains(Canvas.ScreenPointOf(window)))
            .Select(window => window.Name));
        if (Scene.Find<FossilCorrectionInGame>() is { } popup)
            _dialogs.Add(popup.Name);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private bool OneIn(int times) => _random.Next(times) == 0;
}
