/// <summary>One stage's island on the map, with the stretch of path that leads on from it.</summary>
public sealed class Island : Component
{
    public const string anmIDFloat = "Float";
    public const string anmIDConnected = "Connected";
    public const string SinkState = "Sink";

    /// <summary>How far behind the vehicle an island must lie for its path to count as walked.</summary>
    private const float WalkedMargin = 3;

    /// <summary>The variants, of which the island's place on the path shows one.</summary>
    public List<SceneObject> models = [];
    public required Animator animator;

    public SceneObject BaseObject => animator.Owner;

    /// <param name="oneBlock">How far along z each stage lies from the last.</param>
    /// <param name="beginPosition">Where the walked path ends.</param>
    public void UpdatePosition(Vector3 pos, Vector3 parentPos, float oneBlock, Vector3 beginPosition)
    {
        float along = pos.Z - parentPos.Z;

        // Counted in whole stages, since a quotient a hair under its stage would show the neighbour's variant.
        int stage = (int)MathF.Round(along / oneBlock);
        int variant = stage * LevelDesigner.Instance.BiomeDivide / models.Count % models.Count;
        for (int i = 0; i < models.Count; i++)
            models[i].SetActive(i == variant);

        Owner.Position = pos;
        if (along < beginPosition.Z - WalkedMargin)
            animator.SetTrigger(anmIDConnected);
        else
            ToDisable();
    }

    public void ToEnable() => animator.SetTrigger(anmIDFloat);

    public void ToDisable()
    {
        animator.ResetTrigger(anmIDFloat);
        animator.ResetTrigger(anmIDConnected);
        animator.Play(SinkState);
    }

    /// <summary>Mirrors and turns the model for its step of the staircase.</summary>
    public void SetReverse(bool isReverse, bool rev)
    {
        BaseObject.LocalScale = new Vector3(1, 1, isReverse == rev ? 1 : -1);
        BaseObject.LocalRotation = Rotations.Yaw(rev ? -90 : isReverse ? 180 : 0);
    }
}
