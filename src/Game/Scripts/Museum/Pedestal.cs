/// <summary>A place for one complete fossil of its size, at which every visitor leaves coins.</summary>
public sealed class Pedestal : Unlockable
{
    /// <summary>The trigger, and the state that it leads to.</summary>
    public const string Unlock = "Unlock";

    public const string DisplayFossilID = "displayFossil_";
    private const int UnlockEffect = 0;
    private const float EffectDelay = 0.85f, EffectHeight = 1.5f;

    private static readonly int[] GradeFactors = [1, 3, 6, 10, 15];
    private static readonly int[] SizeFactors = [1, 3, 5];

    public required Fossil.FossilScale fossilScale;

    /// <summary>The pedestal whose unlocking shows this one.</summary>
    public Pedestal? prevLink;
    public required Animator animator;

    /// <summary>The parent of the display models.</summary>
    public required SceneObject stagePivot;

    /// <summary>Where visitors stand.</summary>
    public required SceneObject aiPoint;
    public required Button unlockButton, selectButton;
    public required Label tmpUnlockCoin;

    /// <summary>The big one shows while nothing is displayed, the small one otherwise.</summary>
    public required SceneObject plusIconBig, plusIconSml;
    public required SceneObject badgeIcon;
    public required SceneObject groundObject;
    public required Renderer groundRenderer;

    public Fossil.FossilScale Size => fossilScale;
    public Pedestal? PrevLink => prevLink;
    public SceneObject AIPoint => aiPoint;
    public Button UnlockButton => unlockButton;

    /// <summary>A model of every fossil of this size, all but at most one hidden.</summary>
    public List<MuseumFossil> DisplayFossils { get; } = [];

    public Fossil? BeginDisplayFossil { get; private set; }

    /// <summary>While set, the pedestal stays hidden when its predecessor is unlocked.</summary>
    public bool AbsoluteLock { get; set; }

    public Action? OnInitSelectDialog { get; set; }
    public Action<Button>? OnSelectFossil { get; set; }
    public Action? OnAnyDisplay { get; set; }

    public string DisplayingFossilName
    {
        get => PreferenceStore.Main.GetString(DisplayFossilID + MyPath);
        set
        {
            OnAnyDisplay?.Invoke();
            PreferenceStore.Main.SetString(DisplayFossilID + MyPath, value);
            plusIconBig.SetActive(value == "");
            plusIconSml.SetActive(value != "");
        }
    }

    public bool IsAnyDisplay => DisplayingFossilName != "";

    /// <summary>Takes up the stored state, without any effect.</summary>
    public void Init(List<Fossil> fossils)
    {
        DisplayFossils.AddRange(fossils.Select(CreateModel));
        plusIconSml.SetActive(false);
        groundObject.SetActive(false);
        unlockButton.OnClick += () =>
        {
            SoundManager.Main.PlayClip(SoundManager.ClickClip);
            MuseumUI.Instance.ShowUnlockDialog(this, true);
        };
        selectButton.OnClick += () =>
        {
            SoundManager.Main.PlayClip(SoundManager.ClickClip);
            MuseumUI.Instance.ShowSelectDialog(this, true, fossilScale);
        };

        if (!IsActive)
            return;
        ShowPedestal(effectFlag: false);
        SetDisplayFossil(DisplayingFossilName, effectFlag: false);
        FastActive();
    }

    public void ToActive()
    {
        IsActive = true;
        ShowPedestal(effectFlag: true);
    }

    /// <summary>Presents the pedestal as unlocked, and shows what waited for that.</summary>
    public void ShowPedestal(bool effectFlag)
    {
        if (effectFlag)
            PlayEffectSoon(UnlockEffect, -Vector3.UnitZ);
        stagePivot.SetActive(true);
        animator.SetTrigger(Unlock);
        Museum.Instance.UpdateEnablePedestal(this);
        RoomManager.Instance.UpdateStates();
        UpdateBadgeState();
    }

    /// <summary>Puts the unlocking, and whatever else plays on the pedestal, at its end.</summary>
    public void FastActive()
    {
        animator.ResetTrigger(Unlock);
        foreach (var part in Owner.GetAllInChildren<Animator>())
            part.Play(part == animator ? Unlock : part.CurrentState, normalizedTime: 1);
    }

    /// <summary>Displays the fossil of that name. A name that has no model here empties the pedestal.</summary>
    public void SetDisplayFossil(string targetFossilName, bool effectFlag)
    {
        HideAllFossils();
        var model = FindModel(targetFossilName);
        DisplayingFossilName = model?.Name ?? "";
        BeginDisplayFossil = LevelDesigner.Instance.GetFossilFromName(DisplayingFossilName, out int biome);
        if (model is not null)
        {
            if (effectFlag)
                PlayEffectSoon(biome + 1, Vector3.UnitY);
            groundObject.SetActive(true);
            groundRenderer.Material = model.MyFossil.MyMap?.MuseumMaterial ?? groundRenderer.Material;
            model.Owner.SetActive(true);
        }
        Museum.Instance.UpdateBadgeStates();
    }

    public void HideAllFossils()
    {
        DisplayFossils.ForEach(model => model.Owner.SetActive(false));
        groundObject.SetActive(false);
    }

    /// <summary>The coins of one visit.</summary>
    public int GetProfit()
    {
        if (BeginDisplayFossil is not { } fossil)
            return 0;
        int worth = Factor(GradeFactors, (int)fossil.Grade) * Factor(SizeFactors, (int)fossil.Scale);
        return (int)(fossil.GetCompletionPercentage() * 0.01f * worth);

        static int Factor(int[] factors, int index) => index >= 0 && index < factors.Length ? factors[index] : 1;
    }

    /// <summary>An empty pedestal wears the badge while a complete fossil of its size stands nowhere.</summary>
    /// <param name="displayed">What the museum displays, if the caller knows already.</param>
    public void UpdateBadgeState(List<Fossil?>? displayed = null)
    {
        displayed ??= Museum.Instance.FossilsDisplayedBesides(this);
        SetBadgeActive(!IsAnyDisplay
            && FossilSelectInit.Instance.AvailableFossils[fossilScale]
                .Exists(cell => !displayed.Contains(cell.MyFossil)));
    }

    public void SetBadgeActive(bool flag) => badgeIcon.SetActive(flag);

    /// <summary>Shows those of the cells that fit this pedestal, with its current exhibit chosen.</summary>
    public void InitSelectDialog(List<CollectionItem> cells)
    {
        foreach (var cell in cells)
        {
            if (FindModel(cell.Name) is not { } model)
                continue;
            cell.Owner.SetActive(true);
            cell.SetTapAction(() =>
            {
                OnSelectFossil?.Invoke(cell.MaiButton);
                MuseumUI.Instance.SelectFossil(model.Owner, cell);
            });
        }
        OnInitSelectDialog?.Invoke();

        string shown = DisplayingFossilName;
        if (shown != "")
            MuseumUI.Instance.SelectFossil(FindModel(shown)?.Owner, cells.Find(cell => cell.Name == shown));
    }

    /// <summary>
    /// For authors: finds the price label, the unlock button, the animator and the pivot in the pedestal's tree.
    /// </summary>
    public void AutoInit()
    {
        tmpUnlockCoin = Owner.GetAllInChildren<Label>(includeInactive: true)
            .First(label => label.Name == "tmp_CoinValue");
        unlockButton = Owner.GetAllInChildren<Button>(includeInactive: true)[0];
        animator = Owner.Components.OfType<Animator>().First();
        stagePivot = Owner.Children.First(child => child.Name == "StagePivot");
    }

    public void SetUnlockCoin(int unlockCoinValue) => tmpUnlockCoin.Text = (unlockCoin = unlockCoinValue).ToText();

    public void SetPrevLink(Pedestal? previous) => prevLink = previous;

    public void SetAbsoluteLock() => AbsoluteLock = true;

    private MuseumFossil CreateModel(Fossil fossil)
    {
        var model = fossil.museumFossil!.Copy();
        (model.MyFossil, model.Owner.Name) = (fossil, fossil.Name);
        model.Owner.SetActive(false);
        model.Owner.SetParent(stagePivot);
        (model.Owner.LocalPosition, model.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        return model;
    }

    private MuseumFossil? FindModel(string fossilName) => DisplayFossils.Find(model => model.Name == fossilName);

    private void PlayEffectSoon(int effect, Vector3 facing) => Tween.DelayedCall(
        EffectDelay,
        () => EffectManager.Main!.Play(effect, Owner.Position + Vector3.UnitY * EffectHeight, facing)).BoundTo(Owner);
}
