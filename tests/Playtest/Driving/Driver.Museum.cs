namespace Dunecomber.Playtest;

public sealed partial class Driver
{
    /// <summary>Long enough for a dialog to pop in, a pedestal to rise or the view to reach another room.</summary>
    private const float MuseumPause = 1.2f;

    /// <summary>Does what is left of the museum's tutorial, and taps the map tab.</summary>
    /// <param name="onStep">Told the name of each step just before the player answers it.</param>
    public void LeaveMuseumForMap(Action<string>? onStep = null)
    {
        PassMuseumTutorial(onStep);
        var mapTab = Scene.Find<TabManager>()!.MapButton;
        RunUntil(() => CanTap(mapTab));
        Tap(mapTab);
        RunUntil(() => Scene.ActiveName == SceneNames.StageMap);
    }

    /// <summary>Goes on from wherever the tutorial stands, with its own dialogs open or not, to its end.</summary>
    /// <inheritdoc cref="LeaveMuseumForMap"/>
    public void PassMuseumTutorial(Action<string>? onStep = null)
    {
        var target = Museum.Instance.MyPedestals[0];
        var dialogs = MuseumUI.Instance;
        if (!target.IsActive)
        {
            if (!dialogs.unlockDialog.IsActive)
                Answer("buy", target.UnlockButton);
            Answer("pay", dialogs.btnUnlockYes);
        }
        if (!target.IsAnyDisplay && !MuseumTutorial.IsEndOfTutorial)
        {
            if (!dialogs.selectDialog.IsActive)
                Answer("place", target.selectButton);
            Answer("choose", FossilSelectInit.Instance.SelectItems[0].MaiButton);
            Answer("confirm", dialogs.SelectFixButton);
        }
        if (MuseumTutorial.IsEndOfTutorial)
            return;
        RunUntil(() => Scene.Find<MuseumCoin>() is not null);
        Run(MuseumPause);
        onStep?.Invoke("collect");
        SweepCoins(target);
        RunUntil(() => MuseumTutorial.IsEndOfTutorial, within: 1);
        Run(MuseumPause);
        onStep?.Invoke("leave");

        void Answer(string step, Button button)
        {
            Run(MuseumPause);
            onStep?.Invoke(step);
            TapWhenPossible(button);
        }
    }

    /// <summary>Draws a finger to and fro over the floor in front of a pedestal of the room on view.</summary>
    public void SweepCoins(Pedestal pedestal)
    {
        const float reach = 2.4f;
        foreach (float z in (float[])[-0.7f, 0.7f])
            Drag(Pixel(-reach, z), Pixel(reach, z));

        Vector2 Pixel(float x, float z) =>
            Camera.Main.WorldToScreen(pedestal.AIPoint.Position + new Vector3(x, 0, z)).XY();
    }

    /// <summary>Taps a button as soon as it can be reached, and lets what it sets off come to rest.</summary>
    public void TapAndWait(Component target)
    {
        TapWhenPossible(target);
        Run(MuseumPause);
    }
}
