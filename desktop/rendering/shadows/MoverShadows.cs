namespace SeasideHotel.Desktop.Rendering;

/// <summary>
/// The shadows of what moves, drawn every frame: a small, blurred map of the ground in view, which holds how much of
/// each sunbeam is blocked and at what height.
/// </summary>
/// <remarks>
/// What is lit reads the map of the frame before. A software renderer holds up the first draw that reads a map until
/// the map is drawn, while it could have been handed the world; the map of the frame before is drawn already, and in
/// one frame a shadow moves too little to be seen.
/// </remarks>
internal sealed class MoverShadows(GpuAssets assets) : IDisposable
{
    private const float TEXELS_PER_UNIT = 14;

    /// <summary>How many texels round a shadow its blur reaches, with one to spare.</summary>
    private const int BLUR_REACH = 3;

    private const int SIZE_STEP = 64;
    private const int LARGEST_SIZE = 1280;

    private Surface _sharp = Surface.OfColors(3 * SIZE_STEP, 3 * SIZE_STEP);
    private Surface _soft = Map(3 * SIZE_STEP, 3 * SIZE_STEP);
    private Surface _before = Map(3 * SIZE_STEP, 3 * SIZE_STEP);
    private readonly List<Footprint> _blurred = [];
    private Footprint _area;
    private Footprint _areaBefore;
    private bool _isDrawn;
    private bool _hasBefore;
    private bool _isSharp;

    /// <summary>
    /// Casts the shadows of what moves, to be blurred by <see cref="Soften"/>: a software renderer holds up the blur
    /// until everything handed to it before has been drawn, so the blur waits until the frame before has been shown.
    /// </summary>
    public void Update(DrawQueue queue, Sun sun, Bounds seen)
    {
        Soften();
        (_before, _soft, _areaBefore, _hasBefore) = (_soft, _before, _area, _isDrawn);
        _isDrawn = true;
        Cover(sun.ShadowOf(seen));
        _sharp.Begin();
        Surface.Clear();
        DrawState.Set(EBlend.Highest, EDepth.Ignore, hidesBackFaces: true);
        sun.Aim(assets.Caster.Use(), _area);
        foreach (var draw in queue.MovingCasters)
            queue.Submit(draw);

        _blurred.Clear();
        foreach (var shadow in queue.MovingShadows)
            Reach(shadow);
        _isSharp = true;
    }

    /// <summary>Blurs the shadows cast last, once.</summary>
    public void Soften()
    {
        if (!_isSharp)
            return;

        _isSharp = false;
        _soft.Begin();
        Surface.Clear();
        assets.NarrowBlur.Draw(
            _sharp.Texture,
            radius: Vector2.One / new Vector2(_sharp.Width, _sharp.Height),
            _blurred
        );
    }

    public void Bind(ShaderProgram shader)
    {
        // In the first frame there is no map before it.
        var (before, areaBefore) = _hasBefore ? (_before, _areaBefore) : (_soft, _area);
        shader.Set("moverMap", before.Texture, slot: 3);
        shader.Set("moverArea", Placing(areaBefore));
    }

    public void Dispose()
    {
        _sharp.Dispose();
        _soft.Dispose();
        _before.Dispose();
    }

    /// <summary>Where a map lies on the ground, as a shader reads it: its corner, and how many maps to a unit.</summary>
    private static Vector4 Placing(Footprint area) => new(area.Min, 1 / area.Size.X, 1 / area.Size.Y);

    /// <summary>Most of the map is empty, so it is blurred only as far round each shadow as the blur reaches.</summary>
    private void Reach(Footprint shadow)
    {
        // On whole texels, each of which is blurred whole or not at all.
        var size = new Vector2(_sharp.Width, _sharp.Height);
        var (min, max) = ((shadow.Min - _area.Min) / _area.Size * size, (shadow.Max - _area.Min) / _area.Size * size);
        var texels = new Footprint(
            Vector2.Max(new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - new Vector2(BLUR_REACH), Vector2.Zero),
            Vector2.Min(new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + new Vector2(BLUR_REACH), size)
        );
        if (Vector2.LessThanAll(texels.Min, texels.Max))
            _blurred.Add(new Footprint(texels.Min / size, texels.Max / size));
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
