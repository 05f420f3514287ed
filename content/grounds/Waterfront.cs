/*
 * Builds the paved plaza, the jetty and the sea wall with its pillars, all measured from the plots
 * in SitePlan. The geometry is made once, when the static fields are initialised, and AddTo only
 * hangs the two finished meshes under the parent it is given. Jetty and SeaWall model one side and
 * let Pair supply its mirror image wherever both sides match, so they count on plots centred on x
 * = 0.
 */
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Grounds;

/// <summary>Where guests arrive: the pier, and the plaza inside its low sea wall.</summary>
internal static class Waterfront
{
    /// <summary>
    /// Static fields initialise from top to bottom, and Stones and Fittings read both plots, so
    /// these must stay above them.
    /// </summary>
    private static readonly Plot Pier = SitePlan.Pier;
    private static readonly Plot Plaza = SitePlan.Plaza;

    private static readonly Mesh Stones = Paving.Sunburst(Plaza, SitePlan.Desk.OnGround() - Vector2.UnitY * 4.6f);
    private static readonly Mesh Fittings = new Model().Add(Jetty()).Add(SeaWall());

    public static void AddTo(SceneObject parent)
    {
        parent.Scenery("Plaza", Stones, castsShadow: false);
        parent.Scenery("Waterfront", Fittings, material: Material.Foliage);
    }

    /// <summary>A low whitewashed wall with a coloured coping, along x.</summary>
    public static Model Parapet(float length) =>
        new Model()
            .Box(length, 0.85f, 0.44f, Paint.Fade(Palette.Cream.Darker(0.12f), Palette.White), Up(-0.45f))
            .Box(length, 0.16f, 0.58f, Palette.Teal.Lighter(0.15f), Up(0.4f), round: 0.06f);

    /// <summary>
    /// The foot sits at -0.45, level with the Parapet's, which puts the top at -0.45 + 1.25 = 0.8,
    /// where the topping stands.
    /// </summary>
    public static Model Pillar(Model topping) =>
        new Model().Box(0.95f, 1.25f, 0.95f, Palette.White, Up(-0.45f), round: 0.1f).Add(topping, Up(0.8f));

    private static Model Jetty()
    {
        const int PLANKS = 20;
        const int POSTS = 5;
        var (random, pitch) = (new Random(2), Pier.Depth / PLANKS);
        var edge = Pier.East + 0.15f;
        Vector3 PostTop(int i) => new(edge, 0.75f, Pier.South + 0.3f + i * Pier.Depth / POSTS);

        var post = new Model()
            .Cylinder(0.24f, 2, Paint.Fade(Palette.DarkWood.Darker(0.3f), Palette.Wood), Up(-1.8f), sides: 6)
            .Cylinder(0.27f, 0.16f, Palette.White, Up(0.2f), sides: 6);
        // Each post carries a rope to the next post top; the last one ends at PostTop(5), one
        // interval beyond the final post. The sag 1.3 * t * (1 - t) is 0 at both ends and 0.325
        // halfway.
        var rail = new Model().Repeat(
            POSTS,
            (side, i) =>
                side.Add(post, PostTop(i))
                    .Tube(
                        t => Vector3.Lerp(PostTop(i), PostTop(i + 1), t) - Vector3.UnitY * 1.3f * t * (1 - t),
                        _ => 0.07f,
                        Palette.Cream,
                        steps: 4,
                        sides: 4
                    )
        );
        return new Model()
            .Repeat(
                PLANKS,
                (deck, i) =>
                    deck.Box(
                        Pier.Width + random.Range(0.5f, 0.8f),
                        0.18f,
                        pitch - 0.06f,
                        Color.Lerp(Palette.Wood, Palette.PaleWood, random.Range(0.15f, 0.85f)),
                        At(0, -0.18f, Pier.South + pitch * (i + 0.5f))
                    )
            )
            .Box(Pier.Width, 0.2f, Pier.Depth - 0.2f, Palette.DarkWood, At(0, -0.38f, Pier.Center.Z))
            .Pair(rail)
            .Add(Furniture.SwimRing(Palette.Red), At(edge + 0.1f, 0.3f, PostTop(2).Z - 0.2f).Tilted(-70).Scaled(0.8f));
    }

    private static Model SeaWall()
    {
        // The coping is 0.58 deep, so a wall centred 0.3 outside keeps 0.01 clear of the plaza.
        // Pillars are 0.95 deep and stand 0.2 farther out, which leaves 0.025.
        const float OUTSIDE = 0.3f;
        var (south, east, north) = (Plaza.South - OUTSIDE, Plaza.East + OUTSIDE, Plaza.North + OUTSIDE);
        var (gate, hut) = (Pier.East + 0.55f, SitePlan.Departures);
        // Parapet runs along x, hence the quarter turn. The difference is the wall's length, so
        // from must be less than to.
        Model Side(float x, float from, float to) =>
            new Model().Add(Parapet(to - from), At(x, (from + to) / 2).Turned(90));

        // The southern wall leaves the pier's mouth open between -gate and gate, the western one
        // breaks off on either side of the hut, and the north has no wall.
        return new Model()
            .Pair(Parapet(east - gate), At((east + gate) / 2, south))
            .Add(Side(east, south, north))
            .Add(Side(-east, south, hut.South))
            .Add(Side(-east, hut.North, north))
            .Pair(Pillar(Flora.Bush(0.55f, Palette.Coral, seed: 1)), At(gate, south - 0.2f))
            .Pair(Pillar(Flora.Fern(0.95f)), At((east + gate) / 2, south - 0.2f))
            .Pair(Pillar(new Model().Add(Furniture.Lamp(), Up(0).Scaled(0.8f))), At(east + 0.2f, south - 0.2f))
            .Add(Pillar(Flora.Fern(0.95f)), At(east + 0.2f, Plaza.Center.Z));
    }
}
