using static SeasideHotel.Content.Rooms.FloorPlan;

namespace SeasideHotel.Content.Rooms;

/// <summary>
/// One way to furnish the floor plan. Each piece stands on its own origin with its front towards -z, and must keep
/// within the room that <see cref="FloorPlan.Furniture"/> gives it.
/// </summary>
internal abstract class Look
{
    /// <summary>Also the skin's id, so saves depend on its spelling.</summary>
    public abstract string Name { get; }

    public abstract Color Duvet { get; }

    /// <summary>For cushions, curtains and the lounger.</summary>
    public abstract Color Accent { get; }

    public abstract Color Timber { get; }

    public abstract Model Floor();

    public abstract Model Rug();

    public abstract Model Wall(float length, float height);

    /// <summary>Within <see cref="FloorPlan.POST"/> square, up to the height of a knee.</summary>
    public abstract Model DoorPost();

    /// <summary>What hangs on the two tall walls, placed in the room.</summary>
    public abstract Model Hangings();

    /// <summary>The bed without mattress and bedding: 2.8 by 3.4, with its head towards +z.</summary>
    public abstract Model Bedstead();

    /// <summary>The flat pattern on the duvet, up to 2.2 by 1.5.</summary>
    public abstract Model Motif();

    public abstract Model Nightstand();

    /// <summary>A standing lamp, about 2.6 high.</summary>
    public abstract Model Lamp();

    /// <summary>Up to 2.6 by 1, against the outer wall.</summary>
    public abstract Model Sideboard();

    /// <summary>Something tall for the far corner.</summary>
    public abstract Model Showpiece();

    /// <summary>Up to 3.2 by 1.6, for the corner of a room that has no lounger.</summary>
    public abstract Model Nook();

    /// <summary>What the top level has standing along its low walls, up to 1 high.</summary>
    public virtual Model Ornament() => new();

    /// <summary>Everything above the floor that a stay leaves as it is.</summary>
    public Model Fixtures() =>
        new Model()
            .Repeat(Walls.Length, (room, i) => room.Add(Wall(Walls[i].Length, Walls[i].Height), Walls[i].Place))
            .Add(DoorPost(), DoorPosts[0], DoorPosts[1])
            .Add(Ornament(), Ledges)
            .Add(Hangings())
            .Add(Drapes.Window(), Window)
            .Add(Rug(), FloorPlan.Rug + Vector3.UnitY * 0.03f)
            .Add(Bedstead().Add(Bedding.Mattress()), Bed)
            .Add(Nightstand(), FloorPlan.Nightstand)
            .Add(Sideboard(), new Place(FloorPlan.Sideboard).Turned(-90))
            .Add(Showpiece(), new Place(FloorPlan.Showpiece).Turned(-25))
            .Add(Knickknacks.Luggage(Duvet, Accent), Luggage);
}
