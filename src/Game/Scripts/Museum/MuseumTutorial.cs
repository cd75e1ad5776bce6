/// <summary>
/// The first visit: buy a pedestal, place a fossil, sweep up the coins, and leave by the map tab. Only its end is
/// stored; a visit that was broken off goes on from the state of the pedestal.
/// </summary>
public sealed class MuseumTutorial : Component
{
    public const string EndKey = "TutorialEnd";

    private static readonly Vector3 CellPointerOffset = new(-100, -50, 0);

    /// <summary>The pedestal to buy, and the one chained after it, which stays hidden meanwhile.</summary>
    public required Pedestal tutorialTarget, nextPedestal;

    /// <summary>The pointer's parent while it points into the hall.</summary>
    public required SceneObject tutorialParent;
    public required SceneObject tutorialPointer;
    public required SceneObject swipeToCollectCoins;
    public required TabManager tabManager;

    /// <summary>Hidden during the tutorial.</summary>
    public List<Button> btnCancels = [];

    /// <summary>Usable in every step.</summary>
    public List<Button> irregularButtons = [];

    /// <summary>Locked during the tutorial.</summary>
    public List<Button> headerButtons = [];

    /// <summary>Every other button of the scene, hidden once the fossil is placed.</summary>
    private List<Button> allButtons = [];

    public static bool IsEndOfTutorial
    {
        get => PreferenceStore.Main.GetInt(EndKey) != 0;
        set => PreferenceStore.Main.SetInt(EndKey, value ? 1 : 0);
    }

    protected override void OnFirstFrame()
    {
        HideTutorialPoint();
        if (IsEndOfTutorial)
        {
            Owner.SetActive(false);
            return;
        }
        if (FossilSelectInit.Instance.SelectItems.Count == 0)
            return;

        // An ad that outlives the scenes is not part of this one, and has to keep its way out.
        allButtons = [.. Scene.Roots.Where(root => !root.SurvivesSceneSwitch)
            .SelectMany(root => root.GetAllInChildren<Button>(includeInactive: true))
            .Except(irregularButtons).Except(headerButtons)];
        headerButtons.ForEach(button => button.Interactable = false);
        tabManager.SetActive(false);
        nextPedestal.SetAbsoluteLock();
        btnCancels.ForEach(button => button.Owner.SetActive(false));

        if (!tutorialTarget.IsActive)
            Tutorial1();
        if (!tutorialTarget.IsAnyDisplay)
            Tutorial2();
        else if (tutorialTarget.IsActive)
            Tutorial3();
    }

    protected override void OnFrame() => swipeToCollectCoins.SetActive(MuseumCoinManager.Instance.ActiveCoinCount > 0);

    /// <summary>Buy the pedestal.</summary>
    public void Tutorial1()
    {
        SetTutorialPoint(tutorialTarget.Owner.Position);
        tutorialTarget.UnlockButton.OnClick += Tutorial2;
    }

    /// <summary>Place a fossil. This may run more than once; its hooks then do the same thing twice.</summary>
    public void Tutorial2()
    {
        NavCharacterManager.Instance.EmitStop();
        SetTutorialPoint(tutorialTarget.Owner.Position);

        var dialogs = MuseumUI.Instance;
        dialogs.OnShowSelectDialog += () =>
        {
            if (!tutorialTarget.IsAnyDisplay)
                SetTutorialPoint(
                    FossilSelectInit.Instance.SelectItems[0].MaiButton.Owner.Children[^1], CellPointerOffset);
        };
        dialogs.OnAnySelectFossil += () => SetTutorialPoint(dialogs.SelectFixButton.Owner, Vector3.Zero);
        dialogs.SelectFixButton.OnClick += () =>
        {
            if (!tutorialTarget.IsAnyDisplay)
                return;
            NavCharacterManager.Instance.EmitStart();
            Tutorial3();
        };
    }

    /// <summary>Collect the coins.</summary>
    public void Tutorial3()
    {
        allButtons.ForEach(button => button.Owner.SetActive(false));
        DataManager.Main.museumCoin.Subscribe(balance =>
        {
            if (balance > 0)
                Tutorial4();
        }, Owner);
    }

    /// <summary>Go on to the map.</summary>
    public void Tutorial4()
    {
        IsEndOfTutorial = true;
        Owner.SetActive(false);
        tabManager.SetActive(true);
        SetTutorialPoint(tabManager.MapButton, Vector3.Zero);
    }

    public void SetTutorialPoint(Vector3 worldPosition) =>
        SetTutorialPoint(
            tutorialParent, tutorialParent.ToLocal(Camera.Main.WorldToScreen(worldPosition) with { Z = 0 }));

    public void SetTutorialPoint(SceneObject target, Vector3 offset)
    {
        // The target may be in a dialog that is only just popping in, whose passing scale must not count.
        tutorialPointer.SetParent(target, keepWorldPlacement: false);
        tutorialPointer.SetActive(true);
        tutorialPointer.LocalPosition = offset;
    }

    public void HideTutorialPoint() => tutorialPointer.SetActive(false);
}
