/*
 * Renders one model to an array of pixels in a single call. The enabled renderers of the subject
 * give both the scenery of a temporary world and the world-space corners from which the camera is
 * fitted. The world must be prepared before it is drawn, since preparing fills the queue that
 * drawing reads.
 */
namespace SeasideHotel.Desktop.Rendering;

/// <summary>Takes pictures of dormant models, with the same light and shadows as the world.</summary>
internal static class Portraits
{
    /// <summary>In radii of the subject: far enough to flatter it, near enough to keep some perspective.</summary>
    private const float DISTANCE = 6;

    /// <summary>Leaves the outermost pixels clear, so that the picture has no cut edge at any size.</summary>
    private const float MARGIN = 1.04f;

    public static uint[] Take(Portrait portrait, GpuAssets assets)
    {
        var renderers = Shown(portrait.BuildSubject()).ToArray();
        var corners = renderers.SelectMany(CornersOf).ToArray();
        // Without corners there are no bounds to frame, so every pixel stays 0 and no world is
        // made.
        if (corners.Length == 0)
            return new uint[portrait.Width * portrait.Height];

        var bounds = Bounds.Of(corners);
        using var world = new WorldRenderer(
            assets,
            new ShadowGrid(Tiles: 4, TileTexels: 256, SmallestTile: bounds.Size.Length() / 2)
        );
        foreach (var renderer in renderers)
            world.Scenery.Add(renderer);

        var view = Frame(portrait, corners, bounds.Size.Length() / 2 * DISTANCE);
        world.Prepare(view, assets.Daylight, bounds);

        using var samples = Surface.Multisampled(portrait.Width, portrait.Height);
        using var picture = Surface.OfColors(portrait.Width, portrait.Height);
        samples.Begin();
        Surface.Clear();
        world.Draw(view, assets.Daylight, time: 0);
        samples.CopyTo(picture);
        return picture.Read();
    }

    /// <summary>
    /// An inactive child drops its whole branch, while a disabled renderer hides only itself. The
    /// root's own IsActive is not asked, so a dormant subject still shows.
    /// </summary>
    private static IEnumerable<MeshRenderer> Shown(SceneObject subject) =>
        subject
            .Components.OfType<MeshRenderer>()
            .Where(renderer => renderer.Enabled)
            .Concat(
                subject
                    .Transform.Children.Select(child => child.SceneObject)
                    .Where(child => child.IsActive)
                    .SelectMany(Shown)
            );

    private static IEnumerable<Vector3> CornersOf(MeshRenderer renderer) =>
        renderer.Mesh.Vertices.ToArray().Select(vertex => renderer.Transform.ToWorld(vertex.Position));

    private static View Frame(Portrait portrait, Vector3[] corners, float distance)
    {
        var rotation = Rotations.Euler(portrait.Pitch, portrait.Yaw, 0);
        var inverse = Quaternion.Inverse(rotation);
        var seen = Array.ConvertAll(corners, corner => inverse.Rotate(corner));
        var eye = Bounds.Of(seen).Center - Vector3.UnitZ * distance;
        var outline = Bounds.Of(Array.ConvertAll(seen, corner => (corner - eye) / (corner.Z - eye.Z)));
        // Perspective enlarges nearer corners, so the box's centre need not be the picture's.
        // Outline offsets are per unit of depth, hence the multiplication by distance.
        eye += outline.Center with { Z = 0 } * distance;

        var aspect = (float)portrait.Width / portrait.Height;
        // The steepest corner decides: at aspect 2, one 2 across and 0.5 up at depth 10 needs
        // max(2 / 2, 0.5) / 10 = 0.1.
        var halfHeight = seen.Max(corner =>
            MathF.Max(MathF.Abs(corner.X - eye.X) / aspect, MathF.Abs(corner.Y - eye.Y)) / (corner.Z - eye.Z)
        );
        var halfView = new Vector2(aspect, 1) * halfHeight * MARGIN / portrait.Zoom;
        // Corners lie 5 to 7 radii deep, well inside the planes at 3 and 12.
        return new View(rotation.Rotate(eye), rotation, halfView, distance / 2, distance * 2);
    }
}
