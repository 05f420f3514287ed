using SeasideHotel.Content.Level;

namespace SeasideHotel.Content.Grounds;

/// <summary>The ground that is spoken for, which scattered planting keeps off.</summary>
internal static class Site
{
    /// <summary>How far up the picture, in units of ground, the camera sees something one unit high.</summary>
    private const float LEAN = 0.84f;

    public static readonly Plot Forecourt = new(-7.5f, SitePlan.Promenade.North, 7.5f, 77);
    public static readonly Plot MainBuilding = new(-18, Forecourt.North, 18, 85);

    private static readonly Plot[] InPlay =
    [
        SitePlan.Pier,
        SitePlan.Plaza,
        .. Stretch.All.Select(stretch => stretch.Area),
    ];

    private static readonly Plot[] Built = [.. InPlay, SitePlan.Departures, Forecourt, MainBuilding];

    public static float DistanceTo(Vector2 point) => Nearest(Built, point);

    /// <summary>Whether a crown of leaves at that height would cover ground on which the game is played.</summary>
    public static bool IsHiddenBy(Vector2 point, float height, float radius) =>
        Nearest(InPlay, point + Vector2.UnitY * LEAN * height) < radius;

    private static float Nearest(Plot[] plots, Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var plot in plots)
            nearest = MathF.Min(nearest, plot.DistanceTo(point));
        return nearest;
    }
}
