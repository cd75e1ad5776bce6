/// <summary>
/// One of the panels that rise over play: the shop, the offers of the field's objects, the gate's question and the
/// settings. At most one of them is up. The one asked for last is up; the others that are still wanted wait under it,
/// and the latest of them comes back up when it goes.
/// </summary>
/// <param name="owner">The sheet is forgotten once its owner is destroyed.</param>
/// <param name="show">Raises the panel, or lowers it.</param>
/// <param name="staysOnTop">
/// For a panel that the player opens by hand: those that are asked for while it is up wait under it.
/// </param>
public sealed class Sheet(Component owner, Action<bool> show, bool staysOnTop = false)
{
    private static readonly PerRun<List<Sheet>> Wanted = new(() => []);

    private readonly Component _owner = owner;
    private readonly bool _staysOnTop = staysOnTop;

    public bool IsUp { get; private set; }

    public bool IsWanted => Wanted.Value.Contains(this);

    /// <summary>Asks for the panel, over the others; or gives it up, and brings back the latest of those that wait.</summary>
    public void Want(bool wanted)
    {
        var queue = Wanted.Value;
        queue.RemoveAll(sheet => sheet == this || sheet._owner.IsDestroyed);
        if (wanted)
        {
            int onTop = _staysOnTop ? -1 : queue.FindIndex(sheet => sheet._staysOnTop);
            queue.Insert(onTop < 0 ? queue.Count : onTop, this);
        }
        else
        {
            Raise(false);
        }

        // Lowered before the next is raised, so that two are never up together.
        var top = queue.LastOrDefault();
        foreach (var sheet in queue)
        {
            if (sheet != top)
                sheet.Raise(false);
        }
        top?.Raise(true);
    }

    private void Raise(bool up)
    {
        if (IsUp == up)
            return;
        IsUp = up;
        show(up);
    }
}
