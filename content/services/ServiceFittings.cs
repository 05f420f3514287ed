using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Markers;
using SeasideHotel.Content.Screens;

namespace SeasideHotel.Content.Services;

/// <summary>The working parts that the pool deck and the spa court both have.</summary>
internal static class ServiceFittings
{
    /// <summary>The seconds from one item to the next, as the player takes them or puts them down.</summary>
    public const float HANDLING_INTERVAL = 0.25f;

    /// <summary>How far behind its zone a stall, a shelf or a bin stands.</summary>
    public const float REACH = 1.8f;

    private static readonly Mesh Bin = Stalls.Bin();

    /// <summary>The floor of a plot, closed on the three sides that do not face the promenade.</summary>
    public static void Court(this SceneObject parent, Plot plot, Mesh ground)
    {
        const float WALL = Courtyard.HEDGE_DEPTH;
        parent.Scenery("Ground", ground);
        parent.Floor(plot);
        parent.Solid(plot with { South = plot.South - WALL, North = plot.South });
        parent.Solid(plot with { South = plot.North, North = plot.North + WALL });
        parent.Solid(
            plot.Center.X > 0
                ? plot with
                {
                    West = plot.East,
                    East = plot.East + WALL,
                }
                : plot with
                {
                    West = plot.West - WALL,
                    East = plot.West,
                }
        );
    }

    public static SceneObject Gate(this SceneObject room, Mesh site, Plot[] closed)
    {
        var gate = room.Scenery("Gate", site).With(new NavigationIgnored());
        foreach (var plot in closed)
            gate.Solid(plot);
        return gate;
    }

    /// <summary>Turns the camera while the player is on a plot, but not for a step over its edge.</summary>
    public static RoomTrigger CameraTurn(this SceneObject model, Plot plot) =>
        model
            .Trigger(plot.Width - 4, plot.Depth, plot.Center + Vector3.UnitX * MathF.Sign(plot.Center.X))
            .Add(new RoomTrigger());

    /// <summary>Three places, from the head of the queue southwards.</summary>
    public static ServiceRoomQueueLine Queue(this SceneObject room, Vector3 head)
    {
        var queue = room.Node("Queue", head);
        return queue.Add(
            new ServiceRoomQueueLine([
                .. Enumerable.Range(0, 3).Select(i => queue.Node("Place", At(0, -1.6f * i)).Add(new TraceableItem())),
            ])
        );
    }

    /// <summary>A need badge that turns with the camera once it has been set up.</summary>
    public static SceneObject TurningBadge(this SceneObject parent, Sprite icon, Place at) =>
        parent.NeedBadge(icon, at).With(new BillboardEffect());

    public static SceneObject Confetti(this SceneObject room, Place at) =>
        room.Emitter(Particles.Confetti, at).Hidden();

    public static SceneObject Store(
        this SceneObject parent,
        string id,
        ECollectableItemType goods,
        Sprite icon,
        Mesh stall,
        Place zone
    )
    {
        var store = parent.Node(id, zone);
        store.Scenery("Stall", stall, At(0, REACH)).PopsIn();
        store.Solid(3.5f, 1.6f, At(0, REACH));
        return store.With(
            new ResourceGeneratorItem
            {
                ItemID = id,
                TargetCollectableType = goods,
                ExtractItemCount = 1,
                ExtractItemInterval = HANDLING_INTERVAL,
                SpawnPoint = store.Node("Goods", At(0, 1.5f, REACH)).Transform,
                TriggerSection = store.StandingZone(default, Palette.Orange, icon).Add(new BaseTriggerSection()),
            }
        );
    }

    public static SceneObject TrashSpot(this SceneObject parent, Place zone)
    {
        var spot = parent.Node("Trash", zone);
        spot.Scenery("Bin", Bin, At(0, REACH)).PopsIn();
        spot.Solid(1.3f, 1.3f, At(0, REACH));
        return spot.With(
            new TrashItem
            {
                // Longer than it takes to run across, so that nothing is lost by passing.
                RemoveItemInterval = 0.45f,
                RemovePoint = spot.Node("Mouth", At(0, 1, REACH)).Transform,
                TriggerSection = spot.StandingZone(default, Palette.Coral, Icons.Trash, radius: 0.95f)
                    .Add(new BaseTriggerSection()),
            }
        );
    }
}
