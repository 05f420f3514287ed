/*
 * Supplies the walls, roofs, windows, arches and awnings that the hut and the main building are
 * put together from, and one finished cottage that shows how they fit. Each method returns a new
 * model round its own origin, and the caller moves it to the face of a wall. Wall pieces project
 * towards -z, so a turn of -90 makes them face east. Walls and roofs stand on their base, so a
 * roof is raised by exactly the height of its walls.
 */
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Grounds;

/// <summary>The resort's way of building. Whatever hangs on a wall is modelled for one that faces south, at z = 0.</summary>
internal static class Buildings
{
    /// <summary>
    /// Stands a flat outline upright, so that its second coordinate becomes height and its
    /// thickness points out of the wall.
    /// </summary>
    private static readonly Place OnWall = At(0, -0.03f).Tilted(-90);

    /// <summary>
    /// The white plinth stands out by 0.1 all round and reaches from 0.4 below the base to 0.5
    /// above it, which leaves no gap where the ground dips.
    /// </summary>
    public static Model Walls(float width, float height, float depth, Color plaster) =>
        new Model()
            .Box(width + 0.2f, 0.9f, depth + 0.2f, Palette.White, Up(-0.4f))
            .Box(width, height, depth, Paint.Fade(plaster, plaster.Lighter(0.2f)));

    /// <summary>A hipped roof in overlapping courses, with its ridge along x.</summary>
    public static Model Roof(float width, float depth, float height, Color tiles)
    {
        const int COURSES = 4;
        Vector3 Corner(int corner, float up, float lift)
        {
            // At the top the slopes have moved in by 0.47 of the depth, almost to the middle. A
            // roof 6 wide and 4.6 deep keeps a ridge of 6 - 0.94 * 4.6 = 1.68. The width must
            // exceed 0.94 of the depth, or the ends cross over.
            var inset = 0.47f * depth * up;
            // Corners run round from the south-west: 0 is (-1, -1), 1 is (1, -1), 2 is (1, 1), 3
            // is (-1, 1). The remainder lets side 3 ask for corner 4 and get 0.
            var (x, z) = (corner % 4 is 0 or 3 ? -1 : 1, corner % 4 < 2 ? -1 : 1);
            return new Vector3(x * (width / 2 - inset), height * up + lift, z * (depth / 2 - inset));
        }

        var roof = new Model()
            .Box(width - 0.1f, 0.22f, depth - 0.1f, Palette.White, Up(-0.12f))
            .Box(width - 0.88f * depth, 0.3f, 0.12f * depth, tiles.Lighter(0.35f), Up(height - 0.1f), round: 0.1f);
        for (var i = 0; i < 4 * COURSES; i++)
        {
            var (side, course) = (i % 4, i / 4);

            // Each course runs on under the next, or the eaves would show through between them.
            Vector3 Edge(int corner, float v) =>
                Corner(corner, MathF.Min(1, (course + 1.2f * v) / COURSES), 0.12f * (1 - v));
            // A course's lower edge is lifted by 0.12 and its upper edge by nothing, so each
            // overhangs the one below. Course 0 spans 0 to 0.3 of the slope and course 1 begins at
            // 0.25.
            roof.Sheet(
                1,
                1,
                (u, v) => Vector3.Lerp(Edge(side, v), Edge(side + 1, v), u),
                (_, v) => tiles.Lighter(0.1f).Darker(0.16f * v)
            );
        }

        return roof;
    }

    public static Model Window(Color shutters) =>
        new Model()
            .Box(1.2f, 1.5f, 0.14f, Palette.White)
            .Box(0.92f, 1.2f, 0.2f, Paint.Fade(Palette.Blue, Palette.Sky.Lighter(0.3f)), Up(0.15f))
            .Pair(new Model().Box(0.42f, 1.4f, 0.16f, shutters), At(0.82f, 0.05f, 0));

    /// <summary>
    /// Its top is at height 0, level with the foot of Window, so it can be added to one without a
    /// place.
    /// </summary>
    public static Model FlowerBox(Color petals) =>
        new Model()
            .Box(1.5f, 0.35f, 0.5f, Palette.White, At(0, -0.35f, -0.25f))
            .Pair(Flora.Flowers(petals), At(0.38f, 0, -0.3f).Scaled(0.75f));

    public static Model Archway(float width, float height, Color inside)
    {
        // Nine points make the half circle, centred half a width below the top, so the height must
        // be at least half the width. At 3 wide and 3.4 high the curve starts at 1.9.
        Vector2[] arch =
        [
            new(-width / 2, 0),
            .. Enumerable
                .Range(0, 9)
                .Select(i => new Vector2(0, height - width / 2) + new Vector2(-width / 2, 0).Turned(-MathF.PI * i / 8)),
            new(width / 2, 0),
        ];
        // The frame is a full slab whose front is at z = -0.17. The inside hangs before it at -0.2
        // and leaves a border of 0.25 showing.
        return new Model()
            .Slab(arch.Grown(0.25f), 0.14f, Palette.White, OnWall)
            .Patch(arch, inside, OnWall with { Position = new Vector3(0, 0, -0.2f) });
    }

    /// <summary>Striped cloth that slopes down from the wall, and ends in a valance.</summary>
    public static Model Awning(float width, float reach, Color cloth)
    {
        // An odd count, so that both outer stripes have the cloth's colour: a width of 3.9 gives 2
        // * 3 + 1 = 7. Below 1.1 there is a single stripe.
        var count = 2 * (int)(width / 1.1f) + 1;
        var stripe = width / count;
        return new Model().Repeat(
            count,
            (awning, i) =>
            {
                var (x, color) = (stripe * (i + 0.5f) - width / 2, i % 2 == 0 ? cloth : Palette.White);
                // The origin is the top edge, at the wall. The square makes the cloth droop more
                // the further out it gets: 0.1 of the reach halfway, 0.4 at the front.
                awning
                    .Sheet(
                        1,
                        2,
                        (u, v) => new(x + (u - 0.5f) * stripe, -0.4f * reach * (1 - v) * (1 - v), reach * (v - 1)),
                        (_, _) => color
                    )
                    .Disc(stripe / 2, color, At(x, -0.4f * reach - 0.08f, 0.02f - reach).Tilted(-90), sides: 6);
            }
        );
    }

    /// <summary>A holiday cottage with a deck on its south side.</summary>
    public static Model Bungalow(Color roof) =>
        new Model()
            .Add(Walls(5, 3, 3.6f, Palette.Cream))
            .Add(Roof(6, 4.6f, 1.7f, roof), Up(3))
            .Box(5.2f, 0.25f, 2.2f, Palette.PaleWood, At(0, -2.9f))
            .Add(Archway(1.1f, 2.1f, roof.Darker(0.2f)), At(-1.3f, 0.25f, -1.85f))
            .Add(Window(roof).Add(FlowerBox(Palette.Pink)), At(0.9f, 1, -1.8f))
            .Pair(Window(roof), At(2.5f, 1, 0).Turned(-90))
            .Add(Flora.PottedPlant(), At(2.1f, 0.25f, -3.4f))
            .Repeat(
                3,
                (path, i) =>
                    path.Patch(
                        Outlines.Blob(0.45f, i, sides: 7),
                        Palette.Paving,
                        At(-1.3f + 0.3f * i * i, 0.03f, -4.6f - i)
                    )
            );
}
