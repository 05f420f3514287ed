using System.Runtime.CompilerServices;

namespace SeasideHotel.Content.Screens;

/// <summary>
/// A flat shape, known by how far any point lies outside it (inside, the distance is negative). That is all it takes
/// to join, cut, thicken and outline shapes, and to paint them with smooth edges at any size. Up is +y.
/// </summary>
internal sealed class Shape(Func<Vector2, float> distance)
{
    private const int CURVE_STEPS = 12;

    public float DistanceTo(Vector2 point) => distance(point);

    public static Shape Circle(float x, float y, float radius) => new(p => (p - new Vector2(x, y)).Length() - radius);

    public static Shape Oval(float x, float y, float width, float height) =>
        Polygon([.. Outlines.Circle(0.5f, 28).Select(p => (x + p.X * width, y + p.Y * height))]);

    public static Shape Box(float x, float y, float width, float height, float radius = 0)
    {
        var (middle, corner) = (new Vector2(x, y), new Vector2(width / 2 - radius, height / 2 - radius));
        return new(p =>
        {
            var beyond = Vector2.Abs(p - middle) - corner;
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
        });
    }

    public static Shape Above(float y) => new(p => y - p.Y);

    /// <summary>A stroke with round ends and corners.</summary>
    public static Shape Line(float width, params (float X, float Y)[] through)
    {
        var points = Outlines.Polygon(through);
        return new(p => DistanceToPath(points, p) - width / 2);
    }

    /// <summary>A stroke that starts and ends at the outer points and bends towards the one between them.</summary>
    public static Shape Curve(float width, (float, float) from, (float, float) bend, (float, float) to) =>
        Line(width, Bend(from, bend, to));

    /// <summary>Pointed at both ends, and bowed towards <paramref name="bend"/>.</summary>
    public static Shape Leaf(float width, (float X, float Y) from, (float X, float Y) bend, (float X, float Y) to)
    {
        var side = new Vector2(from.Y - to.Y, to.X - from.X).Normalized() * width;
        return Polygon([
            .. Bend(from, (bend.X + side.X, bend.Y + side.Y), to),
            .. Bend(to, (bend.X - side.X, bend.Y - side.Y), from)[1..^1],
        ]);
    }

    public static Shape Star(float radius, float innerRadius, int points = 5) =>
        Polygon([.. Outlines.Star(radius, innerRadius, points).Select(p => (p.X, p.Y))]);

    public static Shape Polygon(params (float X, float Y)[] corners)
    {
        var points = Outlines.Polygon([.. corners, corners[0]]);
        return new(p => DistanceToPath(points, p) * (Surrounds(points, p) ? -1 : 1));
    }

    /// <summary>Points along a part of an ellipse, in degrees anticlockwise from the right.</summary>
    public static (float X, float Y)[] Arc(float x, float y, float radiusX, float radiusY, float from, float to)
    {
        var steps = (int)MathF.Ceiling(MathF.Abs(to - from) / 12);
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)i / steps))))
                .Select(turn => (x + radiusX * turn.Cos, y + radiusY * turn.Sin)),
        ];
    }

    public static Shape operator |(Shape a, Shape b) => new(p => MathF.Min(a.DistanceTo(p), b.DistanceTo(p)));

    public static Shape operator &(Shape a, Shape b) => new(p => MathF.Max(a.DistanceTo(p), b.DistanceTo(p)));

    public static Shape operator -(Shape a, Shape b) => new(p => MathF.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    /// <summary>Thicker all round, which also rounds the corners; thinner by a negative amount.</summary>
    public Shape Grown(float amount) => new(p => distance(p) - amount);

    /// <summary>A stroke along the edge.</summary>
    public Shape Edge(float width) => new(p => MathF.Abs(distance(p)) - width / 2);

    public Shape Moved(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    /// <summary>Anticlockwise round the origin.</summary>
    public Shape Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees));
        return new(p => distance(Vector2.Transform(p, back)));
    }

    /// <summary>Its right half, and the mirror image of that.</summary>
    public Shape Mirrored() => new(p => distance(p with { X = MathF.Abs(p.X) }));

    private static (float X, float Y)[] Bend(params (float X, float Y)[] handles)
    {
        var points = Outlines.Polygon(handles);
        return
        [
            .. from step in Enumerable.Range(0, CURVE_STEPS + 1)
            let t = (float)step / CURVE_STEPS
            let point = Vector2.Lerp(Vector2.Lerp(points[0], points[1], t), Vector2.Lerp(points[1], points[2], t), t)
            select (point.X, point.Y),
        ];
    }

    // Painting is over before the runtime would get round to optimising its inner loops.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DistanceToPath(Vector2[] points, Vector2 p)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < points.Length; i++)
        {
            var (along, offset) = (points[i] - points[i - 1], p - points[i - 1]);
            var share = (Vector2.Dot(offset, along) / (along.LengthSquared() + 1e-9f)).Clamp01();
            nearest = MathF.Min(nearest, (offset - along * share).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Surrounds(Vector2[] loop, Vector2 p)
    {
        var isInside = false;
        for (var i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            if (a.Y > p.Y != b.Y > p.Y && p.X < float.Lerp(a.X, b.X, (p.Y - a.Y) / (b.Y - a.Y)))
                isInside = !isInside;
        }

        return isInside;
    }
}
