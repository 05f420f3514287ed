using System.Runtime.InteropServices;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>One call's worth of drawing: a run of instances of a mesh.</summary>
internal readonly record struct Draw(
    GpuMesh Mesh,
    Material Material,
    int First,
    int Count,
    bool IsMirrored,
    float Depth
);

/// <summary>The meshes of one frame, in the order to draw them, with all solid copies of a mesh in one draw.</summary>
internal sealed class DrawQueue(GpuAssets assets) : IDisposable
{
    /// <summary>Chunks are in world space already, and all use this instance, which changes nothing.</summary>
    private const int IN_PLACE = 0;

    private readonly StreamBuffer<Instance> _instances = new();
    private readonly Dictionary<
        (Mesh Mesh, Material Material, bool CastsShadow, bool IsMirrored),
        List<Instance>
    > _copies = [];

    /// <summary>From near to far, so that what is hidden is never shaded.</summary>
    public List<Draw> Solid { get; } = [];

    /// <summary>From far to near, after the water, which lies under everything else.</summary>
    public List<Draw> Clear { get; } = [];

    public List<Draw> MovingCasters { get; } = [];

    public void Begin()
    {
        Solid.Clear();
        Clear.Clear();
        MovingCasters.Clear();
        _instances.Items.Clear();
        _instances.Items.Add(Instance.Of(Matrix4x4.Identity, Color.White));
    }

    public void Add(Chunk chunk, in View view)
    {
        if (!chunk.IsEmpty && view.Sees(chunk.Bounds))
            Add(new Draw(chunk.Mesh, chunk.Material, IN_PLACE, 1, false, view.DepthOf(chunk.Bounds.Center)));
    }

    public void Add(MeshRenderer mover, in View view, Sun sun)
    {
        var bounds = mover.WorldBounds;
        var castsShadow = mover.CastsShadow && mover.Material.BlocksLight;
        if (view.Sees(bounds) || (castsShadow && view.Sees(sun.ShadowOf(bounds).AtHeight(0))))
            Add(mover.Mesh, mover.Material, mover.Transform.Matrix, mover.Color, castsShadow, view);
    }

    public void Add(ParticleEmitter emitter, in View view)
    {
        var (mesh, material) = (emitter.Style.Mesh, emitter.Style.Material);
        for (var i = 0; i < emitter.Count; i++)
        {
            var (matrix, color) = emitter.Look(i, view.Rotation);
            if (view.Sees(mesh.Bounds.Transformed(matrix)))
                Add(mesh, material, matrix, color, castsShadow: false, view);
        }
    }

    public void End()
    {
        foreach (var (key, copies) in _copies)
        {
            if (copies.Count == 0)
            {
                _copies.Remove(key);
                continue;
            }

            var draw = new Draw(
                assets.Mesh(key.Mesh),
                key.Material,
                _instances.Items.Count,
                copies.Count,
                key.IsMirrored,
                0
            );
            Add(draw);
            if (key.CastsShadow)
                MovingCasters.Add(draw);

            _instances.Items.AddRange(copies);
            copies.Clear();
        }

        Solid.Sort(static (a, b) => (IsWater(a), a.Depth, a.First).CompareTo((IsWater(b), b.Depth, b.First)));
        Clear.Sort(static (a, b) => (IsWater(b), b.Depth, a.First).CompareTo((IsWater(a), a.Depth, b.First)));
        _instances.Upload();
    }

    public void Submit(in Draw draw)
    {
        DrawState.SetMirrored(draw.IsMirrored);
        draw.Mesh.Draw(_instances, draw.First, draw.Count);
    }

    public void Submit(Chunk chunk) => chunk.Mesh.Draw(_instances, IN_PLACE, 1);

    public void Dispose() => _instances.Dispose();

    private static bool IsWater(in Draw draw) => draw.Material.Shading == EShading.Water;

    private void Add(Mesh mesh, Material material, in Matrix4x4 matrix, Color tint, bool castsShadow, in View view)
    {
        var isMirrored = matrix.GetDeterminant() < 0;
        var instances = _instances.Items;
        if (material.IsTransparent)
            Add(
                new Draw(
                    assets.Mesh(mesh),
                    material,
                    instances.Count,
                    1,
                    isMirrored,
                    view.DepthOf(Vector3.Transform(mesh.Bounds.Center, matrix))
                )
            );
        else
            instances = CollectionsMarshal.GetValueRefOrAddDefault(
                _copies,
                (mesh, material, castsShadow, isMirrored),
                out _
            ) ??= [];

        instances.Add(Instance.Of(matrix, tint));
    }

    private void Add(in Draw draw)
    {
        // A portrait is taken when it is first asked for, which must not be in the middle of a pass.
        if (draw.Material.Texture is { } texture)
            assets.Texture(texture);

        (draw.Material.IsTransparent ? Clear : Solid).Add(draw);
    }
}
