using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Screens;

namespace SeasideHotel.Content.Markers;

/// <summary>
/// Where workers are hired and wait for work. Each call adds a station and returns it, for a set-up list. The worker
/// stands on <c>home</c>, and a piece of furniture 1.9 wide appears from 0.9 to 1.8 behind it, towards its +z (the
/// cashier's a little further back).
/// </summary>
public static class Stations
{
    private static readonly Place Behind = At(0, 1.35f);

    /// <summary>Far enough back that the manager fits between the cashier and the board.</summary>
    private static readonly Place WellBehind = At(0, 2.2f);

    public static SceneObject Janitor(SceneObject parent, string id, Place home, Vector3 pad) =>
        Staff(Site.Add(parent, id, Icons.Broom, StationFurniture.CleaningCart, home, pad), EWorkerType.Janitor);

    public static SceneObject Masseur(SceneObject parent, string id, Place home, Vector3 pad) =>
        Staff(Site.Add(parent, id, Icons.Spa, StationFurniture.OilCabinet, home, pad), EWorkerType.Masseur);

    public static SceneObject Cashier(SceneObject parent, string id, Place home, Vector3 pad, string deskId) =>
        Staff(
            Site.Add(parent, id, Icons.Bell, StationFurniture.KeyBoard, home, pad, WellBehind),
            EWorkerType.Cashier,
            deskId
        );

    /// <summary>One who carries towels or massage packs from a store to a service room.</summary>
    public static SceneObject Porter(
        SceneObject parent,
        string id,
        Place home,
        Vector3 pad,
        ECollectableItemType load,
        string storeId,
        string roomId
    )
    {
        var icon = load == ECollectableItemType.Towel ? Icons.Towel : Icons.Pack;
        var site = Site.Add(parent, id, icon, StationFurniture.LuggageTrolley, home, pad);
        return site.Root.With(
            new PorterCreationController
            {
                WorkerType = EWorkerType.Porter,
                WorkerInitPoint = site.Home,
                ResourceUpgradable = site.Pad,
                WorkerStationParent = site.Furniture,
                UnlockParticle = site.Confetti,
                CollectableItemType = load,
                TargetStoreRoomId = storeId,
                TargetRoomId = roomId,
            }
        );
    }

    private static SceneObject Staff(Site site, EWorkerType kind, string? targetId = null) =>
        site.Root.With(
            new WorkerCreationController
            {
                WorkerType = kind,
                WorkerInitPoint = site.Home,
                ResourceUpgradable = site.Pad,
                WorkerStationParent = site.Furniture,
                UnlockParticle = site.Confetti,
                WorkerTargetId = targetId,
            }
        );

    private sealed record Site(
        SceneObject Root,
        TraceableItem Home,
        ResourceUpgradable Pad,
        SceneObject Furniture,
        SceneObject Confetti
    )
    {
        public static Site Add(
            SceneObject parent,
            string id,
            Sprite icon,
            Mesh mesh,
            Place home,
            Vector3 pad,
            Place? behind = null
        )
        {
            var root = parent.Node(id);
            var spot = root.Node("Home", home);
            var furniture = spot.Node("Station", behind ?? Behind).Hidden();
            furniture.Solid(width: 1.9f, depth: 0.9f);
            furniture.Scenery("Furniture", mesh).PopsIn();
            var confetti = spot.Emitter(Particles.Confetti, Up(1.5f)).Hidden();
            return new(root, spot.Add(new TraceableItem()), PayPad.Add(root, id, icon, pad), furniture, confetti);
        }
    }
}
