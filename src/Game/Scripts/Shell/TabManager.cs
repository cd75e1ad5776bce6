/// <summary>The row of tabs that switches scenes at once, with a badge for when the gems can buy a level.</summary>
public sealed class TabManager : Component
{
    private const int MapTab = 2;
    private const float LockTime = 0.5f;

    public required List<SceneToggle> toggles;
    public required SceneObject gemBadge;

    /// <summary>
    /// Needs at least three entries in toggles, since the map tab is found by its place in the
    /// list: moving the tabs about moves this button too.
    /// </summary>
    public SceneObject MapButton => toggles[MapTab].toggle.Owner;

    protected override void OnCreate()
    {
        if (DataManager.Exists)
            DataManager.Main.gemValue.Subscribe(BadgeUpdate, Owner);

        // The toggles are set before the handlers below are attached, so marking the active
        // scene's tab doesn't load that scene again.
        toggles.ForEach(tab => tab.toggle.IsOn = tab.sceneName == Scene.ActiveName);
        foreach (var tab in toggles)
        {
            tab.toggle.OnValueChanged += isOn =>
            {
                if (isOn)
                    SwitchTo(tab.sceneName);
            };
        }
        SetInteractable(_ => false);
        Tween.DelayedCall(LockTime, () => SetInteractable(_ => true)).BoundTo(Owner);
    }

    protected override void OnFirstFrame() => SetInteractable(tab => tab.sceneName != Scene.ActiveName);

    public void BadgeUpdate(int gemCount) => UpdateUpgradeBadge(gemCount);

    /// <summary>
    /// The price comes from the gem level held at the time of the call: at level 0 the badge shows
    /// from 2 gems, at level 3 from 8, and at MaxGemLevel it stays hidden however many there are.
    /// </summary>
    public void UpdateUpgradeBadge(int gemCount) =>
        gemBadge.SetActive(LevelDesigner.Instance.CanBuyGemLevel(gemCount, DataManager.Main.gemLevel.Value));

    public void SetActive(bool flag) => Owner.SetActive(flag);

    private void SwitchTo(string sceneName)
    {
        // Locked first, so that no second tab can be pressed while the scene changes.
        SetInteractable(_ => false);
        SoundManager.Main.PlayClipFromSpeaker(SoundManager.ClickClip);
        Scene.Load(sceneName);
        PointerRouter.Main.Enabled = false;
    }

    /// <summary>
    /// Sets every tab anew, so the latest call overrides all earlier ones.
    /// </summary>
    private void SetInteractable(Func<SceneToggle, bool> isFree) =>
        toggles.ForEach(tab => tab.toggle.Interactable = isFree(tab));

    public sealed class SceneToggle
    {
        public required string sceneName;
        public required Toggle toggle;
    }
}
