namespace SeasideHotel.Engine.Graphics;

/// <summary>A corner of a mesh.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>
/// Triangles with coloured corners. It never changes, so any number of renderers and runtimes may share one. A triangle
/// (a, b, c) faces the way that <c>Cross(b - a, c - a)</c> points, and is not drawn from behind.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = Bounds.Of(Array.ConvertAll(vertices, vertex => vertex.Position));
}
