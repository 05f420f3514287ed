/*
 * Builds a ship-themed room out of simple solids and flat patches, one method for each surface or
 * furnishing. Pieces are stacked by hand: a part's start height is written out from the parts
 * below it, so changing one means changing those above. The nightstand and the globe's stand are
 * the same barrel and change together. The methods keep no state and can run in any order.
 */
using static SeasideHotel.Content.Rooms.FloorPlan;
using static SeasideHotel.Content.Rooms.Knickknacks;
using static SeasideHotel.Content.Rooms.Patterns;

namespace SeasideHotel.Content.Rooms;

/// <summary>Deck planks, portholes and a bed that is a boat.</summary>
internal sealed class CaptainsCabin : Look
{
    public override string Name => "Captain's Cabin";
    public override Color Duvet => Palette.Navy.Lighter(0.08f);
    public override Color Accent => Palette.Red;
    public override Color Timber => Palette.DarkWood;

    public override Model Floor() => Boards(Palette.Wood.Lighter(0.14f));

    /// <summary>
    /// The cream disc stops at 1.2, where the navy ring starts. The stars do overlap, so each gets
    /// its own LAYER, and the 45 degree turn brings the blue points out between the red ones.
    /// </summary>
    public override Model Rug() =>
        new Model()
            .Disc(1.2f, Palette.Cream)
            .Ring(1.2f, 1.5f, Palette.Navy, sides: 16)
            .Patch(Outlines.Star(0.8f, 0.25f, 4), Palette.Blue, Up(LAYER).Turned(45))
            .Patch(Outlines.Star(1.15f, 0.26f, 4), Palette.Red, Up(2 * LAYER));

    /// <summary>
    /// Stripes are 0.22 tall and start 0.4 apart. A wall of 1.6 or more gets (int)4.44 = 4 of them,
    /// up to 1.42; a wall of 0.8 gets 2, up to 0.62. The cap at 1.6 matters: 0.36 is less than the
    /// 0.4 step, so on tall walls an uncapped count would climb past the top.
    /// </summary>
    public override Model Wall(float length, float height) =>
        CappedWall(length, height, Palette.White, Palette.Navy)
            .Repeat(
                (int)(MathF.Min(height, 1.6f) / 0.36f),
                (wall, i) => wall.Dado(length, 0.4f * i, 0.4f * i + 0.22f, Palette.Blue)
            );

    public override Model DoorPost() =>
        new Model()
            .Cylinder(0.3f, 1.3f, Timber, round: 0.08f, sides: 8)
            .Cylinder(0.36f, 0.3f, Palette.Straw, Up(0.75f), sides: 8);

    public override Model Hangings() =>
        new Model()
            .Add(Porthole(), OnOuterWall(-0.2f, 2.15f), OnOuterWall(1.4f, 2.15f), OnNorthWall(4, 2.2f))
            .Torus(0.55f, 0.36f, Paint.Stripes(Palette.Red, Palette.White), OnOuterWall(-2.5f, 2.1f), sides: 8);

    public override Model Bedstead()
    {
        // The outline is blunt at the head, z 1.75, and comes to a point at the foot, z -2.05.
        // Keel, side and rail are this one shape shrunk, plain or grown, so an edit here reshapes
        // the whole boat.
        var hull = Outlines.Polygon(
            (-1.4f, 1.75f),
            (1.4f, 1.75f),
            (1.48f, 0),
            (1.38f, -1.55f),
            (0.7f, -1.9f),
            (0, -2.05f),
            (-0.7f, -1.9f),
            (-1.38f, -1.55f),
            (-1.48f, 0)
        );
        // Each bar passes through the hub, so four at 45 degree steps make eight spokes.
        var wheel = new Model()
            .Torus(0.62f, 0.2f, Palette.Wood, sides: 12)
            .Repeat(4, (spokes, i) => spokes.Box(0.13f, 0.13f, 1.9f, Palette.PaleWood, Up(-0.06f).Turned(45 * i)))
            .Cylinder(0.2f, 0.16f, Palette.Gold, sides: 8);
        return new Model()
            .Slab(hull.Grown(-0.1f), 0.3f, Palette.Red)
            .Slab(hull, 0.36f, Palette.White, Up(0.28f))
            .Slab(hull.Grown(0.04f), 0.12f, Timber, Up(0.64f))
            .Box(2.8f, 1, 0.2f, Timber, At(0, 0.6f, 1.68f), round: 0.1f)
            .Add(wheel, Upright(0, 2.05f, 1.52f));
    }

    public override Model Motif() =>
        new Model()
            .Tile(0.16f, 1, Palette.White)
            .Tile(0.6f, 0.14f, Palette.White, At(0, 0.28f))
            .Ring(0.07f, 0.19f, Palette.White, At(0, 0.6f), sides: 8)
            .Arch(0.42f, 0.58f, Palette.White, At(0, -0.05f).Turned(180));

    public override Model Nightstand() => Barrel();

    /// <summary>
    /// The top radius of a band equals the base radius of the next, 0.4 after the first, so the
    /// tower tapers without steps.
    /// </summary>
    public override Model Lamp() =>
        new Model()
            .Repeat(
                4,
                (tower, i) =>
                    tower.Cylinder(
                        0.45f - 0.05f * i,
                        0.45f,
                        i % 2 == 0 ? Palette.Red : Palette.White,
                        Up(0.45f * i),
                        topRadius: 0.4f - 0.05f * i,
                        sides: 8
                    )
            )
            .Cylinder(0.3f, 0.45f, LampLight, Up(1.8f), sides: 8)
            .Cone(0.45f, 0.45f, Palette.Navy, Up(2.25f), sides: 8);

    public override Model Sideboard() =>
        Drawers(2.4f, 1.1f, Palette.Navy, Palette.White, Palette.Gold)
            .Slab(Diamond(1.5f, 0.5f), 0.22f, Palette.Red, Up(1.1f))
            .Slab(Outlines.Polygon((-0.5f, 0), (0.5f, 0), (0.1f, 0.8f)), 0.06f, Palette.Cream, Upright(0, 1.38f, 0));

    public override Model Showpiece() =>
        new Model()
            .Around(3, new Model().Rod(new(0, 0, 0.5f), new(0, 1.6f, 0), 0.07f, Timber))
            .Cylinder(
                0.13f,
                1.5f,
                Paint.Fade(Palette.Gold, Palette.Sun),
                At(-0.4f, 1.4f, -0.3f).Tilted(roll: -60),
                topRadius: 0.26f,
                sides: 8
            );

    public override Model Nook() =>
        new Model()
            .Add(Armchair(Palette.Navy, Palette.White), At(-0.8f, 0).Turned(-70))
            .Add(
                Barrel().Ball(0.38f, Paint.Stripes(Palette.Sky, Palette.Leaf), Up(1.35f).Tilted(roll: 25), sides: 8),
                At(0.9f, 0)
            );

    private static Model Porthole() =>
        new Model().Cylinder(0.5f, 0.1f, Palette.Gold, sides: 10).Disc(0.36f, Palette.Sky, Up(0.1f + LAYER), sides: 10);

    /// <summary>
    /// The profile closes itself by ending at radius 0. The band's 0.55 exceeds the widest 0.52, so
    /// it stands proud.
    /// </summary>
    private static Model Barrel() =>
        new Model()
            .Lathe(
                [(0.4f, 0), (0.52f, 0.5f), (0.4f, 1), (0, 1)],
                Paint.Stripes(Palette.Wood, Palette.Wood.Darker(0.15f)),
                sides: 10
            )
            .Lathe([(0.55f, 0.42f), (0.55f, 0.58f)], Palette.Ink, sides: 10);
}
