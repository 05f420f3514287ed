/*
 * Builds single-coloured meshes from square faces, each given by its normal, its distance from the
 * origin along that normal and its side length.
 */
namespace SeasideHotel.Tests.Window;

/// <summary>The plainest meshes, for pictures whose pixels a test can predict.</summary>
public static class Shapes
{
    public static Mesh Floor(float size, Color color) => Faces(color, (Vector3.UnitY, 0, size));

    /// <summary>A cube round the origin.</summary>
    public static Mesh Cube(float size, Color color) =>
        Faces(
            color,
            [
                .. new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.SelectMany(axis =>
                    new[] { (axis, size / 2, size), (-axis, size / 2, size) }
                ),
            ]
        );

    private static Mesh Faces(Color color, params (Vector3 Normal, float Offset, float Size)[] faces)
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        // Shifting the normal's components gives a perpendicular only for normals along an axis:
        // (0, 1, 0) gives across (1, 0, 0) and along (0, 0, -1).
        var vertices =
            from face in faces
            let across = new Vector3(face.Normal.Y, face.Normal.Z, face.Normal.X)
            let along = Vector3.Cross(face.Normal, across)
            from uv in corners
            select new Vertex(
                face.Normal * face.Offset + (across * (uv.X - 0.5f) + along * (uv.Y - 0.5f)) * face.Size,
                face.Normal,
                color,
                uv
            );
        // Each face owns four vertices, so face 1 becomes 4, 5, 6 and 4, 6, 7, both wound
        // counter-clockwise seen from the normal's side.
        var indices = Enumerable
            .Range(0, faces.Length)
            .SelectMany(face => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => 4 * face + corner));
        return new Mesh([.. vertices], [.. indices]);
    }
}
