namespace SeasideHotel.Desktop.Rendering;

/// <summary>
/// The shadows of what moves, drawn every frame: a small, blurred map of the ground in view, which holds how much of
/// each sunbeam is blocked and at what height.
/// </summary>
/// <remarks>
/// Corners that are lit one by one read the map of the frame before. A software renderer lights corners while it is
/// handed the frame, so reading this frame's map there would hold the whole frame up until the map is drawn, and in
/// one frame a shadow moves too little to be seen on something small.
/// </remarks>
internal sealed class MoverShadows(GpuAssets assets) : IDisposable
{
    private const float TEXELS_PER_UNIT = 14;
    private const int BAND_HEIGHT = 32;
    private const int SIZE_STEP = 64;
    private const int LARGEST_SIZE = 1280;

    private Surface _sharp = Surface.OfColors(3 * SIZE_STEP, 3 * SIZE_STEP);
    private Surface _soft = Map(3 * SIZE_STEP, 3 * SIZE_STEP);
    private Surface _before = Map(3 * SIZE_STEP, 3 * SIZE_STEP);
    private Footprint _area;
    private Footprint _areaBefore;
    private bool _isDrawn;
    private bool _hasBefore;

    public void Update(DrawQueue queue, Sun sun, Bounds seen)
    {
        (_before, _soft, _areaBefore, _hasBefore) = (_soft, _before, _area, _isDrawn);
        _isDrawn = true;
        Cover(sun.ShadowOf(seen));
        _sharp.Begin();
        Surface.Clear();
        DrawState.Set(EBlend.Highest, EDepth.Ignore, hidesBackFaces: true);
        sun.Aim(assets.Caster.Use(), _area);
        foreach (var draw in queue.MovingCasters)
            queue.Submit(draw);

        Blur(queue.MovingShadows);
    }

    public void Bind(ShaderProgram shader)
    {
        // In the first frame there is no map before it.
        var (before, areaBefore) = _hasBefore ? (_before, _areaBefore) : (_soft, _area);
        shader.Set("moverMap", _soft.Texture, slot: 3);
        shader.Set("moverArea", Placing(_area));
        shader.Set("moverMapBefore", before.Texture, slot: 5);
        shader.Set("moverAreaBefore", Placing(areaBefore));
    }

    public void Dispose()
    {
        _sharp.Dispose();
        _soft.Dispose();
        _before.Dispose();
    }

    /// <summary>Where a map lies on the ground, as a shader reads it: its corner, and how many maps to a unit.</summary>
    private static Vector4 Placing(Footprint area) => new(area.Min, 1 / area.Size.X, 1 / area.Size.Y);

    /// <summary>Most of the map is empty, so each band of it is blurred only as far as its shadows reach.</summary>
    private void Blur(List<Footprint> shadows)
    {
        var size = new Vector2(_sharp.Width, _sharp.Height);
        Span<(int Left, int Right)> bands = stackalloc (int, int)[_sharp.Height / BAND_HEIGHT];
        bands.Fill((_sharp.Width, 0));
        foreach (var shadow in shadows)
        {
            var texels = new Footprint(
                (shadow.Min - _area.Min) / _area.Size * size,
                (shadow.Max - _area.Min) / _area.Size * size
            ).Grown(3);
            for (
                var i = Math.Max((int)texels.Min.Y / BAND_HEIGHT, 0);
                i < bands.Length && i * BAND_HEIGHT < texels.Max.Y;
                i++
            )
                bands[i] = (Math.Min(bands[i].Left, (int)texels.Min.X), Math.Max(bands[i].Right, (int)texels.Max.X));
        }

        _soft.Begin();
        Surface.Clear();
        for (var i = 0; i < bands.Length; i++)
        {
            if (bands[i].Left >= bands[i].Right)
                continue;

            Surface.Restrict(bands[i].Left, i * BAND_HEIGHT, bands[i].Right - bands[i].Left, BAND_HEIGHT);
            assets.NarrowBlur.Draw(_sharp.Texture, radius: Vector2.One / size);
        }
    }

    private void Cover(Footprint needed)
    {
        var density = TEXELS_PER_UNIT;
        while (MathF.Max(needed.Size.X, needed.Size.Y) * density > LARGEST_SIZE)
            density /= 2;

        var (width, height) = (Fit(_sharp.Width, needed.Size.X * density), Fit(_sharp.Height, needed.Size.Y * density));
        if (!_sharp.HasSize(width, height))
        {
            _sharp.Dispose();
            _sharp = Surface.OfColors(width, height);
        }

        if (!_soft.HasSize(width, height))
        {
            _soft.Dispose();
            _soft = Map(width, height);
        }

        // On whole texels, so that the shadow of someone standing still does not shimmer when the camera moves.
        var corner = Vector2.Round(needed.Min * density) / density;
        _area = new Footprint(corner, corner + new Vector2(width, height) / density);
    }

    /// <summary>A map that is read, which does not repeat, and which is read alike whatever its size.</summary>
    private static Surface Map(int width, int height)
    {
        var map = Surface.OfColors(width, height);
        map.Texture.SetRepeating(false);
        return map;
    }

    /// <summary>
    /// The side of a map that holds what is needed, which is kept while it is not much too large. It is never a power
    /// of two: a software renderer builds its shaders anew for each such texture, and would stall for it in mid-game.
    /// </summary>
    private static int Fit(int size, float needed)
    {
        if (size >= needed && size <= needed + 3 * SIZE_STEP)
            return size;

        var fitted = ((int)needed / SIZE_STEP + 1) * SIZE_STEP;
        return BitOperations.IsPow2(fitted) ? fitted + SIZE_STEP : fitted;
    }
}
