namespace SeasideHotel.Engine.Navigation;

/// <summary>Finds shortest routes on one mesh by A* over its corners, in working memory that it keeps.</summary>
internal sealed class RouteFinder(NavigationMesh mesh)
{
    private const int START = -1;
    private const int UNREACHED = -2;

    private readonly PriorityQueue<(int Corner, int From, float Length), float> _open = new();
    private readonly int[] _reachedFrom = new int[mesh.Corners.Length];

    public NavigationMesh Mesh => mesh;

    /// <summary>
    /// Replaces <paramref name="route"/> with the places to walk to in turn; false when there is no way.
    /// </summary>
    public bool Find(MeshPoint from, MeshPoint to, List<Vector2> route)
    {
        route.Clear();
        var last = mesh.Ground.IsClear(from, to.Place) ? START : SearchLastCorner(from, to);
        if (last == UNREACHED)
            return false;

        route.Add(to.Place);
        for (var corner = last; corner != START; corner = _reachedFrom[corner])
            route.Add(mesh.Corners[corner].Point.Place);
        route.Reverse();
        return true;
    }

    private int SearchLastCorner(MeshPoint from, MeshPoint to)
    {
        var corners = mesh.Corners;
        _open.Clear();
        Array.Fill(_reachedFrom, UNREACHED);
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i].IsBendFor(from.Place))
                Open(i, START, Vector2.Distance(from.Place, corners[i].Point.Place));
        }

        while (_open.TryDequeue(out var step, out _))
        {
            // Whether the start sees a corner is only asked when its turn comes, which for most is never.
            var corner = corners[step.Corner];
            if (
                _reachedFrom[step.Corner] != UNREACHED
                || (step.From == START && !mesh.Ground.IsClear(from, corner.Point.Place))
            )
                continue;

            _reachedFrom[step.Corner] = step.From;
            if (corner.IsBendFor(to.Place) && mesh.Ground.IsClear(to, corner.Point.Place))
                return step.Corner;

            foreach (var (next, distance) in corner.Links)
            {
                if (_reachedFrom[next] == UNREACHED)
                    Open(next, step.Corner, step.Length + distance);
            }
        }

        return UNREACHED;

        void Open(int corner, int previous, float length) =>
            _open.Enqueue((corner, previous, length), length + Vector2.Distance(corners[corner].Point.Place, to.Place));
    }
}
