/*
 * Runs the start in a fixed order from the first frame: marks the first run, waits for app
 * analytics, awaits attribution, then starts play analytics and ad loading, and last hands the
 * chosen scene to the loader. The waits take the owner's lifetime as their cancellation.
 */
using TarnWick.Analytics;

/// <summary>Starts the remaining services behind the title screen, then fades to where the player left off.</summary>
public sealed class Startup : Component
{
    public const string FirstRunKey = "FirstFlag";
    private const float ShortestStay = 1;

    public required SceneLoader loader;
    public required Label initMessage;

    private static string FirstPlayScene =>
        DataManager.Main.currentLevel.Value == 0 ? SceneNames.Game
        : MuseumTutorial.IsEndOfTutorial ? SceneNames.StageMap
        : SceneNames.Museum;

    protected override void OnFirstFrame() => _ = LoadAsync(Owner.Lifetime);

    public async Flow LoadAsync(CancellationToken cancellation)
    {
        if (!PreferenceStore.Main.HasKey(FirstRunKey))
        {
            PreferenceStore.Main.SetInt(FirstRunKey, 1);
            PreferenceStore.Main.Flush();
        }
        float initStartTime = Clock.Time;

        Platform.AppAnalytics.CheckDependencies(_ => Platform.AppAnalytics.CollectsEvents = true);
        await Wait.Until(() => Platform.AppAnalytics.CollectsEvents, cancellation);

        initMessage.Text = "Attribution";
        await AttributionProvider.Init(cancellation);
        PlayAnalytics.Initialize();
        AdsManager.Instance.LoadAds();

        initMessage.Text = "Scene";
        // Measured from before the services start, so their time counts: after 0.4 s this waits
        // about 0.6 s more, after 3 s it passes at once.
        await Wait.Until(() => Clock.Time - initStartTime > ShortestStay, cancellation);
        loader.NextSceneName = FirstPlayScene;
        loader.Load();
    }
}
