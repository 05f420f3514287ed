namespace SeasideHotel.Content.Rooms;

/// <summary>The meshes of one look on one side of the promenade, made once for all the rooms that show it.</summary>
internal sealed class Decor(Look look, Side side)
{
    private const float PLINTH_HEIGHT = 0.3f;

    public Side Side => side;

    public Mesh Floor { get; } = side.Mesh(look.Floor().Add(Plinth(), Up(-PLINTH_HEIGHT)));

    public Mesh Fixtures { get; } = side.Mesh(look.Fixtures());
    public Mesh Lounger { get; } = side.Mesh(Sunbed.Frame(look));
    public Mesh Nook { get; } = side.Mesh(look.Nook());
    public Mesh Sleeper { get; } = side.Mesh(Bedding.Tucked(look));

    /// <summary>How each spot looks before and after a stay.</summary>
    public IReadOnlyDictionary<ECleanableType, (Mesh Tidy, Mesh Messy)> Spots { get; } =
        new Dictionary<ECleanableType, (Mesh, Mesh)>
        {
            [ECleanableType.Bed] = (side.Mesh(Bedding.Made(look)), side.Mesh(Bedding.Rumpled(look))),
            [ECleanableType.Light] = (side.Mesh(look.Lamp()), side.Mesh(Mess.ToppledLamp(look))),
            [ECleanableType.Curtain] = (side.Mesh(Drapes.Hung(look)), side.Mesh(Drapes.TornDown(look))),
            [ECleanableType.SunLounger] = (side.Mesh(Sunbed.Laid(look)), side.Mesh(Sunbed.Littered(look))),
        };

    // Only its sides, since the floor covering is its top.
    private static Model Plinth() =>
        new Model()
            .Tile(
                FloorPlan.WIDTH,
                PLINTH_HEIGHT,
                Palette.Stone,
                FloorPlan.Upright(0, PLINTH_HEIGHT / 2, -FloorPlan.DEPTH / 2)
            )
            .Pair(
                new Model().Tile(
                    FloorPlan.DEPTH,
                    PLINTH_HEIGHT,
                    Palette.Stone,
                    FloorPlan.Upright(FloorPlan.WIDTH / 2, PLINTH_HEIGHT / 2, 0).Turned(-90)
                )
            );
}
