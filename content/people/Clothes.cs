/*
 * Builds shells and flat spots that sit close around the torso of Figure, which adds them to the
 * same model as the body before stretching it by girth. They are therefore shaped for a girth of 1
 * and follow the body's radii by hand: a change to the profile in Figure.Torso needs matching
 * changes here, or trimmings sink in or float.
 */
namespace SeasideHotel.Content.People;

/// <summary>Trimmings for a torso, from the hips.</summary>
internal static class Clothes
{
    /// <summary>
    /// The top edge, 0.46 wide at height 0.28, is slightly inside the torso, which hides the rim.
    /// </summary>
    public static Model Skirt(Paint cloth) =>
        new Model().Lathe([(0.7f, -0.26f), (0.6f, 0.02f), (0.46f, 0.28f)], cloth, sides: 12);

    public static Model Hoops(Color cloth) =>
        new Model()
            .Lathe([(0.49f, 0.2f), (0.482f, 0.32f)], cloth, sides: 10)
            .Lathe([(0.468f, 0.45f), (0.43f, 0.57f)], cloth, sides: 10);

    public static Model Sash(Color cloth) => new Model().Lathe([(0.5f, 0.1f), (0.49f, 0.3f)], cloth, sides: 10);

    public static Model Garland(Color first, Color second) =>
        new Model().Torus(0.42f, 0.22f, Paint.Stripes(first, second), At(0, 0.62f, 0.08f).Tilted(24), sides: 10);

    /// <summary>A shirt front in an open jacket, with a bow tie.</summary>
    public static Model ShirtFront(Color tie) =>
        Bib(Palette.White, waist: 4, chest: 38)
            .Pair(new Model().Cone(0.12f, 0.24f, tie, At(0.22f, 0.6f, 0.46f).Tilted(roll: 90), sides: 4));

    /// <summary>A panel down the front, as wide as the given angles on each side.</summary>
    public static Model Bib(Color cloth, float waist, float chest)
    {
        (float Radius, float Height)[] profile = [(0.5f, 0.12f), (0.48f, 0.42f), (0.39f, 0.71f)];
        return new Model().Grid(
            2,
            2,
            (column, row) =>
            {
                // Columns 0, 1 and 2 become -1, 0 and 1 times the angle of the row. The divisor
                // has to be a float: ShirtFront's middle row gets 21 degrees, halfway from 4 to
                // 38, where whole-number division would give 4.
                var normal = Faces.Direction((column - 1) * float.Lerp(waist, chest, row / 2f), 90);
                return new Vertex(normal * profile[row].Radius + Vector3.UnitY * profile[row].Height, normal, cloth);
            }
        );
    }

    public static Model Buttons(Color metal) =>
        new Model().Pair(Spot(0.07f, metal, 22, 0.26f).Add(Spot(0.07f, metal, 22, 0.48f)));

    public static Model Dots(Color print) =>
        new Model().Repeat(8, (dots, i) => dots.Add(Spot(0.1f, print, 45 * i, i % 2 == 0 ? 0.26f : 0.45f)));

    public static Model Epaulettes() =>
        new Model().Pair(
            new Model().Dome(0.17f, Palette.Sun, At(0.4f, 0.69f, 0).Tilted(roll: -25).Scaled(1, 0.6f, 1), 6)
        );

    /// <summary>
    /// The tilt of 86 instead of 90 degrees leans the spot back a little, as the torso narrows
    /// upwards.
    /// </summary>
    private static Model Spot(float radius, Color color, float bearing, float height) =>
        new Model().Patch(
            Outlines.Circle(radius, 6),
            color,
            new Place(Faces.Direction(bearing, 90) * 0.49f + Vector3.UnitY * height).Tilted(86).Turned(bearing)
        );
}
