namespace SeasideHotel.Desktop.Rendering;

/// <summary>
/// The shadows of what moves, drawn every frame: a small, blurred map of the ground in view, which holds how much of
/// each sunbeam is blocked and at what height.
/// </summary>
internal sealed class MoverShadows(GpuAssets assets) : IDisposable
{
    private const float TEXELS_PER_UNIT = 14;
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

        _soft.Begin();
        assets.NarrowBlur.Draw(_sharp.Texture, radius: Vector2.One / new Vector2(_sharp.Width, _sharp.Height));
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
