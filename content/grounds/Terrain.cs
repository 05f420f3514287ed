using SeasideHotel.Content.Level;

namespace SeasideHotel.Content.Grounds;

/// <summary>The shape and colour of the island: sand from the shore to the dune, then lawns that rise into hills.</summary>
internal static class Terrain
{
    public const float BEACH_LEVEL = -0.32f;

    /// <summary>How far from the water the sand stops rising.</summary>
    private const float BEACH_SLOPE = 2.6f;

    private static readonly Color WetSand = Color.Hex(0xE0B578);
    private static readonly Color SunnyGrass = Color.Hex(0xA9DC5A);
    private static readonly Color LushGrass = Color.Hex(0x6BCA5A);
    private static readonly Color JungleFloor = Color.Hex(0x3AA85A);

    /// <summary>Where sand, lawn and sea are all cut from west to east: finely near the hotel, coarsely beyond.</summary>
    public static readonly float[] Columns =
    [
        .. Enumerable.Range(-38, 77).Select(i => 1.5f * i + MathF.CopySign(Widening(Math.Abs(i) - 24), i)),
    ];

    /// <summary>The z at which the sea meets the sand: a cove for the pier, with a spit on either side.</summary>
    public static float ShoreAt(float x) =>
        -22.6f
        - 4.2f * Bump(x + 10.5f, 6.5f)
        - 2.6f * Bump(x - 10, 5.5f)
        + 2.5f * Bump(x - 22, 5)
        + 1.5f * Bump(x + 24, 5)
        - 9 * (1 - Bump(x, 60)) * (1 - Bump(x, 30))
        + 0.3f * MathF.Sin(0.8f * x);

    /// <summary>The z at which the lawn begins.</summary>
    public static float DuneAt(float x) =>
        -10.5f + 1.7f * MathF.Sin(0.27f * x + 0.6f) + 0.7f * MathF.Sin(0.75f * x) - 8 * (1 - Bump(x, 60));

    public static Place On(float x, float z) => At(x, HeightAt(new Vector2(x, z)), z);

    public static float HeightAt(Vector2 point)
    {
        if (point.Y < DuneAt(point.X))
            return float.Lerp(SitePlan.SEA_LEVEL, BEACH_LEVEL, ((point.Y - ShoreAt(point.X)) / BEACH_SLOPE).Clamp01());

        var inland = MathF.Min(Site.DistanceTo(point) - 18, point.Y - DuneAt(point.X) - 8);
        return SitePlan.LAND_LEVEL + (inland / 35).Clamp01() * (3 + 7 * Mottle(point / 4));
    }

    /// <summary>Wanders smoothly between 0 and 1, in patches a few units across.</summary>
    public static float Mottle(Vector2 point) =>
        0.5f
        + 0.3f * MathF.Sin(0.43f * point.X + 1.7f * MathF.Sin(0.31f * point.Y))
        + 0.2f * MathF.Sin(0.57f * point.Y + 1.3f * MathF.Sin(0.71f * point.X + 2));

    public static Model Sand()
    {
        (float Inland, Color Color)[] slope =
        [
            (0, WetSand.Darker(0.06f)),
            (0.95f, WetSand),
            (1.25f, Color.Lerp(WetSand, Palette.Sand, 0.8f)),
            (BEACH_SLOPE, Palette.Sand),
        ];
        const int DRY_ROWS = 5;
        return new Model().Grid(
            Columns.Length - 1,
            slope.Length - 1 + DRY_ROWS,
            (column, row) =>
            {
                var (x, (inland, color)) = (Columns[column], slope[Math.Min(row, slope.Length - 1)]);
                var dryness = MathF.Max(0, row + 1 - slope.Length) / DRY_ROWS;
                var point = new Vector2(x, float.Lerp(ShoreAt(x) + inland, DuneAt(x), dryness));
                var height = float.Lerp(SitePlan.SEA_LEVEL, BEACH_LEVEL, inland / BEACH_SLOPE);
                var drift =
                    dryness > 0 ? Color.Lerp(color.Lighter(0.25f), Palette.Straw, 0.6f * Mottle(2 * point)) : color;
                return new Vertex(point.AtHeight(height), Vector3.UnitY, drift);
            }
        );
    }

    /// <summary>All that is green. It is left out under the paving, and under the pool, which lies deeper.</summary>
    public static Model Land()
    {
        Plot[] covered = [SitePlan.Plaza, SitePlan.Promenade, SitePlan.PoolDeck];
        const int ROWS = 64;
        var land = new Model();
        var corners = new (int Index, Vector2 Point)[Columns.Length, ROWS];
        for (var row = 0; row < ROWS; row++)
        {
            for (var column = 0; column < Columns.Length; column++)
            {
                var vertex = LandCorner(Columns[column], row);
                corners[column, row] = (land.Corner(vertex), vertex.Position.OnGround());
                if (row == 0 || column == 0)
                    continue;

                var (a, c) = (corners[column - 1, row - 1], corners[column, row]);
                if (!covered.Any(plot => plot.DistanceTo(a.Point) + plot.DistanceTo(c.Point) == 0))
                    land.Quad(a.Index, corners[column, row - 1].Index, c.Index, corners[column - 1, row].Index);
            }
        }

        return land;
    }

    /// <summary>The first rows follow the dune and form its lip; from the plaza's north edge they run straight.</summary>
    private static Vertex LandCorner(float x, int row)
    {
        const int DUNE_ROWS = 4;
        if (row == 0)
            return new Vertex(new Vector3(x, BEACH_LEVEL - 0.02f, DuneAt(x) - 0.25f), -Vector3.UnitZ, LushGrass);

        var straight = row - DUNE_ROWS;
        var z =
            straight < 0
                ? float.Lerp(DuneAt(x), SitePlan.Plaza.North, (row - 1f) / (DUNE_ROWS - 1))
                : SitePlan.Plaza.North + 2 * straight + Widening(straight - 45);
        var point = new Vector2(x, z);
        var lawn = Color.Lerp(LushGrass, SunnyGrass, row == 1 ? 1 : Mottle(point));
        var color = Color.Lerp(lawn, JungleFloor, row == 1 ? 0 : ((Site.DistanceTo(point) - 9) / 12).Clamp01());
        return new Vertex(point.AtHeight(HeightAt(point)), Vector3.UnitY, color);
    }

    private static float Widening(int cells) => cells > 0 ? 0.4f * cells * cells : 0;

    private static float Bump(float offset, float width) => MathF.Exp(-offset * offset / (width * width));
}
