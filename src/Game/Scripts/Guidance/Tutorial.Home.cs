// The third stage: the button that takes the vehicle home is held back until the way has become long.
public sealed partial class Tutorial
{
    private const float FarFromHome = 17;

    /// <summary>Any two of these are equal, so one can remove another.</summary>
    public ReturnHome.ShowMethod HomeShowChange() => FollowHomeButton;

    private void TeachReturningHome()
    {
        home.viewLock = true;
        Attach(tutorialHome, homeButton, new Vector3(50, 0, 0));
        home.OnShowChange += HomeShowChange();
        Register(Step.ReturnToHome, stay: OfferHomeWhenFar);
        Register(Step.End);
        GoTo(Step.ReturnToHome);
    }

    private void OfferHomeWhenFar()
    {
        if (Player.Main.Owner.Position.Length() <= FarFromHome)
            return;
        home.viewLock = false;
        home.SetToHomeButton(true);
        GoTo(Step.End);
    }

    private void FollowHomeButton(bool isShown)
    {
        tutorialHome.SetActive(isShown);
        if (!isShown)
            home.OnShowChange -= HomeShowChange();
    }
}
