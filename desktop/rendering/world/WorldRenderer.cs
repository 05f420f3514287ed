namespace SeasideHotel.Desktop.Rendering;

/// <summary>Draws the meshes of one world, lit and shadowed.</summary>
internal sealed unsafe class WorldRenderer(GpuAssets assets, ShadowGrid shadows) : IDisposable
{
    /// <summary>A software renderer fills no pixel until it is told to, so it is given its triangles in helpings.</summary>
    private const int TRIANGLES_PER_HELPING = 5000;

    private readonly DrawQueue _queue = new(assets);
    private readonly SceneryShadows _sceneryShadows = new(assets, shadows);
    private readonly MoverShadows _moverShadows = new(assets);
    private readonly Stacks _stacks = new();

    public Scenery Scenery { get; } = new();

    /// <summary>Chooses what to draw, and brings the shadows that fall inside <paramref name="seen"/> up to date.</summary>
    public void Prepare(in View view, Daylight daylight, Bounds seen, Drawables? live = null)
    {
        var sun = Sun.Of(daylight);
        _queue.Begin();
        foreach (var chunk in Scenery.Chunks)
            _queue.Add(chunk, view);
        foreach (var piece in Scenery.Restless)
            _queue.Add(piece, view, sun, _stacks);
        if (live is not null)
        {
            _stacks.Survey(live.Movers);
            foreach (var mover in live.Movers)
                _queue.Add(mover, view, sun, _stacks);
            foreach (var emitter in live.Emitters)
                _queue.Add(emitter, view);
        }

        _queue.End();
        _sceneryShadows.Update(Scenery, _queue, sun, seen);
        _moverShadows.Update(_queue, sun, seen);
    }

    public void Draw(in View view, Daylight daylight, float time)
    {
        DrawState.Set(EBlend.Replace, EDepth.TestAndWrite, hidesBackFaces: true);
        Draw(_queue.Solid, view, daylight, time);
        DrawState.Set(EBlend.Over, EDepth.Test, hidesBackFaces: true);
        Draw(_queue.Clear, view, daylight, time);
    }

    public void Dispose()
    {
        Scenery.Dispose();
        _queue.Dispose();
        _sceneryShadows.Dispose();
        _moverShadows.Dispose();
    }

    private void Draw(List<Draw> draws, in View view, Daylight daylight, float time)
    {
        Material? material = null;
        ShaderProgram? shader = null;
        var triangles = 0;
        foreach (var draw in draws)
        {
            var wanted = assets.ShaderFor(draw.Material, draw.IsFine);
            if (wanted != shader)
                Light(wanted.Use(), view, daylight, time);
            if (wanted != shader || draw.Material != material)
                Dress(wanted, draw.Material);

            (shader, material) = (wanted, draw.Material);
            _queue.Submit(draw);
            triangles += draw.Mesh.TriangleCount * draw.Count;
            if (triangles < TRIANGLES_PER_HELPING)
                continue;

            Gl.Flush();
            triangles = 0;
        }
    }

    private void Light(ShaderProgram shader, in View view, Daylight daylight, float time)
    {
        shader.Set("toClip", view.ToClip);
        shader.Set("eye", view.Eye);
        shader.Set("time", time);
        shader.Set("toSun", -daylight.Direction.Normalized());
        shader.Set("slant", Sun.Of(daylight).Slant);
        shader.Set("sunColor", daylight.Sun.ToVector().AsVector3());
        shader.Set("skyColor", daylight.Sky.ToVector().AsVector3());
        shader.Set("groundColor", daylight.Ground.ToVector().AsVector3());
        _sceneryShadows.Bind(shader);
        _moverShadows.Bind(shader);
    }

    private void Dress(ShaderProgram shader, Material material)
    {
        shader.Set("wind", material.Shading == EShading.Foliage ? 1f : 0f);
        shader.Set("solid", material.IsTransparent ? 0f : 1f);
        if (material.Shading == EShading.Water)
            shader.Set("ripples", assets.Ripples, slot: 4);
        if (material.Texture is { } texture)
        {
            assets.Texture(texture).SetRepeating(true);
            shader.Set("picture", assets.Texture(texture), slot: 0);
        }
    }
}
