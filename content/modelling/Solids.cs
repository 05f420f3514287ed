namespace SeasideHotel.Content.Modelling;

/// <summary>
/// Closed shapes. Each stands with the middle of its foot on its place, except balls and rings, which are centred on
/// it. Round shapes choose their number of sides from their size unless they are told.
/// </summary>
public static class Solids
{
    // A profile that bends by more than about 50 degrees has an edge there; gentler bends are shaded smoothly.
    private const float CREASE_COSINE = 0.62f;

    /// <summary>A box: 12 triangles, or 44 with edges softened by <paramref name="round"/>.</summary>
    public static Model Box(
        this Model model,
        float width,
        float height,
        float depth,
        Paint paint,
        Place at = default,
        float round = 0
    )
    {
        var half = new Vector3(width, height, depth) / 2;
        var inner = half - new Vector3(MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z))));
        var box = new Model();

        // Each of the eight corners has one vertex for each of its three faces; bit i of a corner is its side on axis i.
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var point = (inner * side).WithElement(axis, half[axis] * side[axis]) + Vector3.UnitY * half.Y;
                box.Corner(new Vertex(point, Vector3.Zero.WithElement(axis, side[axis]), paint.At(point.Y / height)));
            }

            box.Triangle(3 * corner, 3 * corner + 1, 3 * corner + 2);
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            var (own, u, v) = (1 << axis, 1 << next, 1 << last);
            foreach (var face in (int[])[0, own])
                box.Quad(3 * face + axis, 3 * (face + u) + axis, 3 * (face + u + v) + axis, 3 * (face + v) + axis);

            foreach (var edge in (int[])[0, u, v, u + v])
                box.Quad(3 * edge + next, 3 * edge + last, 3 * (edge + own) + last, 3 * (edge + own) + next);
        }

        return model.Add(box, at);
    }

    /// <summary>A ball around its place; scale the place for an egg or a cushion.</summary>
    public static Model Ball(this Model model, float radius, Paint paint, Place at = default, int sides = 0)
    {
        sides = SidesFor(radius, sides);
        return model.Lathe(
            Arc(radius, height: 0, -90, 90, Math.Max(3, (sides + 1) / 2)),
            paint,
            at,
            sides,
            isSmooth: true
        );
    }

    /// <summary>The upper half of a ball, open below.</summary>
    public static Model Dome(this Model model, float radius, Paint paint, Place at = default, int sides = 0)
    {
        sides = SidesFor(radius, sides);
        return model.Lathe(Arc(radius, height: 0, 0, 90, Math.Max(2, sides / 4)), paint, at, sides, isSmooth: true);
    }

    /// <summary>A cylinder, which may taper to <paramref name="topRadius"/> and have its top edge softened.</summary>
    public static Model Cylinder(
        this Model model,
        float radius,
        float height,
        Paint paint,
        Place at = default,
        float? topRadius = null,
        float round = 0,
        int sides = 0
    )
    {
        var top = topRadius ?? radius;
        (float, float)[] rim = round > 0 ? [(top, height - round), (top - round, height)] : [(top, height)];
        return model.Lathe([(0, 0), (radius, 0), .. rim, (0, height)], paint, at, sides);
    }

    public static Model Cone(
        this Model model,
        float radius,
        float height,
        Paint paint,
        Place at = default,
        int sides = 0
    ) => model.Lathe([(0, 0), (radius, 0), (0, height)], paint, at, sides);

    /// <summary>A cylinder with round ends; the height includes them.</summary>
    public static Model Capsule(
        this Model model,
        float radius,
        float height,
        Paint paint,
        Place at = default,
        int sides = 0
    ) =>
        model.Lathe(
            [.. Arc(radius, radius, -90, 0, 2), .. Arc(radius, height - radius, 0, 90, 2)],
            paint,
            at,
            sides,
            isSmooth: true
        );

    /// <summary>A ring that lies flat around its place, like a lifebuoy.</summary>
    public static Model Torus(
        this Model model,
        float radius,
        float thickness,
        Paint paint,
        Place at = default,
        int sides = 0
    ) =>
        model.Lathe(
            [
                .. Arc(thickness / 2, 0, -90, 270, thickness < 0.25f ? 4 : 6)
                    .Select(point => (radius + point.Radius, point.Height)),
            ],
            paint,
            at,
            sides,
            isSmooth: true
        );

    /// <summary>A round bar from one point to another, open at its ends.</summary>
    public static Model Rod(this Model model, Vector3 from, Vector3 to, float radius, Paint paint, int sides = 5) =>
        model.Tube(t => Vector3.Lerp(from, to, t), _ => radius, paint, steps: 1, sides: sides);

    /// <summary>A bent pipe, open at its ends. Its path and radius are functions from 0 to 1.</summary>
    public static Model Tube(
        this Model model,
        Func<float, Vector3> path,
        Func<float, float> radius,
        Paint paint,
        Place at = default,
        int steps = 6,
        int sides = 6
    )
    {
        var across = Rotations.Look(path(0.01f) - path(0)).Rotate(Vector3.UnitX);
        var tube = new Model().Grid(
            sides,
            steps,
            (side, step) =>
            {
                var t = (float)step / steps;
                var along = (path(MathF.Min(t + 0.01f, 1)) - path(MathF.Max(t - 0.01f, 0))).Normalized();

                // Carried on from ring to ring, so that the pipe does not twist where it bends.
                across = (across - along * Vector3.Dot(across, along)).Normalized();
                var normal = Quaternion.CreateFromAxisAngle(along, MathF.Tau * side / sides).Rotate(across);
                return new Vertex(path(t) + normal * radius(t), normal, paint.At(t, step));
            }
        );
        return model.Add(tube, at);
    }

    /// <summary>Spins a profile around the vertical. It runs up the outside, and on down the inside of a bowl.</summary>
    public static Model Lathe(
        this Model model,
        (float Radius, float Height)[] profile,
        Paint paint,
        Place at = default,
        int sides = 0,
        bool isSmooth = false
    )
    {
        var points = Array.ConvertAll(profile, point => new Vector2(point.Radius, point.Height));
        var (foot, top) = (points.Min(point => point.Y), points.Max(point => point.Y));
        sides = SidesFor(points.Max(point => point.X), sides);
        var shape = new Model();
        foreach (var run in SmoothRuns(points, isSmooth))
        {
            // A stripe needs corners of its own; otherwise one grid goes all the way round.
            var width = paint.IsStriped ? 1 : sides;
            for (var first = 0; first < sides; first += width)
                shape.Grid(width, run.Count - 1, (side, row) => Spun(run[row], first + side, stripe: first));
        }

        return model.Add(shape, at);

        Vertex Spun((Vector2 Point, Vector2 Normal) on, int side, int stripe)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            return new Vertex(
                new Vector3(on.Point.X * sin, on.Point.Y, on.Point.X * cos),
                new Vector3(on.Normal.X * sin, on.Normal.Y, on.Normal.X * cos),
                paint.At(top > foot ? (on.Point.Y - foot) / (top - foot) : 1, stripe)
            );
        }
    }

    /// <summary>Raises an outline on the ground plan (see <see cref="Outlines"/>) to a slab, open below.</summary>
    public static Model Slab(
        this Model model,
        Vector2[] outline,
        float height,
        Paint paint,
        Place at = default,
        float round = 0
    )
    {
        var outward = outline.Normals();
        var top = outline.Grown(-round);
        var slab = new Model().Patch(top, paint.At(1), Place.Up(height));
        for (var i = 0; i < outline.Length; i++)
        {
            int[] ends = [i, (i + 1) % outline.Length];
            var edge = (outline[ends[1]] - outline[i]).Normalized();
            var own = new Vector2(edge.Y, -edge.X);
            own *= MathF.Sign(Vector2.Dot(own, outward[i]));
            slab.Grid(
                1,
                round > 0 ? 2 : 1,
                (end, row) =>
                {
                    var corner = ends[end];
                    var normal = Vector2.Dot(own, outward[corner]) > 0.85f ? outward[corner] : own;
                    return row == 2
                        ? new Vertex(top[corner].AtHeight(height), Vector3.UnitY, paint.At(1))
                        : new Vertex(
                            outline[corner].AtHeight(row * (height - round)),
                            normal.AtHeight(0),
                            paint.At(row)
                        );
                }
            );
        }

        return model.Add(slab, at);
    }

    private static int SidesFor(float radius, int given) =>
        given > 0 ? given : 2 * Math.Clamp((int)MathF.Round(2 + 4.5f * MathF.Sqrt(radius)), 3, 14);

    private static (float Radius, float Height)[] Arc(float radius, float height, float from, float to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)step / steps))))
                .Select(angle => (radius * angle.Cos, height + radius * angle.Sin)),
        ];

    /// <summary>Cuts a profile at its edges, and gives every point of each piece its normal.</summary>
    private static IEnumerable<List<(Vector2 Point, Vector2 Normal)>> SmoothRuns(Vector2[] points, bool isSmooth)
    {
        Vector2 NormalAfter(int i) =>
            new Vector2(points[i + 1].Y - points[i].Y, points[i].X - points[i + 1].X).Normalized();
        Vector2 AtPole(Vector2 point, Vector2 normal) =>
            isSmooth && MathF.Abs(point.X) < 1e-4f ? new Vector2(0, MathF.Sign(normal.Y)) : normal;

        List<(Vector2, Vector2)> run = [(points[0], AtPole(points[0], NormalAfter(0)))];
        for (var i = 1; i < points.Length - 1; i++)
        {
            var (before, after) = (NormalAfter(i - 1), NormalAfter(i));
            if (isSmooth || Vector2.Dot(before, after) > CREASE_COSINE)
            {
                // The longer side decides, so that a softened edge leaves the big faces beside it flat.
                var (lengthBefore, lengthAfter) = (
                    Vector2.Distance(points[i - 1], points[i]),
                    Vector2.Distance(points[i], points[i + 1])
                );
                run.Add((points[i], (before * lengthBefore + after * lengthAfter).Normalized()));
                continue;
            }

            run.Add((points[i], before));
            yield return run;
            run = [(points[i], after)];
        }

        run.Add((points[^1], AtPole(points[^1], NormalAfter(points.Length - 2))));
        yield return run;
    }
}
