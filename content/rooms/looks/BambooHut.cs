/*
 * Builds the models for a bamboo-themed room, one method for each surface or piece of furniture.
 * The methods keep no changing state and need no call order; private helpers supply props used in
 * several places, so editing the drum or the torch alters more than one piece. In placements, At
 * with two numbers means x and z on the floor, while three numbers put height in the middle.
 * Furniture faces negative z, and the bed's head is at positive z.
 */
using static SeasideHotel.Content.Rooms.FloorPlan;
using static SeasideHotel.Content.Rooms.Knickknacks;
using static SeasideHotel.Content.Rooms.Patterns;

namespace SeasideHotel.Content.Rooms;

/// <summary>Cane walls, woven mats, thatch and a carved idol.</summary>
internal sealed class BambooHut : Look
{
    private static readonly Color Cane = Color.Hex(0xC6EA6A);
    private static readonly Color Matting = Color.Hex(0xFFE3A6);

    public override string Name => "Bamboo Hut";
    public override Color Duvet => Palette.Leaf;
    public override Color Accent => Palette.Orange;
    public override Color Timber => Palette.Straw.Darker(0.12f);

    /// <summary>
    /// Integer division groups the 16 rows in fours, so each mat is four rows deep and mats
    /// alternate as on a chessboard. Even mats darken by 0 or 0.07, odd ones by 0.15 or 0.12:
    /// column 0, row 5 gives 0 + 1, odd, so 0.12.
    /// </summary>
    public override Model Floor() =>
        Tiles(
            5,
            16,
            (column, row) => Matting.Darker((column + row / 4) % 2 == 0 ? 0.07f * (row % 2) : 0.15f - 0.03f * (row % 2))
        );

    public override Model Rug() =>
        new Model()
            .Patch(Outlines.Star(1.55f, 1.15f, 9), Palette.DeepLeaf, default(Place).Scaled(1.2f, 1, 0.9f))
            .Add(Blossom(0.75f, Palette.Coral), Up(LAYER));

    /// <summary>
    /// The darker colour cycles over three canes and the lighter over two, so a pairing returns
    /// after six. The rail's height is a fraction of the wall's, so it follows low and tall walls.
    /// </summary>
    public override Model Wall(float length, float height) =>
        new Model()
            .Every(
                0.5f,
                length,
                (wall, x, i) =>
                    wall.Rod(
                        new(x, 0, 0.06f),
                        new(x, height, 0.06f),
                        0.28f,
                        Paint.Fade(Cane.Darker(0.15f + 0.07f * (i % 3)), Cane.Lighter(0.12f * (i % 2))),
                        sides: 4
                    )
            )
            .Box(length, 0.14f, 0.5f, Palette.DarkWood, At(0, height * 0.3f, 0.04f))
            .Box(length + 0.1f, 0.2f, 0.62f, Palette.Straw, At(0, height, 0.04f), round: 0.09f);

    public override Model DoorPost() => new Model().Add(Torch(), default(Place).Scaled(0.9f, 0.68f, 0.9f));

    /// <summary>
    /// The y scale acts along the direction out from the wall, so 2 doubles the surfboard's
    /// thickness from 0.06 to 0.12 and leaves its outline alone.
    /// </summary>
    public override Model Hangings() =>
        new Model()
            .Add(Surfboard(Palette.Teal), OnOuterWall(0.5f, 2.2f).Scaled(1, 2, 1))
            .Add(
                Blossom(0.45f, Palette.Pink),
                OnOuterWall(-2.2f, 2.3f),
                OnOuterWall(-3.1f, 1.9f),
                OnNorthWall(4.1f, 2.2f)
            );

    /// <summary>
    /// Tall posts mark the head, short ones the foot, and Pair doubles what is drawn at x 1.32.
    /// Thatch strips are 0.44 wide at 0.42 spacing, so neighbours overlap and no gap shows.
    /// </summary>
    public override Model Bedstead() =>
        new Model()
            .Box(2.6f, 0.55f, 3.3f, Palette.DarkWood)
            .Pair(new Model().Rod(new(1.32f, 0.5f, -1.8f), new(1.32f, 0.5f, 1.8f), 0.17f, Timber))
            .Rod(new(-1.5f, 0.5f, -1.68f), new(1.5f, 0.5f, -1.68f), 0.17f, Timber)
            .Pair(
                new Model()
                    .Cylinder(0.17f, 1.15f, Cane, At(1.32f, -1.68f), sides: 6)
                    .Cylinder(0.17f, 2.9f, Timber, At(1.32f, 1.55f), sides: 6)
            )
            .Box(2.6f, 1.7f, 0.12f, Palette.DarkWood, At(0, 1.6f))
            .Every(
                0.42f,
                3.3f,
                (thatch, x, i) =>
                    thatch.Box(
                        0.44f,
                        0.14f,
                        1 + 0.2f * (i % 2),
                        Palette.Straw.Darker(0.12f * (i % 2)),
                        At(x, 3.05f, 1.5f).Tilted(pitch: -32)
                    )
            );

    public override Model Motif() =>
        new Model()
            .Add(Blossom(0.42f, Palette.White), At(-0.55f, 0.2f))
            .Add(Blossom(0.34f, Palette.Pink), At(0.55f, -0.3f));

    public override Model Nightstand() => Drum().Add(Pineapple(), Up(0.8f));

    public override Model Lamp() => Torch();

    public override Model Sideboard() =>
        new Model()
            .Box(2.3f, 1, 0.8f, Palette.DarkWood)
            .Every(0.4f, 2.3f, (bar, x, _) => bar.Rod(new(x, 0, -0.38f), new(x, 1, -0.38f), 0.17f, Timber, sides: 4))
            .Box(2.6f, 0.15f, 1.1f, Palette.Wood, Up(1))
            .Add(Pineapple(), At(0.7f, 1.15f, 0))
            .Add(Drink(Palette.Coral), At(-0.2f, 1.15f, -0.1f), At(-0.8f, 1.15f, 0));

    /// <summary>
    /// The block's front face lies at z -0.425, so the eyes and mouth at -0.45 clear it and the
    /// teeth at -0.48 clear the mouth. Move them if the 0.85 depth changes.
    /// </summary>
    public override Model Showpiece() =>
        new Model()
            .Box(1, 2.1f, 0.85f, Paint.Fade(Palette.DarkWood, Palette.Wood), round: 0.16f)
            .Pair(
                new Model().Disc(0.2f, Palette.White, sides: 8).Disc(0.09f, Palette.Ink, Up(LAYER), sides: 6),
                Upright(0.23f, 1.55f, -0.45f)
            )
            .Box(0.24f, 0.4f, 0.25f, Palette.Teal, At(0, 1.05f, -0.48f))
            .Tile(0.7f, 0.45f, Palette.Red, Upright(0, 0.65f, -0.45f))
            .Tile(0.54f, 0.16f, Palette.White, Upright(0, 0.72f, -0.48f))
            .Around(
                6,
                new Model().Leaf(0.8f, 0.5f, Paint.Fade(Palette.DeepLeaf, Palette.Lime), rise: 1.8f, droop: 1),
                Up(2.05f)
            );

    public override Model Nook() =>
        new Model().Add(Plant(Palette.Teal), At(-1, 0.1f)).Add(Drum(), At(0.1f, 0.1f), At(1.05f, -0.1f).Scaled(0.8f));

    private static Model Blossom(float radius, Color petals) =>
        new Model()
            .Patch(Outlines.Star(radius * 1.25f, radius * 0.35f).Smoothed(1), petals)
            .Disc(radius * 0.25f, Palette.Sun, Up(LAYER), sides: 6);

    private static Model Surfboard(Color color) =>
        new Model().Slab(Diamond(3.6f, 1).Smoothed(), 0.06f, color).Tile(2.3f, 0.14f, Palette.White, Up(0.06f + LAYER));

    /// <summary>
    /// Profile pairs are radius and height. The profile ends open at 0.46 and 0.8, so the disc must
    /// repeat both numbers to close the top.
    /// </summary>
    private static Model Drum() =>
        new Model()
            .Lathe(
                [(0.3f, 0), (0.5f, 0.6f), (0.46f, 0.8f)],
                Paint.Stripes(Palette.Terracotta, Palette.DarkWood),
                sides: 10
            )
            .Disc(0.46f, Palette.Cream, Up(0.8f), sides: 10);

    private static Model Pineapple() =>
        new Model()
            .Ball(0.25f, Palette.Gold, Up(0.3f).Scaled(1, 1.25f, 1), sides: 6)
            .Cylinder(0.05f, 0.35f, Palette.Leaf, Up(0.55f), topRadius: 0.22f, sides: 5);

    /// <summary>
    /// The bowl starts at 1.5, inside the pole's top at 1.6, and the flame starts at 2, where the
    /// bowl ends.
    /// </summary>
    private Model Torch() =>
        new Model()
            .Cylinder(0.3f, 1.6f, Timber, topRadius: 0.1f, sides: 6)
            .Cylinder(0.14f, 0.5f, Paint.Stripes(Palette.DarkWood, Palette.Wood), Up(1.5f), topRadius: 0.42f, sides: 8)
            .Lathe([(0.2f, 0), (0.33f, 0.22f), (0, 0.8f)], Paint.Fade(Palette.Sun, Palette.Coral), Up(2), sides: 6);
}
