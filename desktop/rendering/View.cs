/*
 * Works out an eye's axes and clip matrix once, in the constructor. Sees and Slice use the axes
 * and half view instead of the matrix, so the two must keep describing the same view. Renderer
 * passes ToClip to its batches and Slice's box to the world renderer.
 */
namespace SeasideHotel.Desktop.Rendering;

/// <summary>
/// What an eye sees. Its projection is the one place where the left-handed world, with +z ahead, becomes OpenGL's clip
/// space.
/// </summary>
internal readonly struct View
{
    private readonly Vector2 _halfView;
    private readonly float _far;

    /// <param name="halfView">The tangents of half the view's width and half its height.</param>
    public View(Vector3 eye, Quaternion rotation, Vector2 halfView, float near, float far)
    {
        (Eye, Rotation, _halfView, _far) = (eye, rotation, halfView, far);
        (Right, Up, Forward) = (
            rotation.Rotate(Vector3.UnitX),
            rotation.Rotate(Vector3.UnitY),
            rotation.Rotate(Vector3.UnitZ)
        );
        // Vectors are rows, so M34 puts the depth into w. With near 1 and far 3, M33 is 2 and M43
        // is -3: depth 1 becomes -1 / 1 and depth 3 becomes 3 / 3.
        var projection = new Matrix4x4
        {
            M11 = 1 / halfView.X,
            M22 = 1 / halfView.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        ToClip =
            Matrix4x4.CreateTranslation(-eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation))
            * projection;
    }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 ToClip { get; }

    public static View Of(Camera camera, float aspect) =>
        new(camera.Transform.Position, camera.Transform.Rotation, camera.HalfView(aspect), camera.Near, camera.Far);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public bool Sees(Bounds bounds)
    {
        // Tests the four side planes through the eye, but neither near nor far. A box fails only
        // when wholly outside one plane, so an unseen box near a corner may pass.
        var (center, extent) = (bounds.Center - Eye, bounds.Size / 2);
        return Reaches(Forward * _halfView.X + Right)
            && Reaches(Forward * _halfView.X - Right)
            && Reaches(Forward * _halfView.Y + Up)
            && Reaches(Forward * _halfView.Y - Up);

        bool Reaches(Vector3 inwards) => Vector3.Dot(center, inwards) + Vector3.Dot(extent, Vector3.Abs(inwards)) >= 0;
    }

    /// <summary>The box around everything that is seen between two heights.</summary>
    public Bounds Slice(float low, float high)
    {
        Span<Vector3> points = stackalloc Vector3[8];
        for (var i = 0; i < points.Length; i++)
        {
            var ray =
                Forward
                + Right * ((i & 1) == 0 ? _halfView.X : -_halfView.X)
                + Up * ((i & 2) == 0 ? _halfView.Y : -_halfView.Y);
            var height = i < 4 ? low : high;
            // From height 10, a ray with Y -0.5 meets height 0 at depth 20. An eye below the
            // height would get a negative depth, hence the clamp to 0.
            var depth = ray.Y < 0 ? Math.Clamp((height - Eye.Y) / ray.Y, 0, _far) : _far;
            points[i] = (Eye + ray * depth) with { Y = height };
        }

        return Bounds.Of(points);
    }
}
