/*
 * Show counts a block into its fossil, fills the popup with the state from before, and schedules
 * tweens that count the percentage up and, on a first completion, reveal the name and size. It
 * also switches the game's input off and locks the popup for a while. Once the lock is lifted,
 * OnFrame takes the next press as the signal for Hide, which puts the shown fossils away and gives
 * the input back.
 */
using System.Globalization;

/// <summary>The dig stage's popup: counts an uncovered block into its fossil and shows how far that has come.</summary>
public sealed class FossilCorrectionInGame : Component
{
    private const int CompletionEffect = 2;
    private const string Unknown = "?";
    /// <summary>
    /// Both delays run from Show, so the count ends at 1.05 + 0.3 = 1.35, ahead of the reveal at
    /// 1.65.
    /// </summary>
    private const float CountDelay = 1.05f, CountDuration = 0.3f;
    private const float RevealDelay = 1.65f, RevealDuration = 0.5f;
    /// <summary>
    /// The longer lock outlasts the reveal, which ends at 1.65 + 0.5 = 2.15.
    /// </summary>
    private const float LockTime = 1.3f, LockTimeWithReveal = 2.3f;

    /// <summary>The scale of the name and size while they are revealed.</summary>
    public required Curve punchScale;
    public required Label tmpName, tmpPercentage, tmpScale;
    public required Image imgGrade, gradeFlame, imgMap;
    public required SceneObject nameObject, scaleObject;

    /// <summary>
    /// Collects every fossil shown since the last Hide, so that closing puts all of them away and
    /// not just the newest.
    /// </summary>
    private readonly List<Fossil> beginShowFossils = [];

    /// <summary>
    /// Hide deactivates the popup's own object, so the search has to include inactive ones.
    /// </summary>
    public static FossilCorrectionInGame Instance => Singleton<FossilCorrectionInGame>.Get(includeInactive: true);

    /// <summary>A tap does not close the popup yet.</summary>
    public bool IsLocking { get; set; } = true;

    /// <summary>The fossil that was shown last; none while the popup is closed.</summary>
    public Fossil? Newest => beginShowFossils.LastOrDefault();

    /// <summary>A completion percentage as every screen writes it.</summary>
    public static string RateText(float percentage) => percentage.ToString("F1", CultureInfo.CurrentCulture) + "%";

    protected override void OnCreate() =>
        imgMap.Sprite = LevelDesigner.Instance.GetMapIcon(DataManager.Main.currentLevel.Value);

    protected override void OnFrame()
    {
        if (!IsLocking && Pointer.Main.WentDown)
            Hide();
    }

    public void Show(Fossil fossil, FossilParts parts)
    {
        fossil.CheckEtcCorrected();
        // Must be read before the parts are counted in, as the count-up and the test for a first
        // completion both start from it.
        float before = fossil.GetCompletionPercentage();
        // Such a fossil is completed in full by its one block, and parts is not used.
        if (fossil.IsOneBlocked)
            fossil.AbsoluteComplete();
        else
            fossil.CorrectParts(parts);
        float after = fossil.GetCompletionPercentage();

        beginShowFossils.Add(fossil);
        fossil.CompleteObject.SetActive(true);
        ShowName(fossil, known: before >= 100);
        imgGrade.Sprite = LevelDesigner.Instance.GetGradeImage((int)fossil.Grade, out var gradeColor);
        gradeFlame.Color = gradeColor;
        tmpPercentage.Text = RateText(before);

        // Going from 80 to 100 reveals the fossil; one already at 100 shows its name from the
        // start and gets no second reveal.
        bool isFirstCompletion = before < 100 && after >= 100;
        if (isFirstCompletion)
            new Tween(RevealDuration, Punch).After(RevealDelay).OnStart(() => Reveal(fossil)).BoundTo(Owner);
        Tween.Value(before, after, CountDuration, rate => tmpPercentage.Text = RateText(rate))
            .After(CountDelay).BoundTo(tmpPercentage.Owner);

        InputManager.Main.SetActive(false);
        IsLocking = true;
        Tween.DelayedCall(isFirstCompletion ? LockTimeWithReveal : LockTime, () => IsLocking = false).BoundTo(Owner);
        Owner.SetActive(true);
    }

    public void Hide()
    {
        InputManager.Main.SetActive(true);
        foreach (var fossil in beginShowFossils)
        {
            fossil.CompleteObject.SetActive(false);
            fossil.Owner.SetActive(false);
        }
        beginShowFossils.Clear();
        Owner.SetActive(false);
    }

    private void ShowName(Fossil fossil, bool known)
    {
        tmpName.Text = known ? fossil.Name : Unknown;
        tmpScale.Text = known ? fossil.Scale.ToString() : Unknown;
    }

    private void Reveal(Fossil fossil)
    {
        ShowName(fossil, known: true);
        // Without an effect manager the name still appears, but the sound is left out along with
        // the effect.
        if (EffectManager.Main is not { } effects)
            return;
        effects.Play(CompletionEffect);
        SoundManager.Main.PlayClip(SoundManager.FossilClip);
    }

    /// <summary>
    /// Nothing else here sets these scales, so the curve's last value is the size at which both
    /// texts stay.
    /// </summary>
    private void Punch(float progress) =>
        nameObject.LocalScale = scaleObject.LocalScale = new Vector3(punchScale.Evaluate(progress));
}
