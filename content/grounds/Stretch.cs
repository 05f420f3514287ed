using SeasideHotel.Content.Level;

namespace SeasideHotel.Content.Grounds;

/// <summary>The part of the promenade that belongs to one partition, and the colour by which it is known.</summary>
internal sealed record Stretch(string Id, float South, float North, Color Accent, Color[] Blossoms)
{
    public static readonly Stretch[] All =
    [
        new(
            Ids.BEACHFRONT,
            SitePlan.Promenade.South,
            SitePlan.LAGOON_BORDER,
            Palette.Teal,
            [Palette.Coral, Palette.Sun]
        ),
        new(Ids.LAGOON, SitePlan.LAGOON_BORDER, SitePlan.GARDEN_BORDER, Palette.Blue, [Palette.White, Palette.Orange]),
        new(
            Ids.GARDEN,
            SitePlan.GARDEN_BORDER,
            SitePlan.Promenade.North,
            Palette.Violet,
            [Palette.Pink, Palette.Violet]
        ),
    ];

    public Plot Walk => SitePlan.Promenade with { South = South, North = North };

    /// <summary>The walk with everything on both sides of it.</summary>
    public Plot Area => new(Plots.Min(plot => plot.West), South, Plots.Max(plot => plot.East), North);

    /// <summary>The strips that the plots leave free, each reaching from the walk to the back of its row.</summary>
    public IEnumerable<Plot> Gaps =>
        GapsIn(Area with { East = Walk.West }).Concat(GapsIn(Area with { West = Walk.East }));

    private IEnumerable<Plot> Plots =>
        SitePlan
            .BedRooms.Concat([SitePlan.PoolDeck, SitePlan.SpaCourt])
            .Where(plot => plot.South >= South && plot.North <= North);

    public static Stretch Of(string partitionId) => All.Single(stretch => stretch.Id == partitionId);

    private IEnumerable<Plot> GapsIn(Plot row)
    {
        var from = South;
        foreach (var plot in Plots.Where(plot => plot.West == row.West).OrderBy(plot => plot.South))
        {
            yield return row with
            {
                South = from,
                North = plot.South,
            };
            from = plot.North;
        }

        yield return row with
        {
            South = from,
        };
    }
}
