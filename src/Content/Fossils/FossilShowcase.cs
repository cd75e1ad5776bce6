namespace Dunecomber.Content;

/// <summary>Aims the fossil popup's camera at the newest find, and shows when a tap will close it.</summary>
internal sealed class FossilShowcase : Component
{
    public required FossilCorrectionInGame popup;

    /// <summary>Holds the camera, and is switched on only along with the popup.</summary>
    public required SceneObject stage;

    public required Camera camera;

    /// <summary>Where the camera has the skeleton, in its own frame.</summary>
    public required Vector3 focus;

    /// <summary>
    /// The camera's picture, twice: over the card, so that the bones keep their place while the card pops in, and then
    /// on the card, so that they leave with it.
    /// </summary>
    public required SceneObject flying, settled;

    public required SceneObject prompt;

    private Fossil? _shown;

    protected override void OnEnable() => stage.SetActive(true);

    protected override void OnLateFrame()
    {
        flying.SetActive(popup.IsLocking);
        settled.SetActive(!popup.IsLocking);
        prompt.SetActive(!popup.IsLocking);
        if (popup.Newest is not { } fossil || fossil == _shown)
            return;

        // All assembled models stand on one spot.
        _shown?.CompleteObject.SetActive(false);
        _shown = fossil;
        camera.Owner.Position = fossil.CompleteObject.Position - Vector3.Transform(focus, camera.Owner.Rotation);
        foreach (var piece in fossil.TargetParts.colliders)
            CarryOver(piece.Owner, Camera.Main);
    }

    protected override void OnDisable()
    {
        _shown = null;
        stage.SetActive(false);
    }

    /// <summary>Puts a piece where this camera shows it as the field's did, so it sets out from its hole.</summary>
    private void CarryOver(SceneObject piece, Camera field)
    {
        var seen = Vector3.Transform(piece.Position, field.ViewMatrix);
        float zoom = focus.Z * camera.HalfExtent.Y / (MathF.Max(seen.Z, field.Near) * field.HalfExtent.Y);
        piece.Position = camera.Owner.ToWorld(new Vector3(seen.XY() * zoom, focus.Z));
        piece.Rotation = camera.Owner.Rotation * Quaternion.Inverse(field.Owner.Rotation) * piece.Rotation;
        piece.LocalScale *= zoom;
    }
}
