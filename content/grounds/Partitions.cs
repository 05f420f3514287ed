using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Markers;

namespace SeasideHotel.Content.Grounds;

/// <summary>The two looks of a partition's land. Each call adds a child and returns it.</summary>
public static class Partitions
{
    private const float BARRIER_DEPTH = 1;

    private static readonly Dictionary<string, (Mesh Paving, Mesh Planting)> OpenLooks = Stretch.All.ToDictionary(
        stretch => stretch.Id,
        stretch =>
            (
                Paving.Diamonds(stretch.Walk, stretch.Accent).ToMesh(),
                new Model().Add(Promenade.Planting(stretch), -stretch.Walk.Center).ToMesh()
            )
    );

    private static readonly Dictionary<string, Mesh> LockedLooks = Stretch
        .All.Where(stretch => stretch.Id != Ids.BEACHFRONT)
        .ToDictionary(stretch => stretch.Id, stretch => Wilderness.Over(stretch.Area).ToMesh());

    /// <summary>Its stretch of the promenade, with planting that pops in. It holds no colliders.</summary>
    public static SceneObject Open(SceneObject parent, string id)
    {
        var (open, (paving, planting)) = (parent.Node("Open"), OpenLooks[id]);
        open.Scenery("Paving", paving, castsShadow: false);
        open.Scenery("Planting", planting, Stretch.Of(id).Walk.Center, Material.Foliage).PopsIn();
        open.Emitter(Particles.Leaves, At(0, 1, Stretch.Of(id).South + 6));
        return open;
    }

    /// <summary>The wild land of the lagoon or the garden, with the barrier that keeps the player out of it.</summary>
    public static SceneObject Locked(SceneObject parent, string id)
    {
        var (locked, walk) = (parent.Node("Locked").With(new NavigationIgnored()), Stretch.Of(id).Walk);
        locked.Scenery("Wilderness", LockedLooks[id], material: Material.Foliage);
        locked.Solid(walk with { North = walk.South + BARRIER_DEPTH });
        return locked;
    }
}
