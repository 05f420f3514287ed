/*
 * Puts together the pool side of the site under one deck node, in the site's own coordinates. Add
 * lays the court and returns the pool, the store, the trash spot and the two stations for the
 * caller to set up. Pool gathers the queue, lanes, showers and towel shelves into one SwimmingPool
 * component, with a TowelSlot for each lane. The water and fittings are not part of that: Skins
 * supplies them as two templates, which PoolBasin furnishes.
 */
using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Markers;
using SeasideHotel.Content.Screens;
using static SeasideHotel.Content.Services.ServiceFittings;

namespace SeasideHotel.Content.Services;

/// <summary>The lagoon's pool with its showers, the towel store, a trash spot and two workers' stations.</summary>
public static class PoolDeck
{
    /// <summary>
    /// The two stations' pads and the pool's pay pad share this x, which sets them in one line at z
    /// 25, 32.6 and 38.2.
    /// </summary>
    private const float PADS = 3.1f;

    /// <summary>The z of the zones in front of the store, the shelves and the showers.</summary>
    private const float AISLE = 40.2f;

    private static readonly Mesh Stall = PoolFurniture.TowelStall();
    private static readonly Mesh Shelf = PoolFurniture.TowelShelf();

    /// <summary>The pool and its bay, the two corners with loungers, and the row of shelves and showers.</summary>
    private static readonly Plot[] Solids =
    [
        new(6.4f, 27.7f, 19.5f, 36.9f),
        new(15, 23, 19.5f, 27.7f),
        new(14.8f, 36.9f, 19.5f, 37.5f),
        new(8.3f, 41.1f, 19.5f, 43),
    ];

    /// <summary>The pool's two looks.</summary>
    public static RoomData Skins() =>
        new(Ids.POOL, Skin("Plain", PoolBasin.AddPlain), Skin("Grand", PoolBasin.AddGrand));

    /// <summary>Adds the deck, and returns what its partition sets up and switches on.</summary>
    public static SceneObject[] Add(SceneObject parent)
    {
        // Everything below hangs from this node, which has no offset, so the places given are site
        // coordinates. The porter is linked to the store and the pool by their ids, which must
        // match those used here.
        var deck = parent.Node("PoolDeck");
        deck.Court(SitePlan.PoolDeck, PoolScenery.Ground);
        return
        [
            Pool(deck),
            deck.Store(Ids.TOWEL_STORE, ECollectableItemType.Towel, Icons.Towel, Stall, At(6.5f, AISLE)),
            deck.TrashSpot(At(9.4f, 24.4f)),
            Stations.Janitor(deck, Ids.LAGOON_JANITOR, home: At(6, 24.8f), pad: new(PADS, 0, 25)),
            Stations.Porter(
                deck,
                Ids.TOWEL_PORTER,
                home: At(3.5f, 40.9f),
                pad: new(PADS, 0, 38.2f),
                ECollectableItemType.Towel,
                Ids.TOWEL_STORE,
                Ids.POOL
            ),
        ];
    }

    private static SceneObject Pool(SceneObject deck)
    {
        var room = deck.Node(Ids.POOL);
        // Holds what belongs to the opened pool and starts hidden. The gate, the pay pad and the
        // queue hang from the room itself, so hiding this node leaves them in place.
        var open = room.Node("Open").Hidden();
        // The solids are on the room and not under the hidden node, so they do not depend on
        // whether the pool is open.
        foreach (var plot in Solids)
            room.Solid(plot);

        // The array is needed because the slots are read four times below. Left as a query, each
        // reading would run TowelSlot again and add another set of shelves and showers.
        var slots = Enumerable.Range(0, PoolBasin.Lanes.Length).Select(index => TowelSlot(open, index)).ToArray();
        var queueBadge = open.TurningBadge(Icons.Towel, At(5.3f, 2.9f, 34.6f));
        // Showers, badges, stacks and drop-offs all come from the same slots in the same order, so
        // one index means the same slot in each list. Keep that order when changing any of them.
        return room.With(
            new SwimmingPool
            {
                ResourceUpgradable = PayPad.Add(room, Ids.POOL, Icons.Pool, At(PADS, 32.6f)),
                RoomSide = ERoomSide.Right,
                MeshRoot = open,
                ClosedGate = room.Gate(PoolScenery.BuildingSite, PoolScenery.Site),
                MoneyStore = MoneyPile.Add(open, At(5.25f, 29.8f)),
                UpgradeCameraPoint = room.Node("View", At(11.5f, 34)).Add(new TraceableItem()),
                UpgradeParticle = room.Confetti(At(11, 2, 33)),
                ServiceRoomQueueLine = room.Queue(head: new(5.3f, 0, 36)),
                BillboardItem = queueBadge.Require<BillboardEffect>(),
                SwimingHandels = [.. PoolBasin.Lanes.Select((x, index) => PoolSpots.Lane(open, index, x))],
                Showers = [.. slots.Select(slot => slot.Shower)],
                ConsumItemList = open.Node("Towels")
                    .Add(
                        new ConsumItemList
                        {
                            TargetType = ECollectableItemType.Towel,
                            QueuePackNeedBadge = queueBadge,
                            MassagePackNeedBadges = [.. slots.Select(slot => slot.Badge)],
                            PlaceHolders = [.. slots.Select(slot => slot.Stack)],
                            PoolItemListTriggers = [.. slots.Select(slot => slot.DropOff)],
                        }
                    ),
            }
        );
    }

    /// <summary>A shelf and the shower beside it. The shelf is shown with its shower, when their level is reached.</summary>
    private static Slot TowelSlot(SceneObject open, int index)
    {
        const float BESIDE = 1.8f;
        // Slots are 3.6 apart, at x 9.35, 12.95 and 16.55, and each shower stands 1.8 further
        // east, which leaves shelves and showers alternating evenly.
        var slot = open.Node($"Slot_{index}", At(9.35f + 2 * BESIDE * index, AISLE));
        var badge = slot.TurningBadge(Icons.Towel, At(0, 2.9f, REACH).Scaled(0.8f));
        // The badge has to exist first, because the shower is given it to set up as well.
        var shower = PoolSpots.Shower(slot, index, At(BESIDE, 0), alsoSetsUp: badge);
        // As a child of the shower the shelf appears along with it. The negative offset cancels
        // the shower's own, which puts the shelf back at the slot's origin.
        var shelf = shower.SceneObject.Node("Shelf", At(-BESIDE, 0));
        shelf.Scenery("Boards", Shelf, At(0, REACH - 0.4f)).PopsIn();
        // The stack hangs from the slot, not from the shower. In the chain for the drop-off, With
        // hands back the zone and Add the new component, so the trigger that Slot needs must be
        // added last.
        return new Slot(
            shower,
            badge,
            slot.Node("Stack", At(0, PoolFurniture.LOWEST_BOARD, REACH - 0.45f)).Transform,
            shelf
                .StandingZone(default, Palette.Teal, Icons.Towel, radius: 0.9f)
                .With(new BaseTriggerSection())
                .Add(new PoolItemListTrigger(HANDLING_INTERVAL))
        );
    }

    private static RoomSkinLevelData Skin(string name, Action<SceneObject> furnish) =>
        new(
            new RoomSkinData(
                name,
                Icons.Pool,
                new Template<BedRoomModel>(
                    name,
                    () =>
                    {
                        var model = new SceneObject(name);
                        var middle = SitePlan.PoolDeck.Center;
                        // The look pops in around the deck's middle, because its node stands
                        // there. The inner node takes that offset away again, so furnish can go on
                        // using site coordinates.
                        furnish(model.Node("Look", middle).PopsIn().Node("Site", -middle));
                        // Both lists are empty because the lanes and showers are given to the
                        // SwimmingPool instead. The look itself only brings the camera trigger.
                        return model.Add(
                            new BedRoomModel
                            {
                                AllUsables = [],
                                AllCleanables = [],
                                RoomTrigger = model.CameraTurn(SitePlan.PoolDeck),
                            }
                        );
                    }
                )
            )
        );

    /// <summary>
    /// Carries the four parts of one slot from TowelSlot to Pool, which spreads them over the
    /// component's lists.
    /// </summary>
    private sealed record Slot(UsableItem Shower, SceneObject Badge, Transform Stack, PoolItemListTrigger DropOff);
}
