using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>The settings button of the play scenes, and the window that it opens.</summary>
internal static class SettingsMenu
{
    /// <summary>Adds the window to the scene.</summary>
    /// <param name="settings">Its <see cref="SettingsDialog.interactButton"/> is the only way into the window.</param>
    /// <returns>The button, for the top right corner of a <see cref="SafeArea"/>.</returns>
    public static SceneObject Build(out SettingsDialog settings)
    {
        var button = IconButton(Icons.Settings, Palette.Slate, out var open).Clicking();
        var window = Dialog("Settings", Palette.Blue,
            Column(20,
                Setting(Icons.Sound, "Sound", Switch(out var sound, out var soundSwitch)),
                Setting(Icons.Vibration, "Vibration", Switch(out var haptic, out var hapticSwitch)))
                .Out(out var switches),
            Button(Tone.Plain, out var privacy, Icon(Icons.Privacy, 76), Caption("Privacy", 52)).Clicking(),
            Text("", out var version, 32).Sized(600, 44),
            CloseButton(out var close));
        close.OnClick += () => open.OnClick?.Invoke();

        // Beside the window rather than in it, so that the label is filled before the window first shows.
        button.Add(new BuildNumberView { versionLabel = version });
        settings = button.Add(new SettingsDialog
        {
            settingWindow = window,
            interactButton = open,
            privacySettingsButton = privacy,
            soundsObject = switches,
            soundButton = sound,
            hapticButton = haptic,
            soundAnimator = soundSwitch,
            hapticAnimator = hapticSwitch,
        });
        return button.At(Anchor.TopRight, -Margin, -Margin);
    }

    private static SceneObject Setting(Sprite icon, string name, SceneObject control) => Well(780, 164,
        Icon(icon, 112).At(Anchor.Left, 30),
        Text(name, 54).Aligned(TextAlignment.Left).At(Anchor.Left, 170),
        control.At(Anchor.Right, -30));
}
