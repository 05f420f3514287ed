using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Graphics;

/// <summary>A component whose colour can be animated.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

/// <summary>
/// For things that pile up in their hundreds: one with another exactly a <paramref name="Step"/> above it is drawn as
/// <paramref name="Buried"/>, which need only show its sides.
/// </summary>
public sealed record Stacking(float Step, Mesh Buried);

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component, ITinted
{
    public Mesh Mesh => mesh;
    public Material Material { get; } = material ?? Material.Lit;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// A hint that it hardly ever moves or changes colour, so that it may be merged with its neighbours and have its
    /// shadow kept. It is still drawn correctly when it does, as when it pops in.
    /// </summary>
    public bool IsScenery { get; init; }

    public bool CastsShadow { get; init; } = true;

    public Stacking? Stacking { get; init; }

    public Bounds WorldBounds => mesh.Bounds.Transformed(Transform.Matrix);

    private LiveList<MeshRenderer> Peers => IsScenery ? Runtime.Drawables.Scenery : Runtime.Drawables.Movers;

    protected override void OnEnable() => Peers.Add(this);

    protected override void OnDisable() => Peers.Remove(this);
}
