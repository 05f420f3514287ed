/*
 * Builds hair as models in the head's own space, with the origin at its middle. Most styles start
 * from Scalp, directly or through Short or Bob, and add balls or cones to it; Curls and Wreath
 * start from the eyebrows alone, and Beard from an empty model. Points on the skull come from
 * Faces.Direction, which takes a bearing round the head and an angle down from the crown, both in
 * degrees.
 */
namespace SeasideHotel.Content.People;

/// <summary>Hair, with its eyebrows, around the middle of a head.</summary>
internal static class Hairdos
{
    public static Model Short(Color hair) => Scalp(hair, sides: 88, nape: 122);

    public static Model Quiff(Color hair) =>
        Short(hair).Ball(0.25f, Shine(hair), At(0.1f, 0.55f, 0.36f).Tilted(roll: 14).Scaled(1.6f, 0.85f, 1), 8);

    public static Model Bob(Color hair) => Scalp(hair, sides: 128, nape: 136, volume: 0.13f);

    public static Model Long(Color hair) =>
        Bob(hair).Ball(0.45f, hair, At(0, -0.5f, -0.36f).Scaled(1.25f, 1.1f, 0.65f), sides: 8);

    public static Model Bun(Color hair) =>
        Scalp(hair, sides: 96, nape: 122, volume: 0.1f).Ball(0.3f, Shine(hair), At(0, 0.8f, -0.12f), sides: 8);

    public static Model Pigtails(Color hair, Color ribbon) =>
        Short(hair)
            .Pair(
                new Model()
                    .Ball(0.25f, Shine(hair), At(0.88f, 0.18f, -0.08f).Tilted(roll: 25).Scaled(1, 1.4f, 1), sides: 7)
                    .Ball(0.14f, ribbon, At(0.62f, 0.42f, 0), sides: 5)
            );

    /// <summary>
    /// Has no scalp shell. One big ball covers the back, and five small ones arch over the head at
    /// rolls of -76, -38, 0, 38 and 76 degrees.
    /// </summary>
    public static Model Curls(Color hair) =>
        Faces
            .Brows(hair)
            .Ball(0.7f, Shine(hair), At(0, 0.2f, -0.26f), sides: 10)
            .Repeat(
                5,
                (curls, i) =>
                    curls.Ball(
                        0.3f,
                        Shine(hair),
                        Rotations.Euler(0, 0, 38 * (i - 2)).Rotate(new Vector3(0, 0.68f, 0.08f)),
                        sides: 7
                    )
            );

    public static Model Spikes(Color hair) =>
        Short(hair)
            .Repeat(
                7,
                (spikes, i) =>
                {
                    // Six spikes ring the head 60 degrees apart, and the seventh stands upright on
                    // the crown.
                    var (bearing, lean) = (60f * i, i == 6 ? 0 : 36f);
                    // Leaning and then turning by the two angles that placed the root makes the
                    // spike point straight out of the skull.
                    var root = new Place(Faces.Direction(bearing, lean) * 0.6f).Tilted(lean).Turned(bearing);
                    spikes.Lathe([(0.25f, 0), (0, 0.42f)], Shine(hair), root, sides: 5);
                }
            );

    /// <summary>What is left round the back of a bald head.</summary>
    public static Model Wreath(Color hair) =>
        Faces
            .Brows(hair)
            .Tube(
                t => Faces.Direction(70 + 220 * t, 78 + 18 * MathF.Sin(MathF.PI * t)) * 0.57f,
                t => t is > 0 and < 1 ? 0.19f : 0,
                hair,
                steps: 9
            );

    /// <summary>
    /// Adds no eyebrows, so it can join a hairdo that already has them. It runs from bearing -85 to
    /// 85 and sinks from 100 degrees at the ends to 142 at the chin, where it is thickest.
    /// </summary>
    public static Model Beard(Color hair) =>
        new Model().Tube(
            t => Faces.Direction(170 * (t - 0.5f), 100 + 42 * MathF.Sin(MathF.PI * t)) * 0.57f,
            t => 0.05f + 0.14f * MathF.Sin(MathF.PI * t),
            hair,
            sides: 5
        );

    private static Paint Shine(Color hair) => Paint.Fade(hair, hair.Lighter(0.14f));

    /// <summary>A shell from the crown down to the hairline, which is given in degrees from the crown.</summary>
    private static Model Scalp(Color hair, float sides, float nape, float volume = 0.07f)
    {
        const int COLUMNS = 14;
        const int ROWS = 4;
        // Angles from the front, entry 0, to the back, entry 7. Short gets 54, 51, 60, 88, 108.4,
        // 122, 127 and 122. The list needs COLUMNS / 2 + 1 entries.
        float[] hairline = [54, 51, 60, sides, float.Lerp(sides, nape, 0.6f), nape, nape + 5, nape];
        return Faces
            .Brows(hair)
            .Grid(
                COLUMNS,
                ROWS + 1,
                (column, row) =>
                {
                    var share = MathF.Min(row, ROWS) / ROWS;
                    // Both sides of the head share the list: column 10 reads entry 4, and column
                    // 14 reads entry 0 again, which closes the seam.
                    var edge = hairline[Math.Min(column, COLUMNS - column)];
                    var normal = Faces.Direction(360f * column / COLUMNS, edge * share);

                    // The last row turns in to meet the skin.
                    var radius = Faces.RADIUS + (row > ROWS ? -0.04f : volume);
                    var turnedIn = row > ROWS ? Faces.Direction(360f * column / COLUMNS, edge + 4) : normal;
                    return new Vertex(turnedIn * radius, turnedIn, hair.Lighter(0.16f * (1 - share)));
                }
            );
    }
}
