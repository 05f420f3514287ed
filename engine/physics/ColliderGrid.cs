namespace SeasideHotel.Engine.Physics;

/// <summary>
/// Colliders filed by the cells of the ground plan that they cover. The grid wraps round, so it has no edge, and a far
/// collider that shares a cell is only a candidate to be turned down.
/// </summary>
internal sealed class ColliderGrid
{
    private const int SIDE = 64;
    private const float CELL_SIZE = 3;

    private readonly List<Entry>?[] _cells = new List<Entry>?[SIDE * SIDE];
    private readonly Dictionary<Collider, Area> _areas = [];

    // Where each collider lies in each of its cells, so that taking one out of a crowded cell, such as a pile of
    // thousands of coins, moves only the last entry into its place.
    private readonly Dictionary<(Collider, int Cell), int> _slots = [];

    /// <summary>Files a collider by its present shape, or takes it out.</summary>
    public void Include(Collider collider, bool isIncluded)
    {
        var area = isIncluded ? Area.Of(collider.Shape.Bounds) : default;
        var old = _areas.GetValueOrDefault(collider);
        if (area == old)
            return;

        for (var i = 0; i < old.Count; i++)
            TakeOut(collider, old[i]);

        for (var i = 0; i < area.Count; i++)
        {
            var entries = _cells[area[i]] ??= [];
            _slots[(collider, area[i])] = entries.Count;
            entries.Add(new Entry(collider, area));
        }

        if (isIncluded)
            _areas[collider] = area;
        else
            _areas.Remove(collider);
    }

    /// <summary>
    /// Fills <paramref name="found"/> with the colliders in the cells of <paramref name="bounds"/>, each once.
    /// </summary>
    public void Query(Bounds bounds, List<Collider> found)
    {
        found.Clear();
        var area = Area.Of(bounds);
        for (var i = 0; i < area.Count; i++)
        {
            if (_cells[area[i]] is not { } entries)
                continue;

            foreach (var entry in entries)
            {
                if (area.FirstShared(entry.Area) == i)
                    found.Add(entry.Collider);
            }
        }
    }

    private void TakeOut(Collider collider, int cell)
    {
        _slots.Remove((collider, cell), out var slot);
        var entries = _cells[cell]!;
        var last = entries[^1];
        entries[slot] = last;
        _slots[(last.Collider, cell)] = slot;
        entries.RemoveAt(entries.Count - 1);
        if (last.Collider == collider)
            _slots.Remove((collider, cell));
    }

    private readonly record struct Entry(Collider Collider, Area Area);

    private readonly record struct Area(Run X, Run Z)
    {
        public int Count => X.Length * Z.Length;

        public int this[int i] => Wrap(Z.Start + i / X.Length) * SIDE + Wrap(X.Start + i % X.Length);

        public static Area Of(Bounds bounds) =>
            new(Run.Of(bounds.Min.X, bounds.Max.X), Run.Of(bounds.Min.Z, bounds.Max.Z));

        /// <summary>Which of this area's cells is the first that an overlapping area covers too.</summary>
        public int FirstShared(Area other) => Z.FirstShared(other.Z) * X.Length + X.FirstShared(other.X);
    }

    private readonly record struct Run(int Start, int Length)
    {
        public static Run Of(float min, float max)
        {
            var start = MathF.Floor(min / CELL_SIZE);
            return new Run(Wrap((int)start), (int)MathF.Min(MathF.Floor(max / CELL_SIZE) - start + 1, SIDE));
        }

        public int FirstShared(Run other) => Wrap(Start - other.Start) < other.Length ? 0 : Wrap(other.Start - Start);
    }

    private static int Wrap(int cell) => cell & (SIDE - 1);
}
