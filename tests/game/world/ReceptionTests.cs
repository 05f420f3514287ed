using SeasideHotel.Content.Campaign;
using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Game;

public sealed class ReceptionTests
{
    private static readonly string SecondRoom = Ids.Room(2);

    [Fact]
    public void A_guest_who_is_checked_in_pays_onto_the_pile_and_the_takings_go_towards_a_room()
    {
        const int TAKINGS = 15;
        using var hotel = Hotel.Start(money: PriceOf(SecondRoom) - TAKINGS, offered: SecondRoom);
        var desk = Desk(hotel);
        hotel.Box.RunUntil(() => desk.HaveAnyCustomerArrivedInQueue, 30);
        hotel.Box.Run(5);
        Assert.Equal(0, desk.NotCollectedCash);

        // There is one room, so however long the player stays, only one guest pays.
        hotel.Player.StandAt(desk.Position, seconds: 8);
        Assert.Equal(3, desk.NotCollectedCash);
        Assert.Equal(PriceOf(SecondRoom) - TAKINGS, hotel.Money);

        hotel.Player.StandAt(desk.MoneyStorageTraceable.Position, seconds: 2);
        Assert.Equal((0, PriceOf(SecondRoom)), (desk.NotCollectedCash, hotel.Money));

        hotel.Player.StandOn(SecondRoom, seconds: 5);
        Assert.Equal((1, 0), (hotel.Level(SecondRoom), hotel.Money));

        hotel.Player.StandAt(desk.Position, seconds: 4);
        Assert.True(desk.NotCollectedCash > 0, "The new room took no guest.");
    }

    [Fact]
    public void A_huge_pile_is_drawn_low_but_pays_in_full_and_its_coins_are_seen_again_afterwards()
    {
        const int COINS = 4000;
        using var hotel = Hotel.Start();
        var pile = hotel.One<ReservationQueueController>().MoneyStore;
        var (away, before) = (hotel.Player.Position, hotel.Money);
        CollectableItem[] Fill()
        {
            for (var i = 0; i < COINS; i++)
                pile.PayIn(1, pile.Position);
            hotel.Box.Run(1);
            return [.. hotel.All<CollectableItem>().Where(coin => coin.Renderer.IsRunning)];
        }

        var drawn = Fill();
        Assert.InRange(drawn.Max(coin => coin.Position.Y), 1, 3);

        // Only the coins that were seen are seen to fly: the rest would each cost every frame of their flight.
        var mostInFlight = 0;
        hotel.Box.RunUntil(() =>
        {
            mostInFlight = Math.Max(
                mostInFlight,
                hotel.All<CollectableItem>().Count(coin => coin is { IsRunning: true, IsCollected: true })
            );
            return hotel.Player.Steer(pile.Position);
        });
        hotel.Box.Run(3);
        Assert.Equal(before + COINS, hotel.Money);
        Assert.InRange(mostInFlight, 1, drawn.Length);

        hotel.Player.WalkTo(away);
        Assert.Equal(drawn.Length, Fill().Length);
    }

    [Fact]
    public void A_half_paid_room_keeps_its_price_across_a_restart()
    {
        var paid = PriceOf(SecondRoom) / 2;
        var rest = PriceOf(SecondRoom) - paid;
        using var hotel = Hotel.Start(money: paid, offered: SecondRoom);
        hotel.Player.StandOn(SecondRoom, seconds: 4);

        hotel.Restart();

        Assert.Equal((0, rest, 0), (hotel.Money, hotel.Owed(SecondRoom), hotel.Level(SecondRoom)));
        Assert.Contains(hotel.Purchasable(SecondRoom).SceneObject.AllInTree<Label>(), label => label.Text == $"{rest}");
    }

    [Fact]
    public void Running_across_a_pad_costs_nothing()
    {
        using var hotel = Hotel.Start(money: 100, offered: Ids.BEACHFRONT_JANITOR);
        var pad = hotel.Purchasable(Ids.BEACHFRONT_JANITOR).UpgardePoint.Position;

        hotel.Player.WalkTo(pad - 3 * Vector3.UnitX);
        hotel.Player.StandAt(pad + 3 * Vector3.UnitX, seconds: 2);

        Assert.Equal(100, hotel.Money);
    }

    [Fact]
    public void A_cashier_checks_guests_in_alone_and_the_desk_keeps_its_position()
    {
        using var hotel = Hotel.Start(money: PriceOf(Ids.CASHIER), offered: Ids.CASHIER);
        var desk = Desk(hotel);
        var position = desk.Position;

        hotel.Player.StandOn(Ids.CASHIER, seconds: 6);
        hotel.Box.RunUntil(() => desk.NotCollectedCash > 0, 30);

        Assert.Empty(hotel.All<ReservationTrigger>());
        Assert.Equal(position, hotel.PlaceOf(Ids.DESK));
        Assert.InRange(Vector3.Distance(position, WorkerOf(hotel, Ids.CASHIER).Position), 0, 1);
    }

    [Theory]
    [InlineData(Ids.CASHIER)]
    [InlineData(Ids.BEACHFRONT_JANITOR)]
    [InlineData(Ids.LAGOON_JANITOR)]
    [InlineData(Ids.TOWEL_PORTER)]
    [InlineData(Ids.MASSEUR)]
    [InlineData(Ids.PACK_PORTER)]
    public void A_worker_who_was_hired_and_trained_comes_back_at_that_level(string id)
    {
        using var hotel = Hotel.Start(
            money: PriceOf(id) + PriceOf(id, level: 2),
            bought: [(Ids.LAGOON, 1), (Ids.GARDEN, 1), (Ids.POOL, 1), (Ids.MASSAGE_ROOM, 1)],
            stage: staged => staged.Save(id, 2)
        );
        for (var visit = 0; visit < 2; visit++)
        {
            hotel.Player.StandOn(id, seconds: 6);
            hotel.Player.WalkTo(SitePlan.Promenade.Center with { Z = hotel.Player.Position.Z - 4 });
        }

        Assert.Equal(2, WorkerOf(hotel, id).Level);

        hotel.Restart();

        Assert.Equal(2, WorkerOf(hotel, id).Level);
        Assert.Single(hotel.All<Worker>(), worker => worker.SceneObject.IsActiveInHierarchy);
    }

    [Fact]
    public void The_yacht_keeps_clear_of_the_pier_and_lands_no_more_guests_than_the_queue_holds()
    {
        using var hotel = Hotel.Start();
        var hull = hotel.One<YachtController>().CameraTarget;
        var places = hotel.All<ReservationQueueItem>().Count();

        for (var frame = 0; frame < 30 / Sandbox.FRAME; frame++)
        {
            hotel.Box.Step();
            foreach (var along in (float[])[-5.4f, -2.5f, 0, 2])
                Assert.True(SitePlan.Pier.DistanceTo(hull.ToWorld(new(-2, 0, along)).OnGround()) > 0);
        }

        Assert.Equal(places, Desk(hotel).CustomersInQueue.Count);
        Assert.All(Desk(hotel).CustomersInQueue, guest => Assert.Equal(ECustomerState.InQueue, guest.CustomerState));
        Assert.InRange(Vector3.Distance(SitePlan.Berth, hull.Position), 0, 0.01f);
    }

    private static int PriceOf(string id, int level = 1) =>
        Prices.Of(id)[level - 1].ResourcesInfo.Sum(cost => cost.Amount);

    private static ReservationQueueController Desk(Hotel hotel) => hotel.One<ReservationQueueController>();

    private static Worker WorkerOf(Hotel hotel, string id) =>
        Assert.IsAssignableFrom<Worker>(hotel.Service<IHotelService>().GetTraceableItem(id + IdSuffix.WORKER));
}
