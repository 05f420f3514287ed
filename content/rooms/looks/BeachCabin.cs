/*
 * Builds a plain cabin whose wall, duvet and rug colours come in through the constructor, so
 * instances can differ in colour while sharing their shapes. The rug colour also goes to the
 * armchair. Several pieces start from a shared pattern or prop and add simple solids to it.
 * Heights are repeated by hand so that things rest on one another: the 1.15 sideboard carries its
 * first box at 1.15 and the next at 1.3.
 */
using static SeasideHotel.Content.Rooms.FloorPlan;
using static SeasideHotel.Content.Rooms.Knickknacks;
using static SeasideHotel.Content.Rooms.Patterns;

namespace SeasideHotel.Content.Rooms;

/// <summary>How every room begins: bare boards, plain pine and a coat of paint.</summary>
internal sealed class BeachCabin(Color plaster, Color duvet, Color rug) : Look
{
    public override string Name => "Beach Cabin";
    public override Color Duvet => duvet;
    public override Color Accent => Palette.Sun;
    public override Color Timber => Palette.Wood;

    public override Model Floor() => Boards(Palette.PaleWood);

    /// <summary>
    /// Stripes 0, 2, 4 and 6 take the rug colour, so the odd count of seven gives both ends the
    /// same edge.
    /// </summary>
    public override Model Rug() => Chequer(3.4f, 2, 7, 1, (stripe, _) => stripe % 2 == 0 ? rug : Palette.Cream);

    public override Model Wall(float length, float height) =>
        CappedWall(length, height, plaster, Palette.White).Dado(length, 0, 0.25f, Palette.White);

    public override Model DoorPost() => new Model().Box(0.5f, 1.15f, 0.5f, Palette.White, round: 0.08f);

    public override Model Hangings()
    {
        // The sail ends at -0.08 and the hull starts at -0.13, so the two flat patches do not
        // overlap and need no LAYER between them.
        var sailboat = new Model()
            .Patch(Outlines.Polygon((-0.3f, -0.08f), (0.3f, -0.08f), (0.05f, 0.32f)), Palette.White)
            .Patch(Outlines.Polygon((-0.4f, -0.13f), (0.4f, -0.13f), (0.25f, -0.3f), (-0.25f, -0.3f)), Palette.Coral);
        return new Model()
            .Add(Picture(1.5f, 1, Timber, Palette.Sky, sailboat), OnNorthWall(Bed.X, 2.35f))
            .Add(
                Picture(
                    1.2f,
                    1.2f,
                    Timber,
                    Palette.Cream,
                    new Model().Patch(Outlines.Star(0.4f, 0.18f), Palette.Orange)
                ),
                OnOuterWall(0.5f, 2.1f)
            );
    }

    /// <summary>
    /// The legs are 0.4 tall but the frame starts at 0.3, so they run 0.1 up into it and leave no
    /// seam.
    /// </summary>
    public override Model Bedstead() =>
        Legs(2.5f, 3.2f, new Model().Box(0.24f, 0.4f, 0.24f, Timber))
            .Box(2.7f, 0.3f, 3.4f, Timber, Up(0.3f), round: 0.06f)
            .Box(2.7f, 1.3f, 0.2f, Timber, At(0, 0.35f, 1.68f), round: 0.1f);

    public override Model Motif() => new Model().Tile(2.26f, 0.22f, Palette.Cream, At(0, -0.45f));

    public override Model Nightstand() =>
        Drawers(1, 0.9f, Timber, Palette.PaleWood, Palette.DarkWood).Add(Drink(Palette.Sky), Up(0.9f));

    public override Model Lamp() =>
        new Model()
            .Cylinder(0.4f, 0.12f, Timber, sides: 8)
            .Cylinder(0.08f, 1.8f, Timber, sides: 5)
            .Cylinder(0.58f, 0.75f, Paint.Fade(Palette.Sun, LampLight), Up(1.7f), topRadius: 0.32f);

    public override Model Sideboard() =>
        Drawers(2.3f, 1.15f, Timber, Palette.PaleWood, Palette.DarkWood)
            .Box(0.7f, 0.15f, 0.5f, Palette.Blue, At(0.5f, 1.15f, 0).Turned(10))
            .Box(0.6f, 0.15f, 0.45f, Palette.Coral, At(0.5f, 1.3f, 0).Turned(-12));

    public override Model Showpiece() => new Model().Add(Plant(Palette.Terracotta), default(Place).Scaled(1.15f));

    /// <summary>
    /// The drink joins the table before the table is placed, so moving the table carries it along.
    /// </summary>
    public override Model Nook() =>
        new Model()
            .Add(Armchair(rug, Palette.Cream), At(-0.8f, 0).Turned(-70))
            .Add(RoundTable(Palette.PaleWood, Timber).Add(Drink(Palette.Orange), Up(0.89f)), At(0.9f, 0));
}
