namespace Dunecomber.Content;

// Buttons that offer a reward for an ad.
public static partial class Widgets
{
    public static SceneObject OfferButton(string text, out RewardButton offer) =>
        Button(text, Tone.Ad, out _).AsOffer(out offer);

    /// <summary>
    /// Turns a button into a rewarded offer with a loading cover. The offer sits on a holder that stays active, so it
    /// keeps its place in a row while the button is hidden: share that place through a <see cref="Pile"/>.
    /// </summary>
    public static SceneObject AsOffer(this SceneObject widget, out RewardButton offer)
    {
        var button = widget.Get<Button>()!;
        var holder = Holder(widget);
        widget.Containing(LoadingCover().Out(out var cover));
        offer = holder.Add(new RewardButton { button = button, loadingCover = cover });
        return holder;
    }

    /// <summary>What lies over an offer's button while its ad loads. It starts inactive.</summary>
    public static SceneObject LoadingCover() =>
        Plate(Plates.Button(Palette.Slate)).Containing(Spinner().At(Anchor.Center, 0, Plates.Lip / 2)).Inactive();
}
