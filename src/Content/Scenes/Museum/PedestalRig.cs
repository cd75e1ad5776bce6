using System.Collections.Concurrent;
using static Dunecomber.Content.HallPlan;
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>
/// Builds a <see cref="Pedestal"/>: a pallet with a price, which its "Unlock" clip turns into a roped plinth.
/// </summary>
internal static class PedestalRig
{
    private const float PixelsPerUnit = 60;
    private const float BedHeight = 0.12f;

    /// <summary>When the pedestal's own confetti goes off.</summary>
    private const float Flourish = 0.85f;

    private static readonly ConcurrentDictionary<(RoomStyle Style, float Width), PlinthModel> Models = [];

    public static Pedestal Add(SceneObject owner, RoomStyle style, PedestalPlan plan, Mesh delivery, Pedestal? previous)
    {
        float width = PlinthWidth(plan.FossilScale);
        var model = Models.GetOrAdd((style, width), key => new PlinthModel(key.Style, key.Width));
        var pallet = owner.Model("Pallet", model.Pallet).Owner;
        var plinth = owner.Model("Plinth", model.Plinth).Owner.Inactive();
        var barrier = owner.Model("Ropes", model.Ropes, new Vector3(0, 0, -PlinthModel.RopeDistance));
        var ropes = barrier.Owner.Inactive();
        var bed = owner.Model("Bed", model.Bed, Vector3.UnitY * PlinthHeight);
        barrier.CastsShadow = bed.CastsShadow = false;
        var stage = owner.Child("StagePivot", new Vector3(0, PlinthHeight + BedHeight, -0.45f)).Inactive();

        // The bed is shown anew for every fossil that is placed, which is the cue for both to rise.
        bed.Owner.Add(new Animator(new Clip("Rise")
            .Scale(bed.Owner, (0, 0.2f), (0.3f, 1, Ease.OutBack))
            .Scale(stage, (0, 0.01f), (0.15f, 0.01f), (0.7f, 1, Ease.OutBack)))
        { RestartsWhenShown = true });
        bed.Owner.Inactive();

        // The clip switches the panels, and leaves the buttons in them to the tutorial.
        var offer = AddPanel(owner, Offer(plan, out var unlockButton, out var price));
        var choice = AddPanel(owner,
            Choice(plan, width, out var selectButton, out var big, out var small, out var badge)).Inactive();
        var animator = owner.Add(new Animator(
            new Clip("Locked").Scale(pallet, (0, 0.4f), (0.35f, 1, Ease.OutBack)),
            new Clip(Pedestal.Unlock).OnTrigger(Pedestal.Unlock)
                .Hide(offer)
                .Scale(pallet, (0, 1), (0.1f, 1.08f), (0.3f, 0.5f, Ease.InQuad)).Hide(pallet, 0.3f)
                .Show(plinth, 0.2f).Scale(plinth, (0.2f, new Vector3(0.6f, 0.1f, 0.6f)),
                    (0.45f, new Vector3(0.95f, 1.6f, 0.95f)), (0.75f, 1, Ease.OutBack))
                .Show(ropes, 0.55f).Scale(ropes, (0.55f, new Vector3(1, 0.01f, 1)), (Flourish, 1, Ease.OutBack))
                .Show(choice, Flourish)));

        var crates = owner.Parent!.Model("Delivery", delivery, owner.LocalPosition);
        owner.Add(new Arrival { placeholder = crates.Owner.Add(new Placeholder()) });
        return owner.Add(new Pedestal
        {
            fossilScale = plan.FossilScale,
            prevLink = previous,
            animator = animator,
            stagePivot = stage,
            aiPoint = owner.Child("AIPoint", new Vector3(0, 0, -ViewingDistance)),
            unlockButton = unlockButton,
            selectButton = selectButton,
            unlockCoin = plan.UnlockCoin,
            tmpUnlockCoin = price,
            plusIconBig = big,
            plusIconSml = small,
            badgeIcon = badge,
            groundObject = bed.Owner,
            groundRenderer = bed,
        });
    }

    private static SceneObject AddPanel(SceneObject owner, SceneObject content)
    {
        var panel = WorldPanel(content.Rect!.Size.X / PixelsPerUnit, content);
        owner.Containing(panel);
        panel.LocalPosition = Vector3.UnitY * PlinthHeight;
        return panel;
    }

    private static SceneObject Offer(PedestalPlan plan, out Button button, out Label price)
    {
        // The price is all that the offer says, so the tutorial's hand keeps off it.
        var offer = Button(Tone.Confirm, out button,
            Price(Icons.MuseumCoin, out price, 48, plan.UnlockCoin.ToText()).Claiming(Precedence.Marking));
        price.Owner.Name = "tmp_CoinValue";
        return offer.Sized(price.Rect.Size.X + 170, 124).Containing(SizeTag(plan).At(Anchor.TopLeft, -22, 30))
            .Popping();
    }

    /// <summary>A button as large as the plinth, of which only the plus shows.</summary>
    private static SceneObject Choice(
        PedestalPlan plan, float width, out Button button, out SceneObject big,
        out SceneObject small, out SceneObject badge)
    {
        big = Plus(124).Containing(SizeTag(plan).At(Anchor.TopLeft, -30, 22)).Moving(Motions.Pulse);
        small = Plus(72).At(Anchor.BottomRight, 8, -6);
        var mark = Box(124, 124, Badge().Out(out badge));
        return Pressable(Box(width * PixelsPerUnit, 200, big, small, mark), out button).Popping();
    }

    private static SceneObject Plus(float size) =>
        Icon(Plates.RoundButton(Palette.Orange), size)
            .Containing(Icon(Icons.Plus, size * 0.6f).At(Anchor.Center, 0, size * 0.05f));

    private static SceneObject SizeTag(PedestalPlan plan) =>
        MuseumDialogs.SizeTag(plan.FossilScale.ToString(), out _, 64);

    /// <summary>Swaps the crates on a pedestal's spot for the pedestal when that is offered.</summary>
    private sealed class Arrival : Component
    {
        public required Placeholder placeholder;

        protected override void OnEnable() => placeholder.Leave();

        protected override void OnDisable() => placeholder.Owner.SetActive(true);
    }

    /// <summary>Shrinks away if it has been seen, and is simply not there otherwise.</summary>
    private sealed class Placeholder : Component
    {
        private const float LeavingTime = 0.25f;

        private bool _wasDrawn;

        protected override void OnLateFrame() => _wasDrawn = true;

        public void Leave()
        {
            if (!_wasDrawn)
            {
                Owner.SetActive(false);
                return;
            }
            Tween.Value(1, 0, LeavingTime, size => Owner.LocalScale = new Vector3(size)).Eased(Ease.InQuad)
                .OnComplete(() => Owner.SetActive(false)).BoundTo(Owner);
        }
    }
}
