namespace SeasideHotel.Desktop.Rendering;

/// <summary>Draws the meshes of one world, lit and shadowed.</summary>
internal sealed unsafe class WorldRenderer(GpuAssets assets, ShadowGrid shadows) : IDisposable
{
    /// <summary>
    /// A software renderer fills no pixel until it is told to, so it is given its triangles in helpings. The first is
    /// small, so that it starts soon, and each after it twice the one before, up to <see cref="LARGEST_HELPING"/> times
    /// the first: all its threads wait at the end of a helping until the last of them has finished its part.
    /// </summary>
    private const int TRIANGLES_PER_HELPING = 5000;

    /// <summary>Fine triangles take longer to hand over than to fill, so they come in larger helpings.</summary>
    private const int FINE_TRIANGLES_PER_HELPING = 10000;

    private const int LARGEST_HELPING = 8;

    private readonly DrawQueue _queue = new(assets);
    private readonly SceneryShadows _sceneryShadows = new(assets, shadows);
    private readonly MoverShadows _moverShadows = new(assets);
    private readonly Stacks _stacks = new();

    public Scenery Scenery { get; } = new(assets.Meshes);

    // The next draw of the queue to rehearse, while the world is caught up but not yet drawn in full once.
    private int _rehearsed = -1;

    /// <summary>Whether the scenery has changed too much at once to be taken in within one frame.</summary>
    public bool IsCatchingUp { get; private set; }

    /// <summary>
    /// Whether the world is to be drawn unseen first, a few draws a frame, so that the software renderer compiles
    /// its programs for them before the frame that shows them.
    /// </summary>
    public bool IsRehearsing => _rehearsed >= 0;

    /// <summary>
    /// Takes in the scenery of a running game. When a whole level appears at once, as behind the splash, it is taken in
    /// over as many frames as it needs, with its meshes, shaders and the shadows in and round the view made ready,
    /// rather than in a frame that freezes the screen. Until then the world is not to be drawn, nor in the frame that
    /// finishes it, which has no time left for what the first drawing of it does for the first time. True when it may
    /// be.
    /// </summary>
    /// <param name="deadline">The <see cref="System.Diagnostics.Stopwatch"/> timestamp at which a frame stops.</param>
    public bool CatchUp(Drawables live, in View view, Daylight daylight, Bounds seen, long deadline)
    {
        var isBehind = !Scenery.Follow(live.Scenery, deadline);
        IsCatchingUp |= isBehind;
        if (!IsCatchingUp)
            return true;

        if (System.Diagnostics.Stopwatch.GetTimestamp() > deadline || !MakeReady(live.Movers, deadline))
            return false;

        _queue.Begin();
        _queue.End();

        // The shadows of what is in so far may be done before a worker thread has cut the rest, which would otherwise
        // arrive in a frame of its own and be drawn at once, with nothing of it made ready.
        var mayWait = deadline != long.MaxValue;
        IsCatchingUp =
            !_sceneryShadows.Update(Scenery, _queue, Sun.Of(daylight), seen, mayAllWait: mayWait, deadline: deadline)
            || isBehind;
        if (IsCatchingUp)
            return false;

        _rehearsed = 0;
        return !mayWait;
    }

    /// <summary>Draws what <see cref="Prepare"/> chose, from where the last frame left off until the deadline.</summary>
    /// <returns>Whether all of it has been drawn.</returns>
    public bool Rehearse(in View view, Daylight daylight, float time, long deadline)
    {
        var count = _queue.Solid.Count + _queue.Clear.Count;
        for (; _rehearsed < count; _rehearsed++)
        {
            if (System.Diagnostics.Stopwatch.GetTimestamp() > deadline)
                return false;

            var isSolid = _rehearsed < _queue.Solid.Count;
            var draw = isSolid ? _queue.Solid[_rehearsed] : _queue.Clear[_rehearsed - _queue.Solid.Count];
            DrawState.Set(
                isSolid ? EBlend.Replace : EBlend.Over,
                isSolid ? EDepth.TestAndWrite : EDepth.Test,
                hidesBackFaces: true
            );
            var shader = assets.ShaderFor(draw.Material, draw.IsFine);
            Light(shader.Use(), view, daylight, time);
            Dress(shader, draw.Material);
            _queue.Submit(draw);
        }

        _rehearsed = -1;
        return true;
    }

    /// <summary>Chooses what to draw, and brings the shadows that fall inside <paramref name="seen"/> up to date.</summary>
    /// <param name="isStill">The view stays where it is, as a portrait's does, so nothing beyond it is made ready.</param>
    public void Prepare(in View view, Daylight daylight, Bounds seen, Drawables? live = null, bool isStill = false)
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
        _sceneryShadows.Update(Scenery, _queue, sun, seen, looksAhead: !isStill);
        _moverShadows.Update(_queue, sun, seen);
    }

    /// <summary>
    /// Blurs the moving shadows that <see cref="Prepare"/> cast, which is best left until what was handed to the software
    /// renderer before has been drawn, because the blur waits for it. It draws into a map of its own.
    /// </summary>
    public void SoftenShadows() => _moverShadows.Soften();

    public void Draw(in View view, Daylight daylight, float time)
    {
        var helping = 1;
        DrawState.Set(EBlend.Replace, EDepth.TestAndWrite, hidesBackFaces: true);
        Draw(_queue.Solid, view, daylight, time, ref helping);
        DrawState.Set(EBlend.Over, EDepth.Test, hidesBackFaces: true);
        Draw(_queue.Clear, view, daylight, time, ref helping);
    }

    /// <summary>
    /// Joins the chunks' meshes and makes their shaders and pictures, and the meshes and silhouettes of the movers, until
    /// the deadline.
    /// </summary>
    private bool MakeReady(LiveList<MeshRenderer> movers, long deadline)
    {
        foreach (var chunk in Scenery.Chunks)
        {
            if (System.Diagnostics.Stopwatch.GetTimestamp() > deadline)
                return false;
            if (chunk.IsEmpty)
                continue;

            _ = chunk.Mesh;
            assets.ShaderFor(chunk.Material, chunk.IsFine);
            if (chunk.Material.Texture is { } texture)
                assets.Texture(texture);
            if (chunk.Material.Shading == EShading.Water)
                _ = assets.Ripples;
        }

        foreach (var mover in movers)
        {
            if (System.Diagnostics.Stopwatch.GetTimestamp() > deadline)
                return false;

            assets.Mesh(mover.Mesh);
            if (mover.CastsShadow && mover.Material.BlocksLight)
                assets.SilhouetteOf(mover.Mesh);
        }

        return true;
    }

    public void Dispose()
    {
        Scenery.Dispose();
        _queue.Dispose();
        _sceneryShadows.Dispose();
        _moverShadows.Dispose();
    }

    /// <param name="helping">The size of the next helping, in helpings of the first's size.</param>
    private void Draw(List<Draw> draws, in View view, Daylight daylight, float time, ref int helping)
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
            if (triangles < helping * (draw.IsFine ? FINE_TRIANGLES_PER_HELPING : TRIANGLES_PER_HELPING))
                continue;

            Gl.Flush();
            (triangles, helping) = (0, Math.Min(2 * helping, LARGEST_HELPING));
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
