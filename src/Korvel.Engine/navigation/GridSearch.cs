/*
 * Finds a way across a grid as a list of turning points. Unless the ends see each other, the
 * search spreads from the start through side neighbours, lowest estimated total first, then
 * follows the stored links back. The walkable test must admit finitely many cells, or an
 * unreachable goal keeps the search running forever.
 */
namespace Korvel.Engine;

readonly record struct Cell(int X, int Z)
{
    public static Cell Nearest(float x, float z) => new((int)MathF.Round(x), (int)MathF.Round(z));

    public float DistanceTo(Cell other) => new Vector2(other.X - X, other.Z - Z).Length();
}

/// <summary>A* in which a cell links straight to the furthest forebear in sight, so that ways may run at any angle.</summary>
static class GridSearch
{
    /// <returns>The turns from the start to the goal or, when there is no way, to the cell nearest it.</returns>
    public static List<Cell> Find(Cell start, Cell goal, Func<Cell, bool> isWalkable)
    {
        if (InSight(start, goal, isWalkable))
            return [start, goal];

        var reached = new Dictionary<Cell, (Cell From, float Cost)> { [start] = (start, 0) };
        var settled = new HashSet<Cell>();
        var open = new PriorityQueue<Cell, float>([(start, 0)]);
        var nearest = start;

        while (nearest != goal && open.TryDequeue(out var cell, out _))
        {
            // A cheaper way queues its cell again, so later copies of a settled cell are dropped
            // here.
            if (!settled.Add(cell))
                continue;
            if (cell.DistanceTo(goal) < nearest.DistanceTo(goal))
                nearest = cell;

            foreach (var next in Neighbours(cell))
            {
                if (settled.Contains(next) || !isWalkable(next))
                    continue;

                // The start is its own forebear, so this lookup works from the first cell on.
                var from = InSight(reached[cell].From, next, isWalkable) ? reached[cell].From : cell;
                var cost = reached[from].Cost + from.DistanceTo(next);
                if (reached.TryGetValue(next, out var known) && known.Cost <= cost)
                    continue;
                reached[next] = (from, cost);
                open.Enqueue(next, cost + next.DistanceTo(goal));
            }
        }

        // That self-link also ends this walk back.
        List<Cell> turns = [nearest];
        while (turns[0] != start)
            turns.Insert(0, reached[turns[0]].From);
        return turns;
    }

    static Cell[] Neighbours(Cell cell) =>
        [cell with { X = cell.X + 1 }, cell with { X = cell.X - 1 }, cell with { Z = cell.Z + 1 }, cell with { Z = cell.Z - 1 }];

    static bool InSight(Cell from, Cell to, Func<Cell, bool> isWalkable)
    {
        var steps = Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Z - from.Z));
        // Neither end is tested. From (0, 0) to (4, 2) it samples (1, 0), (2, 1) and (3, 2), as
        // halves round to even.
        for (var step = 1; step < steps; step++)
        {
            var share = (float)step / steps;
            if (!isWalkable(Cell.Nearest(float.Lerp(from.X, to.X, share), float.Lerp(from.Z, to.Z, share))))
                return false;
        }
        return true;
    }
}
