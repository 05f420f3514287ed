using SeasideHotel.Content.Level;
using SeasideHotel.Content.Markers;
using SeasideHotel.Content.Screens;

namespace SeasideHotel.Content.Front;

/// <summary>The desk on the plaza, with its queue, its takings and the staff who are hired beside it.</summary>
internal static class Reception
{
    private static readonly Vector3 BehindTheDesk = SitePlan.Desk + new Vector3(0, 0, 1.6f);

    /// <summary>The middle of the circle behind the desk, which fills the mat from the counter to the promenade.</summary>
    private static readonly Vector3 CheckIn = SitePlan.Desk + new Vector3(0, 0, 2);

    /// <summary>From the desk. It bends, so that no guest hides the next and the player starts beside it.</summary>
    private static readonly Place[] Queue = [At(0, -1.9f), At(1.2f, -3.9f), At(2.6f, -5.7f), At(2.6f, -8.1f)];

    private static readonly Mesh DeskMesh = DeskModel.Counter();
    private static readonly Mesh RugMesh = DeskModel.Rug();

    public static ReservationQueueController AddDesk(SceneObject parent)
    {
        var desk = parent.Node(Ids.DESK, SitePlan.Desk);
        desk.Scenery("Counter", DeskMesh);
        desk.Scenery("Rug", RugMesh, castsShadow: false);
        desk.Solid(DeskModel.WIDTH, DeskModel.DEPTH, rounding: DeskModel.ROUNDING);

        // Seen from beyond the counter, the body stands before the desk and not on its circle.
        var checkIn = desk.StandingZone(
            CheckIn - SitePlan.Desk,
            Palette.White,
            Icons.Bell,
            radius: 1.3f,
            seenUpTo: DeskModel.DEPTH / 2
        );
        var ring = desk.ProgressRing(Icons.Bell, At(-2, 3.6f, 0.8f));
        return desk.Add(
            new ReservationQueueController
            {
                Id = Ids.DESK,
                ReservationTrigger = checkIn.Add(new ReservationTrigger()),
                ReservationPlaceItem = [.. Queue.Select(at => desk.Node("Queue", at).Add(new ReservationQueueItem()))],
                OutputPoint = parent.Node("Exit", SitePlan.Departures.Center).Add(new TraceableItem()),
                ProgressRoot = ring.Root,
                ProgressImage = ring.Fill,
                MoneyStore = MoneyPile.Add(desk, At(5.5f, 0.9f), rows: 3),
            }
        );
    }

    public static SceneObject AddCashier(SceneObject parent) =>
        Stations.Cashier(parent, Ids.CASHIER, BehindTheDesk, pad: new(-5.6f, 0, -6), Ids.DESK);

    public static SceneObject AddJanitor(SceneObject parent) =>
        Stations.Janitor(parent, Ids.BEACHFRONT_JANITOR, home: At(9.2f, -5.4f), pad: new(6.4f, 0, -9.8f));
}
