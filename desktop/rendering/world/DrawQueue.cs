using System.Runtime.InteropServices;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>One call's worth of drawing: a run of instances of a mesh.</summary>
internal readonly record struct Draw(GpuMesh Mesh, Material Material, int First, int Count)
{
    public bool IsFine { get; init; }
    public bool IsMirrored { get; init; }
    public float Depth { get; init; }
    public bool IsWater => Material.Shading == EShading.Water;
}

/// <summary>The meshes of one frame, in the order to draw them, with all solid copies of a mesh in one draw.</summary>
internal sealed class DrawQueue(GpuAssets assets) : IDisposable
{
    /// <summary>Chunks are in world space already, and all use this instance, which changes nothing.</summary>
    private const int IN_PLACE = 0;

    private readonly StreamBuffer<Instance> _instances = new();
    private readonly Dictionary<Kind, List<Instance>> _copies = [];

    /// <summary>
    /// Coarse triangles come first, then fine ones, each near before far. Coarse triangles fill most of the pixels:
    /// coming first, they are being filled while the fine ones, which are most of the work of handing triangles over,
    /// are still being handed over. The floor under small things is shaded for it, which costs less than the wait.
    /// </summary>
    public List<Draw> Solid { get; } = [];

    /// <summary>From far to near, after the water, which lies under everything else.</summary>
    public List<Draw> Clear { get; } = [];

    public List<Draw> MovingCasters { get; } = [];

    /// <summary>Where the shadows of the moving casters fall.</summary>
    public List<Footprint> MovingShadows { get; } = [];

    public void Begin()
    {
        Solid.Clear();
        Clear.Clear();
        MovingCasters.Clear();
        MovingShadows.Clear();
        _instances.Items.Clear();
        _instances.Items.Add(Instance.Of(Matrix4x4.Identity, Color.White));
    }

    public void Add(Chunk chunk, in View view)
    {
        if (!chunk.IsEmpty && view.Sees(chunk.Bounds))
            Add(
                new Draw(chunk.Mesh, chunk.Material, IN_PLACE, 1)
                {
                    IsFine = chunk.IsFine,
                    Depth = view.DepthOf(chunk.Bounds.Center),
                }
            );
    }

    public void Add(MeshRenderer mover, in View view, Sun sun, Stacks stacks)
    {
        // Clips hide a part by scaling it to nothing.
        var bounds = mover.WorldBounds;
        if (bounds.Size == Vector3.Zero)
            return;

        var castsShadow = mover.CastsShadow && mover.Material.BlocksLight;
        var shadow = sun.ShadowOf(bounds);
        if (!view.Sees(bounds) && !(castsShadow && view.Sees(shadow.AtHeight(0))))
            return;

        var (shown, caster) = stacks.LooksOf(mover);
        ref readonly var matrix = ref mover.Transform.Matrix;
        var kind = new Kind(
            shown,
            mover.Material,
            castsShadow ? caster : null,
            Grain.IsFine(bounds),
            IsMirrored: matrix.GetDeterminant() < 0
        );
        Add(kind, Instance.Of(matrix, mover.Color), view.DepthOf(bounds.Center));
        if (kind.Caster is not null)
            MovingShadows.Add(shadow);
    }

    public void Add(ParticleEmitter emitter, in View view)
    {
        var kind = new Kind(emitter.Style.Mesh, emitter.Style.Material, Caster: null, IsFine: true, IsMirrored: false);
        for (var i = 0; i < emitter.Count; i++)
        {
            var (matrix, color) = emitter.Look(i, view.Rotation);
            if (view.Sees(kind.Mesh.Bounds.Transformed(matrix)))
                Add(kind, Instance.Of(matrix, color), view.DepthOf(matrix.Translation));
        }
    }

    public void End()
    {
        foreach (var (kind, copies) in _copies)
        {
            if (copies.Count == 0)
                continue;

            var draw = DrawOf(kind, copies.Count);
            Add(draw);
            if (kind.Caster is { } caster)
                MovingCasters.Add(draw with { Mesh = assets.SilhouetteOf(caster) });

            _instances.Items.AddRange(copies);
            copies.Clear();
        }

        Solid.Sort(static (a, b) => (a.IsWater, a.IsFine, a.Depth).CompareTo((b.IsWater, b.IsFine, b.Depth)));
        Clear.Sort(static (a, b) => (b.IsWater, b.Depth, a.First).CompareTo((a.IsWater, a.Depth, b.First)));
        _instances.Upload();
    }

    public void Submit(in Draw draw)
    {
        DrawState.SetMirrored(draw.IsMirrored);
        draw.Mesh.Draw(_instances, draw.First, draw.Count);
    }

    public void Submit(Chunk chunk) => chunk.Mesh.Draw(_instances, IN_PLACE, 1);

    public void Dispose() => _instances.Dispose();

    private void Add(Kind kind, in Instance instance, float depth)
    {
        if (kind.Material.IsTransparent)
        {
            Add(DrawOf(kind, count: 1) with { Depth = depth });
            _instances.Items.Add(instance);
        }
        else
        {
            (CollectionsMarshal.GetValueRefOrAddDefault(_copies, kind, out _) ??= []).Add(instance);
        }
    }

    private void Add(in Draw draw)
    {
        // A portrait is taken when it is first asked for, which must not be in the middle of a pass.
        if (draw.Material.Texture is { } texture)
            assets.Texture(texture);

        (draw.Material.IsTransparent ? Clear : Solid).Add(draw);
    }

    /// <summary>A draw of the instances that are added next.</summary>
    private Draw DrawOf(Kind kind, int count) =>
        new(assets.Mesh(kind.Mesh), kind.Material, _instances.Items.Count, count)
        {
            IsFine = kind.IsFine,
            IsMirrored = kind.IsMirrored,
        };

    private readonly record struct Kind(Mesh Mesh, Material Material, Mesh? Caster, bool IsFine, bool IsMirrored);
}
