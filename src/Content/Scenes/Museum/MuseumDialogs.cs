using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>
/// The dialogs that buy a pedestal or a room and that choose an exhibit, and the parts that others share.
/// </summary>
internal static class MuseumDialogs
{
    /// <returns>The buttons that leave without an answer.</returns>
    public static List<Button> Add()
    {
        var unlock = Dialog("Unlock?",
            Prize(Icons.Museum),
            Text("Make room for more exhibits."),
            Well(480, 140, Price(Icons.MuseumCoin, out var price, 72, "000")),
            Row(Button("No", Tone.Plain, out var no).Clicking(), Button("Yes", Tone.Confirm, out var yes)));
        price.Owner.Sized(250, 94);
        if (!MuseumTutorial.IsEndOfTutorial)
            yes.Owner.Containing(Hand().At(Anchor.Center, 76, 14));

        var select = Dialog("Choose a fossil",
            Row(16, Text("Complete fossils of size"), SizeTag("", out var size, 84)),
            FossilLists.SelectList(out var frame),
            Button("Place", Tone.Confirm, out var confirm)).Closable(out var close);

        new SceneObject("Dialogs").Add(new MuseumUI
        {
            unlockDialog = unlock,
            tmpUnlockCoin = price,
            btnUnlockYes = yes,
            btnUnlockNo = no,
            selectDialog = select,
            selectDialogSize = size,
            btnSelect = confirm,
            selectFrame = frame,
        });
        return [no, close];
    }

    /// <summary>Gives a dialog the red cross, which does nothing but hide it.</summary>
    public static SceneObject Closable(this SceneObject dialog, out Button close)
    {
        dialog.GetInChildren<StackLayout>(includeInactive: true)!.Owner.Containing(CloseButton(out close).Clicking());
        close.OnClick += () => dialog.SetActive(false);
        return dialog;
    }

    /// <summary>What a dialog is about, in front of turning rays.</summary>
    public static SceneObject Prize(Sprite icon) =>
        Box(400, 300, Rays(420, Palette.Gold.WithAlpha(0.7f)), Icon(icon, 260));

    /// <summary>The round mark of a size class.</summary>
    public static SceneObject SizeTag(string text, out Label label, float size) =>
        Icon(Plates.RoundButton(Palette.Violet), size)
            .Containing(Caption(text, out label, size * 0.55f).Stretched(0, size * 0.1f, 0, 0));
}
