namespace Dunecomber.Engine;

/// <summary>
/// A* over the open cells, in eight directions and never across a closed corner. A shortest way has reason to turn only
/// where it has just passed a corner, so the search leaps from one such cell to the next and queues none in between.
/// </summary>
internal sealed class PathSearch(WalkMap map)
{
    private const int None = -1;

    private readonly Node[] _nodes = new Node[map.Count];
    private readonly PriorityQueue<int, float> _frontier = new();

    /// <summary>By straight direction and cell: the steps to the next turn or, negated, to a dead end.</summary>
    private readonly short[][] _runs = [.. Enumerable.Range(0, 4).Select(_ => new short[map.Count])];

    private int _search;
    private int _goal;

    /// <summary>Measures the runs anew, after the map has changed.</summary>
    public void Prepare()
    {
        MeasureRuns(1, side: map.Width);
        MeasureRuns(-1, side: map.Width);
        MeasureRuns(map.Width, side: 1);
        MeasureRuns(-map.Width, side: 1);
    }

    /// <summary>
    /// Appends the middles of the cells where a shortest way begins, turns and ends. There must be a way.
    /// </summary>
    public void AddTurns(int start, int goal, List<Vector2> turns)
    {
        _search++;
        _goal = goal;
        _frontier.Clear();
        Reach(start, None, 0);
        while (_frontier.Dequeue() is var cell && cell != goal)
        {
            if (!_nodes[cell].IsExpanded)
                Expand(cell);
        }

        int first = turns.Count;
        for (int cell = goal; cell != None; cell = _nodes[cell].Parent)
            turns.Add(map.Middle(cell));
        turns.Reverse(first, turns.Count - first);
    }

    private short[] Runs(int step) => _runs[(Math.Abs(step) == 1 ? 0 : 2) + (step > 0 ? 0 : 1)];

    private void MeasureRuns(int step, int side)
    {
        short[] runs = Runs(step);
        for (int i = 0; i < runs.Length; i++)
        {
            int cell = step > 0 ? runs.Length - 1 - i : i;
            int next = cell + step;
            if (!map.IsOpen(cell) || !map.IsOpen(next))
                runs[cell] = 0;
            else if (OpensUp(cell + side, step) || OpensUp(cell - side, step))
                runs[cell] = 1;
            else
                runs[cell] = (short)(runs[next] + (runs[next] > 0 ? 1 : -1));
        }
    }

    private bool OpensUp(int cell, int step) => !map.IsOpen(cell) && map.IsOpen(cell + step);

    private void Expand(int cell)
    {
        _nodes[cell].IsExpanded = true;
        var (cameX, cameZ) = _nodes[cell].Parent == None ? (0, 0) : Offset(_nodes[cell].Parent, cell);
        for (int z = -1; z <= 1; z++)
        {
            for (int x = -1; x <= 1; x++)
            {
                if ((x == 0 && z == 0) || x * cameX < 0 || z * cameZ < 0)
                    continue;
                int turn = x != 0 && z != 0 ? LeapAslant(cell, x, z * map.Width) : Leap(cell, x + z * map.Width);
                if (turn != None)
                    Reach(turn, cell, _nodes[cell].Cost + Distance(cell, turn));
            }
        }
    }

    private int Leap(int cell, int step)
    {
        int run = Runs(step)[cell];
        var (toGoal, beside) = Math.DivRem(_goal - cell, step);
        if (beside == 0 && toGoal > 0 && toGoal <= Math.Abs(run))
            return _goal;
        return run > 0 ? cell + run * step : None;
    }

    private int LeapAslant(int cell, int stepX, int stepZ)
    {
        while (map.IsOpen(cell + stepX) && map.IsOpen(cell + stepZ) && map.IsOpen(cell + stepX + stepZ))
        {
            cell += stepX + stepZ;
            if (cell == _goal || Leap(cell, stepX) != None || Leap(cell, stepZ) != None)
                return cell;
        }
        return None;
    }

    private void Reach(int cell, int parent, float cost)
    {
        ref var node = ref _nodes[cell];
        if (node.Search == _search && (node.IsExpanded || node.Cost <= cost))
            return;
        node = new Node { Search = _search, Parent = parent, Cost = cost };
        _frontier.Enqueue(cell, cost + Distance(cell, _goal));
    }

    private (int X, int Z) Offset(int from, int to) =>
        (to % map.Width - from % map.Width, to / map.Width - from / map.Width);

    /// <summary>In cells, by straight and slanted steps over open ground.</summary>
    private float Distance(int from, int to)
    {
        var (x, z) = Offset(from, to);
        (x, z) = (Math.Abs(x), Math.Abs(z));
        return Math.Abs(x - z) + Math.Min(x, z) * MathF.Sqrt(2);
    }

    /// <summary>It holds for the search whose number it carries, so nothing is cleared between searches.</summary>
    private struct Node
    {
        public int Search;
        public int Parent;
        public float Cost;
        public bool IsExpanded;
    }
}
