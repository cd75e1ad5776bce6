namespace Dunecomber.Content;

/// <summary>Stages what the fossil popup shows: aims its camera at the newest find, and says when a tap will close it.</summary>
internal sealed class FossilShowcase : Component
{
    public required FossilCorrectionInGame popup;
    public required Camera camera;

    /// <summary>Where the camera has the skeleton, in its own frame.</summary>
    public required Vector3 focus;

    public required SceneObject prompt;

    private Fossil? _shown;

    protected override void OnLateFrame()
    {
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
        prompt.SetActive(false);
    }

    /// <summary>Puts a piece where this camera shows it just as the field's camera did, so it sets out from its hole.</summary>
    private void CarryOver(SceneObject piece, Camera field)
    {
        var seen = Vector3.Transform(piece.Position, field.ViewMatrix);
        float zoom = focus.Z * camera.HalfExtent.Y / (MathF.Max(seen.Z, field.Near) * field.HalfExtent.Y);
        piece.Position = camera.Owner.ToWorld(new Vector3(seen.XY() * zoom, focus.Z));
        piece.Rotation = camera.Owner.Rotation * Quaternion.Inverse(field.Owner.Rotation) * piece.Rotation;
        piece.LocalScale *= zoom;
    }
}
