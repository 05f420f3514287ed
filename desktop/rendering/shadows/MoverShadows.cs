namespace SeasideHotel.Desktop.Rendering;

/// <summary>
/// The shadows of what moves, drawn every frame: a small, blurred map of the ground in view, which holds how much of
/// each sunbeam is blocked and at what height.
/// </summary>
internal sealed class MoverShadows(GpuAssets assets) : IDisposable
{
    private const float TEXELS_PER_UNIT = 14;
    private const int BAND_HEIGHT = 32;
    private const int SIZE_STEP = 64;
    private const int LARGEST_SIZE = 1280;

    private Surface _sharp = Surface.OfColors(SIZE_STEP, SIZE_STEP);
    private Surface _soft = Surface.OfColors(SIZE_STEP, SIZE_STEP);
    private Footprint _area;

    public void Update(DrawQueue queue, Sun sun, Bounds seen)
    {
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
        shader.Set("moverMap", _soft.Texture, slot: 3);
        shader.Set("moverArea", new Vector4(_area.Min, 1 / _area.Size.X, 1 / _area.Size.Y));
    }

    public void Dispose()
    {
        _sharp.Dispose();
        _soft.Dispose();
    }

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
            Dispose();
            (_sharp, _soft) = (Surface.OfColors(width, height), Surface.OfColors(width, height));
            _soft.Texture.SetRepeating(false);
        }

        // On whole texels, so that the shadow of someone standing still does not shimmer when the camera moves.
        var corner = Vector2.Round(needed.Min * density) / density;
        _area = new Footprint(corner, corner + new Vector2(width, height) / density);
    }

    private static int Fit(int size, float needed) =>
        size >= needed && size <= needed + 3 * SIZE_STEP ? size : ((int)needed / SIZE_STEP + 1) * SIZE_STEP;
}
