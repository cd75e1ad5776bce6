/// <summary>A rock full of gems, which bursts a little after its launcher has been charged.</summary>
public sealed class GemStone : StageObject
{
    private const int BurstEffect = 1;
    private const int WatchingPriority = 2600, IdlePriority = -2500;
    /// <summary>
    /// Seconds from the call to Bomb, not from one another: the stone bursts two seconds after the
    /// camera comes, and the camera goes two seconds later.
    /// </summary>
    private const float CameraComes = 1, Bursts = 3, CameraGoes = 5;
    private const float LineHeight = 0.003f;
    private const float JumpHeight = 2, JumpTime = 0.5f;
    private const float ObstacleClearance = 0.2f;

    /// <summary>Hidden children, each on the spot where it should land.</summary>
    public required List<Gem> gems;
    public required LineRenderer lineRenderer;
    public required VirtualCamera vCam;
    public required SceneObject stoneObject;

    /// <summary>What a gem must not fly through.</summary>
    public required LayerMask mask;

    private readonly List<Tween> _doBombs = [];
    private bool isBomb;
    private GemStoneLauncher myLauncher = null!;

    public static string MySaveID => DataManager.IDGemStoneIsUsed;

    public SceneObject StoneObject => stoneObject;
    /// <summary>
    /// Turns false once Spread has hidden the stone, whether by a burst or by loading a used one.
    /// </summary>
    public bool ActiveSelf => stoneObject.ActiveSelf;
    public List<Gem> Gems => gems;

    /// <summary>
    /// Has to run before Load or Bomb: a used stone needs its launcher to spend, and Bomb only
    /// restarts the paused timers made here.
    /// </summary>
    public void Init(int itemLevel, GemStoneLauncher launcher, NavAgent agent)
    {
        myLauncher = launcher;
        gems.ForEach(gem => gem.Init(itemLevel));
        DrawLineTo(launcher.Owner.Position, agent);
        launcher.Init(this);
        _doBombs.AddRange(
            Timer(CameraComes, () => vCam.Priority = WatchingPriority),
            Timer(Bursts, SpreadGems),
            Timer(CameraGoes, () => vCam.Priority = IdlePriority));

        Tween Timer(float seconds, Action action) => Tween.DelayedCall(seconds, action).BoundTo(Owner).Paused();
    }

    public override void ResetSave() => WriteFlag(MySaveID, false);

    public override void Load()
    {
        if (ReadFlag(MySaveID))
            ToUsed();
    }

    public void SaveUsed() => WriteFlag(MySaveID, true);

    public void Bomb()
    {
        if (isBomb)
            return;
        isBomb = true;
        _doBombs.ForEach(timer => timer.Restart());
    }

    public void SpreadGems()
    {
        EffectManager.Main!.Play(BurstEffect, Owner.Position, Vector3.UnitZ);
        Spread();
        // Recorded only at a live burst. ToUsed repeats the spread without this step, so loading
        // does not mark a collected gem as lying in the open again.
        gems.ForEach(gem => gem.SaveActive(true));
        SaveUsed();
    }

    public void ToUsed()
    {
        Spread();
        myLauncher.Use();
    }

    public void Spread()
    {
        foreach (var gem in gems.Select(gem => gem.Owner))
        {
            // Worked out first, since it reads the authored place under the parent; moving the gem
            // to the stone or detaching it would spoil both positions.
            var target = LandingSpot(gem);
            gem.SetActive(true);
            gem.Position = Owner.Position;
            gem.JumpTo(target, JumpHeight, JumpTime);
            gem.SetParent(null);
        }
        stoneObject.SetActive(false);
    }

    /// <summary>The authored spot, or just short of an obstacle on the way to it from the stone's other side.</summary>
    private Vector3 LandingSpot(SceneObject gem)
    {
        var spot = gem.Position;
        // Under an unturned, unscaled parent at the origin, a gem at (1, 0, 0) gives a start of
        // (-1, 1, 0), so the ray slopes down across the stone.
        var from = spot - 2 * gem.LocalPosition + Vector3.UnitY;
        var way = new Ray(from, (spot - from).Normalized());
        // The normal is flattened so that the gem backs off sideways: a hit at (0.5, 0.25, 0) with
        // normal (-1, 0, 0) lands it at (0.3, 0, 0).
        return Physics.Raycast(way, Vector3.Distance(from, spot), mask, out var hit)
            ? (hit.Point + hit.Normal.WithY(0).Normalized() * ObstacleClearance).WithY(0)
            : spot;
    }

    private void DrawLineTo(Vector3 launcher, NavAgent agent)
    {
        var path = new NavPath();
        // The path is measured from where the agent stands, so it is moved to the stone first, and
        // it stays there afterwards.
        agent.Warp(Owner.Position);
        agent.CalculatePath(launcher, path);
        // Without a complete path the line runs straight from the stone to the launcher.
        IEnumerable<Vector3> onward = path.Status == NavPathStatus.Complete ? path.Corners : [launcher];
        lineRenderer.SetPoints([.. onward.Prepend(Owner.Position).Select(point => point.WithY(LineHeight))]);
        lineRenderer.Owner.Position = new Vector3(0, LineHeight, 0);
    }
}
