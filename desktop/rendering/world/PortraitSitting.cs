namespace SeasideHotel.Desktop.Rendering;

/// <summary>
/// Takes a picture of a dormant model, with the same light and shadows as the world. A sitting comes in three parts,
/// the model, its shadows and the picture, so that no one frame has to pay for all of them.
/// </summary>
internal sealed class PortraitSitting(Portrait portrait, GpuAssets assets) : IDisposable
{
    /// <summary>In radii of the subject: far enough to flatter it, near enough to keep some perspective.</summary>
    private const float DISTANCE = 6;

    /// <summary>Leaves the outermost pixels clear, so that the picture has no cut edge at any size.</summary>
    private const float MARGIN = 1.04f;

    private WorldRenderer? _world;
    private View _view;
    private Bounds _bounds;
    private bool _isLit;

    public static uint[] Take(Portrait portrait, GpuAssets assets)
    {
        using var sitting = new PortraitSitting(portrait, assets);
        while (true)
        {
            if (sitting.Advance() is { } pixels)
                return pixels;
        }
    }

    /// <summary>Does the next part of the sitting, and returns the picture once it is taken.</summary>
    public uint[]? Advance()
    {
        if (_world is null)
        {
            var renderers = Shown(portrait.BuildSubject()).ToArray();
            var corners = renderers.SelectMany(CornersOf).ToArray();
            if (corners.Length == 0)
                return new uint[portrait.Width * portrait.Height];

            _bounds = Bounds.Of(corners);
            _world = new WorldRenderer(
                assets,
                new ShadowGrid(Tiles: 4, TileTexels: 256, SmallestTile: _bounds.Size.Length() / 2)
            );
            foreach (var renderer in renderers)
                _world.Scenery.Add(renderer);

            _view = Frame(portrait, corners, _bounds.Size.Length() / 2 * DISTANCE);
            return null;
        }

        if (!_isLit)
        {
            _world.Prepare(_view, assets.Daylight, _bounds, isStill: true);
            _world.SoftenShadows();
            _isLit = true;
            return null;
        }

        using var samples = Surface.Multisampled(portrait.Width, portrait.Height);
        using var picture = Surface.OfColors(portrait.Width, portrait.Height);
        samples.Begin();
        Surface.Clear();
        _world.Draw(_view, assets.Daylight, time: 0);
        samples.CopyTo(picture);
        return picture.Read();
    }

    public void Dispose() => _world?.Dispose();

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
        eye += outline.Center with { Z = 0 } * distance;

        var aspect = (float)portrait.Width / portrait.Height;
        var halfHeight = seen.Max(corner =>
            MathF.Max(MathF.Abs(corner.X - eye.X) / aspect, MathF.Abs(corner.Y - eye.Y)) / (corner.Z - eye.Z)
        );
        var halfView = new Vector2(aspect, 1) * halfHeight * MARGIN / portrait.Zoom;
        return new View(rotation.Rotate(eye), rotation, halfView, distance / 2, distance * 2);
    }
}
