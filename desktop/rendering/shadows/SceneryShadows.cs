using System.Diagnostics;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>How kept shadows are laid out: the tiles along a side, which are a power of two, and the size of one.</summary>
internal readonly record struct ShadowGrid(int Tiles, int TileTexels, float SmallestTile);

/// <summary>
/// The kept shadows of the scenery: a map of what blocks the sun, and a blurred one of how high things stand, which
/// darkens corners. Both are grids of tiles that wrap round as the view travels. A tile is drawn whole when it comes
/// into view, and where scenery on it changes only that part of it is drawn again, with what lies over that part.
/// </summary>
internal sealed class SceneryShadows(GpuAssets assets, ShadowGrid grid) : IDisposable
{
    private const int HEIGHT_TEXELS = 64;

    /// <summary>Tiles that can wait are not begun once a frame has drawn this many triangles into the maps.</summary>
    private const int TRIANGLES_PER_FRAME = 8000;

    /// <summary>How far beyond the view tiles are drawn in advance, as a share of a tile.</summary>
    private const float LOOK_AHEAD = 0.4f;

    /// <summary>How far from a wall its corner is darkened, as a share of a tile.</summary>
    private const float CORNER_REACH = 1 / 12f;

    private readonly Surface _sunMap = Surface.OfDepths(grid.Tiles * grid.TileTexels);
    private readonly Surface _heightMap = Surface.OfColors(grid.Tiles * HEIGHT_TEXELS, grid.Tiles * HEIGHT_TEXELS);
    private readonly Surface _sharpHeights = Surface.OfColors(2 * HEIGHT_TEXELS, 2 * HEIGHT_TEXELS);
    private readonly Slot[] _slots = new Slot[grid.Tiles * grid.Tiles];
    private int _trianglesDrawn;
    private long _deadline;
    private float _tileSize;
    private Sun _sun;

    /// <param name="mayAllWait">
    /// Lets even the tiles in view wait, for a world that is not shown until they are done, and those round the view
    /// too, so that its first frames are spared them.
    /// </param>
    /// <param name="looksAhead">Whether the view may travel, so that tiles beyond it are worth drawing.</param>
    /// <param name="deadline">The <see cref="Stopwatch"/> timestamp after which no tile that may wait is begun.</param>
    /// <returns>Whether every tile in view, or with <paramref name="mayAllWait"/> also round it, is up to date.</returns>
    public bool Update(
        Scenery scenery,
        DrawQueue queue,
        Sun sun,
        Bounds seen,
        bool mayAllWait = false,
        bool looksAhead = true,
        long deadline = long.MaxValue
    )
    {
        _deadline = deadline;
        var needed = sun.ShadowOf(seen).Grown(grid.SmallestTile * CORNER_REACH);
        Fit(sun, MathF.Max(needed.Size.X, needed.Size.Y));
        foreach (var change in scenery.Changes)
            Outdate(change);
        scenery.Changes.Clear();

        // Whatever is in view is right in every frame. Only the tiles around it may wait for a frame with time to spare.
        _trianglesDrawn = 0;
        var isInViewDone = Draw(scenery, queue, needed, mayWait: mayAllWait);
        if (!looksAhead)
            return isInViewDone;

        var spare = (grid.Tiles - 1) * _tileSize - MathF.Max(needed.Size.X, needed.Size.Y);
        var isAheadDone = Draw(
            scenery,
            queue,
            needed.Grown(MathF.Min(spare / 2, LOOK_AHEAD * _tileSize)),
            mayWait: true
        );
        return isInViewDone && (isAheadDone || !mayAllWait);
    }

    public void Bind(ShaderProgram shader)
    {
        shader.Set("sunMap", _sunMap.Texture, slot: 1);
        shader.Set("heightMap", _heightMap.Texture, slot: 2);
        shader.Set("mapScale", 1 / (grid.Tiles * _tileSize));
        shader.Set("sunTexel", 1f / _sunMap.Width);
    }

    public void Dispose()
    {
        _sunMap.Dispose();
        _heightMap.Dispose();
        _sharpHeights.Dispose();
    }

    /// <summary>Keeps the tiles large enough for the grid to span the view, and shrinks them only with room to spare.</summary>
    private void Fit(Sun sun, float span)
    {
        _tileSize = MathF.Max(_tileSize, grid.SmallestTile);
        while (span > (grid.Tiles - 1) * _tileSize)
            _tileSize *= 1.5f;
        while (span < grid.Tiles / 2 * _tileSize && _tileSize > grid.SmallestTile)
            _tileSize = MathF.Max(_tileSize / 1.5f, grid.SmallestTile);

        if (sun != _sun)
            Array.Clear(_slots);
        _sun = sun;
    }

    private void Outdate(Bounds change)
    {
        var (shadow, corners) = (_sun.ShadowOf(change), Footprint.Under(change).Grown(_tileSize * CORNER_REACH));
        foreach (ref var slot in _slots.AsSpan())
        {
            if (slot.Tile.Overlaps(shadow))
                slot.SunOutdated = Join(slot.SunOutdated, shadow.Within(slot.Tile));
            if (slot.Tile.Overlaps(corners))
                slot.HeightsOutdated = Join(slot.HeightsOutdated, corners.Within(slot.Tile));
        }
    }

    /// <summary>Whether all the tiles of the area are up to date.</summary>
    private bool Draw(Scenery scenery, DrawQueue queue, Footprint area, bool mayWait)
    {
        var isDone = true;
        for (var z = (int)MathF.Floor(area.Min.Y / _tileSize); z * _tileSize < area.Max.Y; z++)
        {
            for (var x = (int)MathF.Floor(area.Min.X / _tileSize); x * _tileSize < area.Max.X; x++)
            {
                var (column, row) = (x & (grid.Tiles - 1), z & (grid.Tiles - 1));
                var tile = new Footprint(new Vector2(x, z) * _tileSize, new Vector2(x + 1, z + 1) * _tileSize);
                ref var slot = ref _slots[row * grid.Tiles + column];
                if (slot.Tile != tile)
                    slot = new Slot
                    {
                        Tile = tile,
                        SunOutdated = tile,
                        HeightsOutdated = tile,
                    };

                if (slot.SunOutdated is { } sunPart && (!mayWait || HasTimeLeft))
                {
                    DrawSunTile(scenery, queue, tile, sunPart, column, row);
                    slot.SunOutdated = null;
                }

                if (slot.HeightsOutdated is { } heightsPart && (!mayWait || HasTimeLeft))
                {
                    DrawHeightTile(scenery, queue, tile, heightsPart, column, row);
                    slot.HeightsOutdated = null;
                }

                isDone &= slot is { SunOutdated: null, HeightsOutdated: null };
            }
        }

        return isDone;
    }

    private bool HasTimeLeft => _trianglesDrawn < TRIANGLES_PER_FRAME && Stopwatch.GetTimestamp() < _deadline;

    private void Submit(Chunk chunk, DrawQueue queue)
    {
        queue.Submit(chunk);
        _trianglesDrawn += chunk.Mesh.TriangleCount;
    }

    private static Footprint Join(Footprint? outdated, Footprint part) => outdated?.Union(part) ?? part;

    /// <summary>Draws the part of a tile's sun map again, with everything whose shadow falls on that part.</summary>
    private void DrawSunTile(Scenery scenery, DrawQueue queue, Footprint tile, Footprint part, int column, int row)
    {
        var texels = Texels.Covering(part, tile, grid.TileTexels);
        _sunMap.Begin(column * grid.TileTexels, row * grid.TileTexels, grid.TileTexels);
        texels.Restrict(column * grid.TileTexels, row * grid.TileTexels);
        Surface.Clear();
        DrawState.Set(EBlend.Replace, EDepth.TestAndWrite);
        _sun.Aim(assets.Caster.Use(), tile);
        foreach (var chunk in scenery.Chunks)
        {
            if (chunk is { CastsShadow: true, IsEmpty: false } && _sun.ShadowOf(chunk.Bounds).Overlaps(texels.Ground))
                Submit(chunk, queue);
        }
    }

    /// <summary>
    /// Draws the part of a tile's blurred heights again. The blur reads the sharp heights as far round it as a corner
    /// reaches, so those are drawn again that far round it.
    /// </summary>
    private void DrawHeightTile(Scenery scenery, DrawQueue queue, Footprint tile, Footprint part, int column, int row)
    {
        var surroundings = tile.Grown(_tileSize * CORNER_REACH);
        var blurred = Texels.Covering(part, tile, HEIGHT_TEXELS);
        var sharpTexel = surroundings.Size.X / _sharpHeights.Width;
        var sharp = Texels.Covering(
            blurred.Ground.Grown(_tileSize * CORNER_REACH + 2 * sharpTexel),
            surroundings,
            _sharpHeights.Width
        );

        _sharpHeights.Begin();
        sharp.Restrict(0, 0);
        Surface.Clear();
        DrawState.Set(EBlend.Highest, EDepth.Ignore, hidesBackFaces: true);
        Sun.Overhead.Aim(assets.Caster.Use(), surroundings);
        foreach (var chunk in scenery.Chunks)
        {
            var isSolid = chunk.Material.BlocksLight || chunk.Material.Shading == EShading.Water;
            if (isSolid && !chunk.IsEmpty && Footprint.Under(chunk.Bounds).Overlaps(sharp.Ground))
                Submit(chunk, queue);
        }

        _heightMap.Begin(column * HEIGHT_TEXELS, row * HEIGHT_TEXELS, HEIGHT_TEXELS);
        blurred.Restrict(column * HEIGHT_TEXELS, row * HEIGHT_TEXELS);
        var margin = new Vector2(CORNER_REACH / (1 + 2 * CORNER_REACH));
        assets.WideBlur.Draw(_sharpHeights.Texture, radius: margin, inset: margin);
    }

    /// <summary>Where a tile's map is out of date, or null where it is not.</summary>
    private struct Slot
    {
        public Footprint Tile;
        public Footprint? SunOutdated;
        public Footprint? HeightsOutdated;
    }

    /// <summary>A rectangle of a square map's texels, and the ground that they cover.</summary>
    private readonly record struct Texels(int X, int Y, int Width, int Height, Footprint Ground)
    {
        /// <summary>The texels of a map of an area that cover part of it, with a texel more all round.</summary>
        public static Texels Covering(Footprint part, Footprint area, int size)
        {
            var (scale, whole) = (new Vector2(size) / area.Size, new Vector2(size));
            var (low, high) = ((part.Min - area.Min) * scale, (part.Max - area.Min) * scale);
            var min = Vector2.Clamp(
                new Vector2(MathF.Floor(low.X), MathF.Floor(low.Y)) - Vector2.One,
                Vector2.Zero,
                whole
            );
            var max = Vector2.Clamp(
                new Vector2(MathF.Ceiling(high.X), MathF.Ceiling(high.Y)) + Vector2.One,
                Vector2.Zero,
                whole
            );
            return new Texels(
                (int)min.X,
                (int)min.Y,
                (int)(max.X - min.X),
                (int)(max.Y - min.Y),
                new Footprint(area.Min + min / scale, area.Min + max / scale)
            );
        }

        /// <summary>Leaves all but these texels alone, in a map whose corner lies at a texel of the surface.</summary>
        public void Restrict(int left, int bottom) => Surface.Restrict(left + X, bottom + Y, Width, Height);
    }
}
