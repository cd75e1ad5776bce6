using System.Text.Json.Nodes;
using TarnWick.Analytics;

namespace Dunecomber.Playtest;

public sealed partial class Driver
{
    /// <summary>Region, network and faults. They start as the data has them and last through restarts.</summary>
    public ServiceConditions Conditions => field ??= Content.NewConditions();

    public bool IsAdShowing => Scene.Roots.Any(root => root.ActiveSelf && root.Get<AdCard>() is not null);

    /// <summary>Starts a run as the executable does, with these values stored, and runs its first frame.</summary>
    /// <param name="stored">By key, such as <c>("currentLevel", 2)</c>.</param>
    public Driver Boot(params (string Key, int Value)[] stored)
    {
        Launch();
        foreach (var (key, value) in stored)
            World.Preferences.SetInt(key, value);
        return Open(SceneNames.Boot);
    }

    /// <summary>
    /// Boots until every service runs, agreeing if asked for consent. Then, instead of waiting out the title screen,
    /// switches to <paramref name="scene"/> and runs its first frame.
    /// </summary>
    public Driver StartIn(string scene, params (string Key, int Value)[] stored)
    {
        StartServices(stored);
        return Open(scene);
    }

    /// <summary>As the other, in a scene of the game values and whatever <paramref name="build"/> makes.</summary>
    public Driver StartIn(Action build, params (string Key, int Value)[] stored)
    {
        StartServices(stored);
        Scene.Register("Test", () =>
        {
            GameValues.Add();
            build();
        });
        return Open("Test");
    }

    public void AnswerConsent(bool agree)
    {
        var form = WaitFor<ConsentForm>();
        TapWhenPossible(agree ? form.agreeButton : form.declineButton);
        RunUntil(() => form.IsDestroyed);
    }

    /// <summary>Sits through the ad that is showing or about to, and closes it.</summary>
    public void WatchAd()
    {
        var card = WaitFor<AdCard>();
        RunUntil(() => card.ad.IsTimeUp);
        CloseAd();
    }

    /// <summary>Closes the ad as soon as it allows, which forfeits a reward that is still counting down.</summary>
    public void CloseAd()
    {
        var card = WaitFor<AdCard>();
        TapWhenPossible(card.closeButton);
        RunUntil(() => card.IsDestroyed);
    }

    /// <summary>
    /// Taps an offer and pays for it: with an ad or, if the player is asked and prefers that, with a ticket.
    /// </summary>
    public void TakeOffer(RewardButton offer, bool byTicket = false)
    {
        bool isAsked = DataManager.Main.ticketValue.Value > 0;
        Tap(offer.button);
        if (isAsked)
            TapWhenPossible(byTicket ? TicketManager.Main.useTicketButton : TicketManager.Main.showRewardButton);
        if (!isAsked || !byTicket)
            WatchAd();
    }

    /// <summary>What a service has been sent in all runs on this save folder, oldest first.</summary>
    /// <param name="service">"play", "app" or "attribution".</param>
    public List<(string Name, JsonNode Data)> Events(string service)
    {
        _saves?.Drain();
        string path = Path.Combine(SavePath, EventJournal.FileName);
        return [.. (File.Exists(path) ? File.ReadLines(path) : [])
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["service"] == service)
            .Select(entry => ((string)entry["event"]!, entry["data"]!))];
    }

    /// <summary>Runs on while reading the mixer as an audio device would, and returns what it gave.</summary>
    public float[] Listen(float seconds)
    {
        const int samplesPerFrame = (int)(Mixer.SampleRate * FrameTime);
        var clips = Scene.FindAll<AudioSource>().Select(source => source.Clip)
            .Concat(Singleton<SoundManager>.Find()?.clips ?? []);
        foreach (var clip in clips.OfType<AudioClip>())
            _ = clip.Samples;

        float[] heard = new float[(int)MathF.Round(seconds / FrameTime) * samplesPerFrame];
        for (int at = 0; at < heard.Length; at += samplesPerFrame)
        {
            Step();
            World.Mixer.Read(heard.AsSpan(at, samplesPerFrame));
        }
        return heard;
    }

    private void StartServices((string Key, int Value)[] stored)
    {
        Boot(stored).Step();
        if (Scene.Find<ConsentForm>() is not null)
            AnswerConsent(agree: true);
        RunUntil(() => PlayAnalytics.Initialized);
    }

    private T WaitFor<T>() where T : Component
    {
        RunUntil(() => Scene.Find<T>() is not null, within: 1, $"a {typeof(T).Name} shows");
        return Scene.Find<T>()!;
    }
}
