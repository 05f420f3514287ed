using System.Runtime.CompilerServices;

namespace SeasideHotel.Content.Modelling;

/// <summary>
/// A mesh in the making. Every operation changes the model and returns it, so a description reads as one chain; the
/// shapes are in <see cref="Solids"/> and <see cref="Surfaces"/>.
/// </summary>
public sealed class Model
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int TriangleCount => _indices.Count / 3;

    /// <summary>Adds a copy of another model, which is left as it is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Model Add(Model part, Place at = default)
    {
        var (matrix, rotation, scale) = (at.Matrix, at.Rotation, at.Scale);
        var isMirrored = scale.X * scale.Y * scale.Z < 0;
        var (first, vertexCount, indexCount) = (_vertices.Count, part._vertices.Count, part._indices.Count);
        for (var i = 0; i < vertexCount; i++)
        {
            var vertex = part._vertices[i];
            _vertices.Add(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, matrix),
                    Normal = rotation.Rotate(vertex.Normal / scale).Normalized(),
                }
            );
        }

        for (var i = 0; i < indexCount; i++)
            _indices.Add(first + part._indices[isMirrored ? indexCount - 1 - i : i]);
        return this;
    }

    public Model Add(Model part, params IEnumerable<Place> places)
    {
        foreach (var place in places)
            Add(part, place);
        return this;
    }

    /// <summary>Adds a part and its mirror image across x = 0.</summary>
    public Model Pair(Model part, Place at = default)
    {
        var one = new Model().Add(part, at);
        return Add(one).Add(one, default(Place).Scaled(-1, 1, 1));
    }

    /// <summary>Adds copies of a part turned evenly around the vertical through <paramref name="at"/>.</summary>
    public Model Around(int count, Model part, Place at = default) =>
        Add(new Model().Repeat(count, (ring, i) => ring.Add(part, default(Place).Turned(360f * i / count))), at);

    public Model Repeat(int count, Action<Model, int> add)
    {
        for (var i = 0; i < count; i++)
            add(this, i);
        return this;
    }

    /// <summary>Changes every corner made so far.</summary>
    public Model Change(Func<Vertex, Vertex> change)
    {
        for (var i = 0; i < _vertices.Count; i++)
            _vertices[i] = change(_vertices[i]);
        return this;
    }

    /// <summary>Says how far the wind bends each point, for <see cref="Material.Foliage"/>.</summary>
    public Model Swaying(Func<Vector3, float> reach) =>
        Change(vertex => vertex with { Uv = new Vector2(reach(vertex.Position), 0) });

    /// <summary>Gives every triangle a flat face of its own, for rocks and gems.</summary>
    public Model Faceted()
    {
        var corners = _indices.ConvertAll(index => _vertices[index]);
        _vertices.Clear();
        _indices.Clear();
        foreach (var face in corners.Chunk(3))
        {
            var normal = Facing(face[0], face[1], face[2]).Normalized();
            foreach (var corner in face)
                _indices.Add(Corner(corner with { Normal = normal }));
        }

        return this;
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);

    public static implicit operator Mesh(Model model) => model.ToMesh();

    /// <summary>Adds a corner and returns its number, for <see cref="Triangle"/>.</summary>
    public int Corner(Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    /// <summary>Joins three corners, in any order: the triangle faces the way their normals point.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Facing(_vertices[a], _vertices[b], _vertices[c]);
        if (facing.LengthSquared() < 1e-14f)
            return;

        var isOutward = Vector3.Dot(facing, _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal) >= 0;
        _indices.AddRange(isOutward ? [a, b, c] : (ReadOnlySpan<int>)[a, c, b]);
    }

    /// <summary>Joins four corners that are given in order around the edge.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins a grid of corners, each made from its column and its row.</summary>
    public Model Grid(int columns, int rows, Func<int, int, Vertex> corner)
    {
        var first = _vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var last = Corner(corner(column, row));
                if (column > 0 && last > first + columns)
                    Quad(last, last - 1, last - columns - 2, last - columns - 1);
            }
        }

        return this;
    }

    private static Vector3 Facing(in Vertex a, in Vertex b, in Vertex c) =>
        Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
}
