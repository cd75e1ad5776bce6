/// <summary>Takes props out of the way of what the stage needs.</summary>
public static class Clearing
{
    /// <summary>Hides every object of the mask that a ball of that radius meets on its way.</summary>
    public static void HideBetween(Vector3 from, Vector3 to, LayerMask mask, float radius = 0)
    {
        var way = new Ray(from, (to - from).Normalized());
        if (way.Direction == Vector3.Zero)
            return;
        var hits = new List<Hit>();
        Physics.SphereCastAll(way, radius, Vector3.Distance(from, to), mask, hits);
        hits.ForEach(hit => hit.Collider.Owner.SetActive(false));
    }

    public static void HideAlong(IEnumerable<Vector3> line, LayerMask mask)
    {
        foreach (var (from, to) in line.Zip(line.Skip(1)))
            HideBetween(from, to, mask);
    }
}
