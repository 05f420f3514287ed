namespace SeasideHotel.Desktop.Rendering;

/// <summary>
/// The kept shadows of the scenery: a map of what blocks the sun, and a blurred one of how high things stand, which
/// darkens corners. Both are grids of tiles that wrap round as the view travels, and a tile is drawn only when it comes
/// into view or the scenery on it changes.
/// </summary>
internal sealed class SceneryShadows(GpuAssets assets, int tileTexels, float smallestTile) : IDisposable
{
    private const int TILES = 8;
    private const int HEIGHT_TEXELS = 64;

    /// <summary>How far from a wall its corner is darkened, as a share of a tile.</summary>
    private const float CORNER_REACH = 1 / 12f;

    private readonly Surface _sunMap = Surface.OfDepths(TILES * tileTexels);
    private readonly Surface _heightMap = Surface.OfColors(TILES * HEIGHT_TEXELS, TILES * HEIGHT_TEXELS);
    private readonly Surface _sharpHeights = Surface.OfColors(2 * HEIGHT_TEXELS, 2 * HEIGHT_TEXELS);
    private readonly Footprint?[] _held = new Footprint?[TILES * TILES];
    private float _tileSize;
    private Sun _sun;

    public void Update(Scenery scenery, DrawQueue queue, Sun sun, Bounds seen)
    {
        var needed = sun.ShadowOf(seen).Grown(smallestTile * CORNER_REACH);
        Fit(sun, MathF.Max(needed.Size.X, needed.Size.Y));
        foreach (var change in scenery.Changes)
            Forget(change);
        scenery.Changes.Clear();

        for (var z = (int)MathF.Floor(needed.Min.Y / _tileSize); z * _tileSize < needed.Max.Y; z++)
        {
            for (var x = (int)MathF.Floor(needed.Min.X / _tileSize); x * _tileSize < needed.Max.X; x++)
            {
                var (column, row) = (x & (TILES - 1), z & (TILES - 1));
                var tile = new Footprint(new Vector2(x, z) * _tileSize, new Vector2(x + 1, z + 1) * _tileSize);
                if (_held[row * TILES + column] == tile)
                    continue;

                _held[row * TILES + column] = tile;
                DrawSunTile(scenery, queue, tile, column, row);
                DrawHeightTile(scenery, queue, tile, column, row);
            }
        }
    }

    public void Bind(ShaderProgram shader)
    {
        shader.Set("sunMap", _sunMap.Texture, slot: 1);
        shader.Set("heightMap", _heightMap.Texture, slot: 2);
        shader.Set("mapScale", 1 / (TILES * _tileSize));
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
        _tileSize = MathF.Max(_tileSize, smallestTile);
        while (span > (TILES - 1) * _tileSize)
            _tileSize *= 1.5f;
        while (span < TILES / 2 * _tileSize && _tileSize > smallestTile)
            _tileSize = MathF.Max(_tileSize / 1.5f, smallestTile);

        if (sun != _sun)
            Array.Clear(_held);
        _sun = sun;
    }

    private void Forget(Bounds change)
    {
        var (shadow, corners) = (_sun.ShadowOf(change), Footprint.Under(change).Grown(_tileSize * CORNER_REACH));
        for (var i = 0; i < _held.Length; i++)
        {
            if (_held[i] is { } tile && (tile.Overlaps(shadow) || tile.Overlaps(corners)))
                _held[i] = null;
        }
    }

    private void DrawSunTile(Scenery scenery, DrawQueue queue, Footprint tile, int column, int row)
    {
        _sunMap.Begin(column * tileTexels, row * tileTexels, tileTexels);
        Surface.Clear();
        DrawState.Set(EBlend.Replace, EDepth.TestAndWrite);
        _sun.Aim(assets.Caster.Use(), tile);
        foreach (var chunk in scenery.Chunks)
        {
            if (chunk is { CastsShadow: true, IsEmpty: false } && _sun.ShadowOf(chunk.Bounds).Overlaps(tile))
                queue.Submit(chunk);
        }
    }

    private void DrawHeightTile(Scenery scenery, DrawQueue queue, Footprint tile, int column, int row)
    {
        var surroundings = tile.Grown(_tileSize * CORNER_REACH);
        _sharpHeights.Begin();
        Surface.Clear();
        DrawState.Set(EBlend.Highest, EDepth.Ignore, hidesBackFaces: true);
        Sun.Overhead.Aim(assets.Caster.Use(), surroundings);
        foreach (var chunk in scenery.Chunks)
        {
            var isSolid = chunk.Material.BlocksLight || chunk.Material.Shading == EShading.Water;
            if (isSolid && !chunk.IsEmpty && Footprint.Under(chunk.Bounds).Overlaps(surroundings))
                queue.Submit(chunk);
        }

        _heightMap.Begin(column * HEIGHT_TEXELS, row * HEIGHT_TEXELS, HEIGHT_TEXELS);
        var margin = new Vector2(CORNER_REACH / (1 + 2 * CORNER_REACH));
        assets.WideBlur.Draw(_sharpHeights.Texture, radius: margin, inset: margin);
    }
}
