/*
 * Puts together the spa court: its ground, the massage room with two tables, a pond and a pack
 * table, the pack store, a trash spot and three stations. Add is the way in; it calls Room, which
 * calls Packs and Table for the working parts. Nodes are built first and then handed to the
 * objects that refer to them, so the order of the statements matters. Neither the court nor the
 * room node is given a place, so the positions in Add and Room are all in the same coordinates.
 */
using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Markers;
using SeasideHotel.Content.Screens;
using static SeasideHotel.Content.Services.ServiceFittings;

namespace SeasideHotel.Content.Services;

/// <summary>The garden's massage room, the pack store, a trash spot and three workers' stations.</summary>
public static class SpaCourt
{
    /// <summary>
    /// Becomes a table's FillSpeed: 1 / 4 is 0.25 a second, so a massage fills up in 4 seconds.
    /// </summary>
    private const float MASSAGE_SECONDS = 4;
    private const int PACKS_IN_A_ROW = 3;
    /// <summary>
    /// The x shared by the room's pay pad and the three stations' pads. They form a line at z = 48,
    /// 53, 58 and 63, so a new pad should keep clear of those.
    /// </summary>
    private const float PADS = -3.1f;

    /// <summary>The z of the zones in front of the store and the pack table.</summary>
    private const float AISLE = 64.2f;

    /// <summary>The z of the two tables. They are worked from the north, so that the camera sees faces.</summary>
    private const float TABLES = 57.6f;

    private static readonly Mesh Stall = SpaFurniture.PackStall();
    private static readonly Mesh PackTable = SpaFurniture.PackTable();
    private static readonly Mesh[] Tables =
    [
        SpaFurniture.MassageTable(Palette.Violet),
        SpaFurniture.MassageTable(Palette.Teal),
    ];

    /// <summary>The pond and the tables, the bench, the garden to the west, and what stands along the back wall.</summary>
    private static readonly Plot[] Solids =
    [
        new(-19.5f, 51.1f, -6.4f, TABLES + SpaFurniture.TABLE_WIDTH / 2),
        new(-15.7f, 49.9f, -12.2f, 51.1f),
        new(-19.5f, 47, -15.7f, 67),
        new(-15.7f, 65.4f, -8.3f, 67),
    ];

    /// <summary>Adds the court, and returns what its partition sets up and switches on.</summary>
    public static SceneObject[] Add(SceneObject parent)
    {
        var court = parent.Node("SpaCourt");
        court.Court(SitePlan.SpaCourt, SpaScenery.Ground);
        return
        [
            Room(court),
            court.Store(Ids.PACK_STORE, ECollectableItemType.MassagePack, Icons.Pack, Stall, At(-6.5f, AISLE)),
            court.TrashSpot(At(-9.4f, 48.4f)),
            Stations.Janitor(court, Ids.GARDEN_JANITOR, home: At(-6, 48.6f), pad: new(PADS, 0, 48)),
            Stations.Masseur(court, Ids.MASSEUR, home: At(-13.8f, 62.8f).Turned(-90), pad: new(PADS, 0, 58)),
            Stations.Porter(
                court,
                Ids.PACK_PORTER,
                home: At(-3.5f, 64.9f),
                pad: new(PADS, 0, 63),
                ECollectableItemType.MassagePack,
                Ids.PACK_STORE,
                Ids.MASSAGE_ROOM
            ),
        ];
    }

    private static SceneObject Room(SceneObject court)
    {
        var room = court.Node(Ids.MASSAGE_ROOM);
        // What belongs to the finished room hangs on Open, which starts hidden and is handed over
        // as MeshRoot. The solids, the pay pad, the gate, the queue and the confetti hang on room
        // itself, so hiding Open does not hide them.
        var open = room.Node("Open").Hidden();
        // The first plot ends at the tables' north edge, 57.6 + 0.7 = 58.3. The zones from which
        // the tables are worked lie at 59.4, outside it.
        foreach (var plot in Solids)
            room.Solid(plot);

        // Look sits at the court's centre, so that its pop-in has its origin there. Site takes the
        // same offset back, so its children still use court coordinates: the pond given at (-10.5,
        // 53.5) ends up at just that spot.
        var middle = SitePlan.SpaCourt.Center;
        var look = open.Node("Look", middle).PopsIn().Node("Site", -middle);
        look.Scenery("Room", SpaScenery.Room);
        look.Scenery("Lights", SpaScenery.Lights, material: Material.Unlit, castsShadow: false);
        ZenGarden.AddPond(look, At(-10.5f, 53.5f));

        // One badge with two users: Packs keeps it as the queue's badge, and MassageRoom takes its
        // BillboardEffect. It must therefore exist before both.
        var queueBadge = open.TurningBadge(Icons.Pack, At(-5.3f, 2.9f, 58.8f));
        var packs = Packs(open, queueBadge);
        return room.With(
            new MassageRoom
            {
                ResourceUpgradable = PayPad.Add(room, Ids.MASSAGE_ROOM, Icons.Spa, At(PADS, 53)),
                RoomSide = ERoomSide.Left,
                MaxCount = 3,
                MeshRoot = open,
                ClosedGate = room.Gate(SpaScenery.BuildingSite, SpaScenery.Site),
                MoneyStore = MoneyPile.Add(open, At(-5.25f, 52.3f)),
                UpgradeCameraPoint = room.Node("View", At(-11, 58.5f)).Add(new TraceableItem()),
                UpgradeParticle = room.Confetti(At(-11, 2, 59)),
                ServiceRoomQueueLine = room.Queue(head: new(-5.3f, 0, 60.2f)),
                BillboardItem = queueBadge.Require<BillboardEffect>(),
                ConsumItemList = packs,
                BaseRoomModel = open.Add(
                    new BaseRoomModel
                    {
                        AllUsables = [Table(open, 0, x: -8.7f), Table(open, 1, x: -13)],
                        RoomTrigger = open.CameraTurn(SitePlan.SpaCourt),
                        BillboardItems = [packs.MassagePackNeedBadges[0].Require<BillboardEffect>()],
                    }
                ),
            }
        );
    }

    /// <summary>
    /// The node stands in the aisle, where the standing zone is, and the table is REACH behind it.
    /// Room also reads the first of MassagePackNeedBadges from the result, so that array must not
    /// become empty.
    /// </summary>
    private static MassageConsumItemList Packs(SceneObject open, SceneObject queueBadge)
    {
        var packs = open.Node("Packs", At(-10.7f, AISLE));
        packs.Scenery("Table", PackTable, At(0, REACH)).PopsIn();
        // The second argument of Range is a count, so this gives -1, 0 and 1, and columns at x =
        // -1.08, 0 and 1.08. They start on the lowest board; the maximum of 6 packs makes two
        // rows, one for each board of the pack table.
        var columns = Enumerable
            .Range(-1, PACKS_IN_A_ROW)
            .Select(i => At(1.08f * i, SpaFurniture.LOWEST_BOARD, REACH - 0.05f));
        return packs.Add(
            new MassageConsumItemList
            {
                TargetType = ECollectableItemType.MassagePack,
                RowItemCount = PACKS_IN_A_ROW,
                MaxItemCount = 2 * PACKS_IN_A_ROW,
                RemoveItemInterval = HANDLING_INTERVAL,
                TriggerSection = packs.StandingZone(default, Palette.Teal, Icons.Pack).Add(new BaseTriggerSection()),
                PlaceHolders = [.. columns.Select(column => packs.Node("Column", column).Transform)],
                QueuePackNeedBadge = queueBadge,
                MassagePackNeedBadges = [packs.TurningBadge(Icons.Pack, At(0, 1.8f, REACH))],
            }
        );
    }

    /// <summary>
    /// The index picks one of the two meshes in Tables, so it has to be 0 or 1. It also makes the
    /// node's name, which serves as the Id and so must differ from table to table.
    /// </summary>
    private static UsableItem Table(SceneObject open, int index, float x)
    {
        // Half the width, 0.7, is the distance from the table's middle to its long edge. The
        // standing zone begins from there and lies 1.1 further out, at 1.8, while the progress
        // ring is on the opposite side.
        const float EDGE = SpaFurniture.TABLE_WIDTH / 2;
        var table = open.Node($"Table_{index}", At(x, TABLES));
        table.Scenery("Couch", Tables[index]).PopsIn();
        var hands = table.StandingZone(At(0, EDGE + 1.1f), Palette.Violet, Icons.Spa);
        var ring = table.ProgressRing(Icons.Spa, At(0, 0.4f, -1.9f));
        ring.Root.Add(new BillboardEffect());
        var usable = table
            .With(new TraceableItem { Target = table.Node("Edge", At(0, EDGE)).Transform })
            .With(new UsableItemCanvas(ring.Root, ring.Fill))
            .Add(
                new UsableItem
                {
                    Id = table.Name,
                    UsableType = EUsableType.Massage,
                    FillSpeed = 1 / MASSAGE_SECONDS,
                    TargetPoint = hands.Transform,
                    UsingPoint = table.Node("Guest", Up(SpaFurniture.TABLE_HEIGHT).Turned(90)).Transform,
                    Initializables = [hands, ring.Root],
                }
            );
        // Comes last because the trigger needs the finished UsableItem, which itself refers to
        // hands.
        hands.Add(new PlayerMassageTrigger(usable));
        return usable;
    }
}
