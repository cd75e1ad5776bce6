/*
 * Checks the operations that set up blocks, pedestals and rooms, by disturbing an object, running
 * the operation and comparing the result with what was noted before.
 */
namespace Dunecomber.Tests;

/// <summary>The operations with which templates and scenes are prepared, which the running game never calls.</summary>
public sealed class AuthoringTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABlocksPivotMovesUnderItsPiecesWhichAreSetOnTheGround(bool staysInPlace)
    {
        using var game = Driver.InScene(() => { });
        var block = FossilTemplates.Fossil("Triceratops").Copy().Parts[0];
        block.Owner.LocalPosition = new Vector3(5, 1, 0);
        block.colliders.ForEach(piece => piece.Owner.Position += new Vector3(0, 2, 3));
        // Extent measures the pieces anew at each call, so this keeps their place from before the
        // operation.
        var before = Extent();

        (staysInPlace ? (Action)block.RePosition : block.AutoPosition)();

        // Both operations put the pivot at height 0 under the pieces' centre. AutoPosition also
        // takes back the block's shift of 5 along x, while RePosition leaves the pieces where they
        // are across the ground.
        Near.Equal(before.Center.WithY(0) - Vector3.UnitX * (staysInPlace ? 0 : 5), block.Owner.Position);
        Near.Equal(block.Owner.Position, Extent().Center.WithY(Extent().Min.Y));
        Near.Equal(before.Size, Extent().Size);

        Bounds Extent() => Bounds.Enclosing(block.colliders.Select(piece => piece.Bounds));
    }

    [Fact]
    public void TheMuseumsPartsFindTheirOwnReferences()
    {
        using var game = new Driver().StartInMuseum(exhibits: 0);
        var (pedestal, other) = (Museum.Instance.MyPedestals[0], Museum.Instance.MyPedestals[1]);
        // The references are then replaced by another pedestal's instead of null, so an AutoInit
        // that only filled in empty ones would fail.
        var wired = References(pedestal);
        (pedestal.tmpUnlockCoin, pedestal.unlockButton, pedestal.animator, pedestal.stagePivot) = References(other);
        pedestal.AutoInit();
        Assert.Equal(wired, References(pedestal));

        RoomManager.Instance.rooms = [];
        RoomManager.Instance.AutoInit();
        Assert.Equal(Museum.Instance.myRooms, RoomManager.Instance.rooms);

        static (Label, Button, Animator, SceneObject) References(Pedestal of) =>
            (of.tmpUnlockCoin, of.unlockButton, of.animator, of.stagePivot);
    }
}
