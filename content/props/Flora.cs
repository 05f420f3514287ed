/*
 * Generates plant models, from palms, trees and hedges to potted flowers, out of a few shared
 * pieces. Frond, Blade, Pot, Mound, Crown and Blossom are the building blocks, mostly made at unit
 * size and then scaled and placed by the larger plants. Variation comes either from a Random made
 * from the seed or from the index of a repeated piece. Where a plant sets Swaying, the function
 * gives each point its share of the movement, which grows with height or with distance from the
 * stem or root.
 */
namespace SeasideHotel.Content.Props;

/// <summary>
/// Plants, each standing on the origin. The same seed gives the same plant, and their leaves sway when they are drawn
/// with <see cref="Material.Foliage"/>.
/// </summary>
public static class Flora
{
    private static readonly Color YoungLeaf = Color.Hex(0x9BE04F);
    /// <summary>
    /// Multiplied into a leaf colour, this takes more from red than from green and blue, so
    /// undersides turn darker and cooler.
    /// </summary>
    private static readonly Color Shade = Color.Hex(0x88BCC8);
    private static readonly Color Bark = Color.Hex(0xC4935E);

    /// <summary>A coconut palm that leans towards +z. Its crown is some six units across.</summary>
    public static Model Palm(float height = 5.5f, int seed = 0)
    {
        // The random draws follow a fixed order: the lean, then length, rise and turn for each
        // frond. Adding or moving a draw changes the palm that a seed gives.
        const int FRONDS = 7;
        const int RINGS = 5;
        var random = new Random(seed);
        var lean = height * random.Range(0.14f, 0.3f);
        // Height grows evenly with t, while the lean follows t * (2 - t): three quarters of it is
        // reached halfway up, and the trunk ends upright. Because of the even height, point.Y /
        // height gives t back, which the sway relies on.
        Vector3 Spine(float t) => new(0, height * t, lean * t * (2 - t));
        var top = Spine(1);

        // Each ring widens by 0.08 upwards and the next starts narrower, 0.27 to 0.35 and then
        // 0.248 to 0.328, which gives the trunk its steps. Sway adds the distance from the spine
        // to the height, so frond tips move more than the trunk.
        return new Model()
            .Repeat(
                RINGS,
                (trunk, i) =>
                    trunk.Tube(
                        t => Spine((i + t) / RINGS),
                        t => 0.27f - 0.022f * i + 0.08f * t,
                        Paint.Fade(Bark.Darker(0.25f), Bark.Lighter(0.12f)),
                        steps: 1
                    )
            )
            .Around(3, new Model().Ball(0.25f, Palette.DarkWood, At(0, 0.36f), sides: 5), top - Vector3.UnitY * 0.3f)
            .Repeat(
                FRONDS,
                (crown, i) =>
                    crown.Add(
                        Frond(
                            random.Range(2.6f, 3.1f),
                            rise: random.Range(0.5f, 0.75f),
                            Palette.DeepLeaf,
                            Palette.Lime
                        ),
                        new Place(top).Turned(360f * i / FRONDS + random.Range(-9, 9))
                    )
            )
            .Around(4, Frond(1.7f, rise: 1.25f, Palette.Leaf, YoungLeaf), new Place(top).Turned(20))
            .Swaying(point => 0.07f * point.Y / height + 0.055f * (point - Spine(point.Y / height)).Length());
    }

    /// <summary>A palm of a quarter of the triangles, for the distance.</summary>
    public static Model FarPalm(float height = 6)
    {
        // The trunk is straight and its lean fixed at a fifth of the height, within the range that
        // Palm draws from. The sway therefore measures distance from a straight line instead of a
        // curve.
        var top = new Vector3(0, height, 0.2f * height);
        var leaf = new Model().Leaf(2.9f, 1.3f, Paint.Fade(Palette.DeepLeaf, Palette.Lime), rise: 0.7f, droop: 0.9f);
        return new Model()
            .Tube(t => top * t, t => 0.32f - 0.1f * t, Paint.Fade(Bark.Darker(0.25f), Bark), steps: 1, sides: 5)
            .Around(7, leaf, top)
            .Swaying(point => 0.07f * point.Y / height + 0.055f * (point - top * point.Y / height).Length());
    }

    /// <summary>A round bush, in flower when it is given a colour.</summary>
    public static Model Bush(float radius = 0.8f, Color? blossom = null, int seed = 0)
    {
        var random = new Random(seed);
        var green = Color.Lerp(Palette.Leaf, Palette.Lime, random.Range(0.1f, 0.9f));
        // The bush is built at unit size around the origin; the random turn and the radius are
        // applied to the whole at the end.
        var bush = new Model().Add(Mound(green, sides: 8)).Add(Mound(green, sides: 6), At(0.7f, -0.45f).Scaled(0.62f));
        if (blossom is { } color)
        {
            for (var i = 0; i < 6; i++)
            {
                // The flower is set one unit up and then tilted about a point 0.3 above the
                // ground, so it rides on a sphere that just clears the mound: its top is at 1.3,
                // the mound's at 1.28.
                var onMound = new Model().Add(Blossom(color, 0.26f), Up(1));
                // Pitches run from 14 to 69 degrees while the bearing advances by about 137, so
                // the six flowers spiral down without lining up. Add changes the bush in place, so
                // its result can be dropped.
                bush.Add(onMound, Up(0.3f).Tilted(pitch: 14 + 11 * i).Turned(137 * i + random.Range(0, 40)));
            }
        }

        // This draw comes after those for the flowers, so one seed turns a bush differently with
        // and without blossom, though the green stays the same.
        return new Model().Add(bush, Up(0).Turned(random.Range(0, 360)).Scaled(radius));
    }

    /// <summary>A hedge that runs along x.</summary>
    public static Model Hedge(float length, float height = 0.9f, float depth = 0.9f)
    {
        // Fits a whole number of clumps to the length and then stretches their spacing to fill it:
        // a length of 4 gives 4 clumps 1 apart. A hedge too short to round up to one still gets
        // one.
        var count = Math.Max(1, (int)MathF.Round(length / 1.1f));
        var pitch = length / count;
        // Each clump's half-width is 0.8 of the spacing, so neighbours overlap and hide the gaps.
        // The turn is made inside the scaling, so a turned clump is still squashed along the
        // hedge's own axes. Colour, height and turn vary by index, with no seed.
        return new Model().Repeat(
            count,
            (hedge, i) =>
                hedge.Add(
                    new Model().Add(
                        Crown(Color.Lerp(Palette.Leaf, Palette.Lime, i % 3 * 0.15f), count: 7),
                        Up(0).Turned(100 * i)
                    ),
                    At(pitch * (i + 0.5f) - length / 2, 0)
                        .Scaled(0.8f * pitch, height * (0.78f + i % 2 * 0.08f), 0.6f * depth)
                )
        );
    }

    /// <summary>A rosette of broad leaves.</summary>
    public static Model Fern(float size = 1.2f, Color? tips = null)
    {
        // The tips colour falls back to lime. Three shorter, steeper leaves fill the heart, turned
        // by 30 degrees to stand out of line with the outer five.
        var paint = Paint.Fade(Palette.Leaf.Darker(0.1f), tips ?? Palette.Lime);
        return new Model()
            .Around(5, new Model().Leaf(size, 0.55f * size, paint, rise: 1.3f, droop: 1))
            .Around(3, new Model().Leaf(0.55f * size, 0.4f * size, paint, rise: 2.2f, steps: 2), Up(0).Turned(30))
            .Swaying(point => 0.05f * point.Length());
    }

    /// <summary>A knee-high clump of flowers, about a unit across.</summary>
    public static Model Flowers(Color petals, int seed = 0)
    {
        var random = new Random(seed);
        // Flowers stand 120 degrees apart with up to 30 of random turn, so no two come closer than
        // 90. Each is tilted outwards before it is turned round the clump, and sits 0.04 higher
        // than the last.
        return new Model()
            .Dome(0.55f, Paint.Fade(Palette.Leaf, Palette.Lime), Up(0).Scaled(1, 0.6f, 1), sides: 5)
            .Repeat(
                3,
                (clump, i) =>
                    clump.Add(
                        new Model().Add(Blossom(petals, random.Range(0.22f, 0.3f)), At(0, 0.36f, 0.3f).Tilted(20)),
                        Up(0.04f * i).Turned(120 * i + random.Range(0, 30))
                    )
            );
    }

    /// <summary>One flower's head, lying flat.</summary>
    public static Model Blossom(Color petals, float radius) =>
        new Model()
            .Disc(radius, Paint.Fade(petals.Darker(0.08f), petals.Lighter(0.1f)), sides: 6)
            .Disc(0.4f * radius, petals == Palette.Sun ? Palette.Orange : Palette.Sun, Up(0.03f), sides: 3);

    /// <summary>A few blades of tall grass.</summary>
    public static Model Tuft(Color color, float height = 0.7f) =>
        new Model()
            .Around(
                4,
                new Model().Lathe(
                    [(0.13f, 0), (0, height)],
                    Paint.Fade(color.Darker(0.2f), color.Lighter(0.15f)),
                    At(0, 0.1f).Tilted(24),
                    sides: 3
                )
            )
            .Swaying(point => 0.1f * point.Y);

    /// <summary>A leafy plant in a pot, about 1.6 tall and 1.7 across.</summary>
    public static Model PottedPlant(Color? pot = null) => Pot(pot ?? Palette.Terracotta).Add(Fern(0.9f), Up(0.6f));

    /// <summary>A ball of blossom in a pot.</summary>
    public static Model PottedFlowers(Color petals, Color? pot = null) =>
        Pot(pot ?? Palette.Terracotta).Add(Bush(0.5f, petals), Up(0.6f));

    /// <summary>A round-headed tree of few triangles, some five units tall.</summary>
    public static Model Tree(Color leaves) =>
        new Model()
            .Rod(Vector3.Zero, new Vector3(0, 2.4f, 0), 0.3f, Palette.DarkWood, sides: 4)
            .Add(Crown(leaves, count: 26), Up(2.2f).Scaled(2))
            .Add(Crown(leaves.Lighter(0.08f), count: 11), At(1.5f, 1.6f, -0.9f).Scaled(1.2f))
            .Swaying(point => 0.015f * point.Y);

    /// <summary>A dome of big leaves that overlap like shingles, one unit in radius.</summary>
    public static Model Crown(Color leaves, int count)
    {
        const float GOLDEN_ANGLE = 137.5f;
        // Leaf size falls with the square root of the count, so the total leaf area stays the
        // same: 7 leaves are about 1.1 in scale, 26 about 0.57.
        var (shade, size) = (leaves * Shade, 2.9f / MathF.Sqrt(count));
        // The dark body under the leaves closes whatever gaps they leave.
        return new Model()
            .Lathe([(0.85f, 0), (0.7f, 0.7f), (0, 1.05f)], shade.Darker(0.1f), sides: 5, isSmooth: true)
            .Repeat(
                count,
                (crown, i) =>
                {
                    // The square root spreads the leaves evenly over the dome instead of crowding
                    // them at the top. With 7 leaves the first is tilted by about 20 degrees and
                    // the last by about 73.
                    var down = MathF.Sqrt((i + 0.5f) / count);
                    var tip = Color.Lerp(leaves, YoungLeaf, 0.55f * (1 - down) + i % 3 * 0.1f);
                    // The backward tilt lifts the tip and sinks the root, so that upper leaves lie
                    // over the roots of lower ones.
                    var leaf = new Model().Add(
                        Blade(Color.Lerp(shade, leaves, 1 - down), tip),
                        Up(0.9f).Tilted(-20).Scaled(size)
                    );
                    // Successive leaves turn by the golden angle, which keeps them from stacking
                    // in columns.
                    crown.Add(leaf, Up(0.25f).Tilted(pitch: 76 * down).Turned(GOLDEN_ANGLE * i));
                }
            );
    }

    /// <summary>A mass of leaves one unit in radius, dark below and sunlit above.</summary>
    public static Model Mound(Color leaves, int sides) =>
        new Model().Lathe(
            [(0.85f, 0), (1, 0.45f), (0.68f, 1.03f), (0, 1.28f)],
            Paint.Fade(leaves * Shade, leaves.Lighter(0.08f)),
            sides: sides,
            isSmooth: true
        );

    /// <summary>A leaf of two triangles, creased along its rib, that lies around the origin and points towards +z.</summary>
    private static Model Blade(Color root, Color tip)
    {
        // One normal for all three corners shades the half as a flat face. It leans sideways, so
        // the mirrored half catches the light differently and the rib shows as a crease.
        var (half, normal) = (new Model(), new Vector3(0.3f, 1, 0).Normalized());
        half.Triangle(
            half.Corner(new Vertex(new Vector3(0, 0, -0.7f), normal, root)),
            half.Corner(new Vertex(new Vector3(0.45f, -0.12f, 0.1f), normal, Color.Lerp(root, tip, 0.7f))),
            half.Corner(new Vertex(new Vector3(0, 0, 0.7f), normal, tip))
        );
        return new Model().Pair(half);
    }

    /// <summary>
    /// The soil lies at 0.64, a little below the rim at 0.68. Potted plants are set at 0.6, so
    /// their feet are buried in it.
    /// </summary>
    private static Model Pot(Color color) =>
        new Model()
            .Lathe([(0.3f, 0), (0.46f, 0.5f), (0.5f, 0.68f), (0.38f, 0.68f)], color, sides: 8)
            .Disc(0.4f, Palette.DarkWood, Up(0.64f), sides: 8);

    /// <summary>
    /// The width is tied to the length, so longer fronds keep their proportions; the five steps let
    /// them bend smoothly.
    /// </summary>
    private static Model Frond(float length, float rise, Color root, Color tip) =>
        new Model().Leaf(length, 0.42f * length, Paint.Fade(root, tip), rise: rise, droop: 0.9f, steps: 5);
}
