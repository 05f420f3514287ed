/*
 * Follows money and people around the reception: guests queue and are checked in, their coins pile
 * up, and the takings buy rooms and workers on pads. Most tests start a hotel with an exact sum of
 * money, so that the balance afterwards proves what was paid. The player triggers things by
 * standing on a place long enough, and the timing tests read the game's clock from events or from
 * a task that runs on each update. Restart is used midway where progress has to be kept.
 */
using SeasideHotel.Content.Campaign;
using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Game;

public sealed class ReceptionTests
{
    private static readonly string SecondRoom = Ids.Room(2);

    [Fact]
    public void A_guest_who_is_checked_in_pays_onto_the_pile_and_the_takings_go_towards_a_room()
    {
        // The amount by which the starting money falls short of the room's price, to be made up by
        // one guest.
        const int TAKINGS = 15;
        using var hotel = Hotel.Start(money: PriceOf(SecondRoom) - TAKINGS, offered: SecondRoom);
        var desk = Desk(hotel);
        hotel.Box.RunUntil(() => desk.HaveAnyCustomerArrivedInQueue, 30);
        hotel.Box.Run(5);
        // A guest at the desk pays nothing while no one is there to check it in.
        Assert.Equal(0, desk.NotCollectedCash);

        // There is one room, so however long the player stays, only one guest pays.
        hotel.Player.StandAt(desk.Position, seconds: 8);
        // Three coins lie there, and the balance has not changed yet: money counts once it is
        // picked up.
        Assert.Equal(3, desk.NotCollectedCash);
        Assert.Equal(PriceOf(SecondRoom) - TAKINGS, hotel.Money);

        hotel.Player.StandAt(desk.MoneyStorageTraceable.Position, seconds: 2);
        // The three coins bring in the missing 15, which makes them worth 5 each.
        Assert.Equal((0, PriceOf(SecondRoom)), (desk.NotCollectedCash, hotel.Money));

        hotel.Player.StandOn(SecondRoom, seconds: 5);
        Assert.Equal((1, 0), (hotel.Level(SecondRoom), hotel.Money));

        hotel.Player.StandAt(desk.Position, seconds: 4);
        Assert.True(desk.NotCollectedCash > 0, "The new room took no guest.");
    }

    [Fact]
    public void A_check_in_takes_two_seconds_at_the_desk_after_a_pause_and_a_stay_cut_short_goes_on_where_it_was()
    {
        // With the first room that makes four, enough for all the check-ins that fit into this
        // test.
        using var hotel = Hotel.Start(bought: [(Ids.Room(2), 1), (Ids.Room(3), 1), (Ids.Room(4), 1)]);
        var desk = Desk(hotel);
        var away = hotel.Player.Position;
        // A full queue means that no check-in has to wait for a guest to walk up.
        hotel.Box.RunUntil(() => !desk.HaveAvailablePoint, 60);
        hotel.Box.Run(8);
        Assert.All(desk.CustomersInQueue, guest => Assert.Equal(ECustomerState.InQueue, guest.CustomerState));

        var (entered, left, checkedIn) = (new List<double>(), new List<double>(), new List<double>());
        var progressWhenLeft = 0f;
        hotel.Events.ListenToEvent<bool?>(
            EEventType.OnReservationStarted,
            started =>
            {
                // The event has three values: true when the player comes, null when the player
                // leaves, and false, which is passed over here.
                if (started == true)
                    entered.Add(hotel.Runtime.Clock.Time);
                if (started is not null)
                    return;

                left.Add(hotel.Runtime.Clock.Time);
                // The image empties as the two seconds pass, so a fill of 0.4 means 2 * 0.6 = 1.2
                // seconds done.
                progressWhenLeft = 2 * (1 - desk.ProgressImage.FillAmount);
            }
        );
        hotel.Events.ListenToEvent<ICustomer>(
            EEventType.OnCustomerReserved,
            _ => checkedIn.Add(hotel.Runtime.Clock.Time)
        );

        // Steers and watches the clock by hand, so as to leave in the middle of a check-in, 1.2
        // seconds after coming.
        hotel.Box.RunUntil(() =>
        {
            hotel.Player.Steer(desk.Position);
            return entered.Count > 0 && hotel.Runtime.Clock.Time > entered[0] + 1.2;
        });
        hotel.Player.WalkTo(away);
        Assert.Empty(checkedIn);
        // The stay of just over 1.2 seconds less the pause of 0.1 gives at least 1.1; at 2 the
        // guest would have been checked in.
        Assert.InRange(progressWhenLeft, 1.1f, 1.9f);

        hotel.Player.StandAt(desk.Position, seconds: 6);

        Assert.Equal((2, 1), (entered.Count, left.Count));
        // If 1.2 seconds were done before, check-ins fall at about 0.9, 3.4 and 5.9 seconds. The
        // third may or may not fit into the stay, depending on how long the first one ran.
        Assert.InRange(checkedIn.Count, 2, 3);
        // Coming to the desk costs a pause of 0.1 again, but then just the rest of the two seconds
        // is left.
        AssertAbout(0.1 + 2 - progressWhenLeft, checkedIn[0] - entered[1]);
        // Between guests the pause is 0.5, followed by two full seconds.
        Assert.All(checkedIn.Zip(checkedIn.Skip(1)), pair => AssertAbout(0.5 + 2, pair.Second - pair.First));

        // The step in which the player comes or goes may count, or not.
        static void AssertAbout(double expected, double actual) =>
            Assert.InRange(actual, expected - Sandbox.FRAME - 0.001, expected + 2 * Sandbox.FRAME + 0.001);
    }

    [Fact]
    public void A_huge_pile_is_drawn_low_but_pays_in_full_and_its_coins_are_seen_again_afterwards()
    {
        const int COINS = 4000;
        using var hotel = Hotel.Start();
        var pile = hotel.One<ReservationQueueController>().MoneyStore;
        var (away, before) = (hotel.Player.Position, hotel.Money);
        // Returns what is drawn once the coins have landed, the scenery aside, so that two
        // fillings can be compared.
        MeshRenderer[] Fill()
        {
            for (var i = 0; i < COINS; i++)
                pile.PayIn(1, pile.Position);
            hotel.Box.Run(1);
            return [.. pile.SceneObject.AllInTree<MeshRenderer>().Where(piece => piece.IsRunning && !piece.IsScenery)];
        }

        var drawn = Fill();
        // 4000 coins must make a heap that is seen, but a low one.
        Assert.InRange(drawn.Max(piece => piece.WorldBounds.Max.Y), 1, 3);

        // Only a few of the coins are seen to fly: the rest would each cost every frame of their flight.
        var mostInFlight = 0;
        // Steps frame by frame for four seconds instead of using StandAt, because the coins in
        // flight have to be counted in each frame.
        for (var frame = 0; frame < 4 / hotel.Box.FrameTime; frame++)
        {
            hotel.Player.Steer(pile.Position);
            hotel.Box.Step();
            mostInFlight = Math.Max(
                mostInFlight,
                hotel.All<CollectableItem>().Count(coin => coin is { IsRunning: true, IsCollected: true })
            );
        }

        hotel.Player.LetGo();

        // Coins that are not seen to fly must pay as well.
        Assert.Equal(before + COINS, hotel.Money);
        Assert.InRange(mostInFlight, 1, 200);

        // Away from the pile, or the second filling would be taken up while it is being laid.
        hotel.Player.WalkTo(away);
        // Taking coins up stops them being drawn. If that stuck to coins used again, the second
        // filling would show fewer pieces than the first.
        Assert.Equal(drawn.Length, Fill().Length);
    }

    [Fact]
    public void A_half_paid_room_keeps_its_price_across_a_restart()
    {
        // Whole-number division rounds down, so the rest is worked out by subtraction: a price of
        // 25 would split into 12 and 13.
        var paid = PriceOf(SecondRoom) / 2;
        var rest = PriceOf(SecondRoom) - paid;
        using var hotel = Hotel.Start(money: paid, offered: SecondRoom);
        hotel.Player.StandOn(SecondRoom, seconds: 4);

        hotel.Restart();

        // All the money went into the room, the rest is still owed and the room is not open yet.
        Assert.Equal((0, rest, 0), (hotel.Money, hotel.Owed(SecondRoom), hotel.Level(SecondRoom)));
        Assert.Contains(hotel.Purchasable(SecondRoom).SceneObject.AllInTree<Label>(), label => label.Text == $"{rest}");
    }

    /// <summary>
    /// Each payment is a fifth of what is owed, rounded down but at least 1: 100 gives 20, 80 gives
    /// 16, 64 gives 12. Below 10 owed it goes on in ones. With a balance of 50, the first three
    /// take 48 and the last takes the 2 that are left.
    /// </summary>
    [Theory]
    [InlineData(1000, "20 16 12 10 8 6 5 4 3 3 2 2 1 1 1 1 1 1 1 1 1", false)]
    [InlineData(50, "20 16 12 2", true)]
    public void A_price_is_paid_in_fifths_of_what_is_owed_ten_times_a_second(int money, string paid, bool isShort)
    {
        const string PAD = Ids.BEACHFRONT_JANITOR;
        using var hotel = Hotel.Start(money, offered: PAD);
        var owed = hotel.Purchasable(PAD).GetUpgradeData()!;
        // Pays off all but 100 beforehand, so the expected rows do not depend on what the pad
        // costs.
        owed.FillResource(nameof(ECurrencyType.Money), hotel.Owed(PAD) - 100);
        var payments = Payments(hotel);
        var (popup, toasts) = (hotel.One<NotificationPopup>(), new HashSet<string>());
        // Collects the popup's text on each update, because a message may have gone again by the
        // time the test looks.
        hotel.Service<IUpdateTask>().RegisterUpdateTask(() => toasts.Add(popup.Activation ? popup.Context : ""));

        hotel.Player.StandOn(PAD, seconds: 4);

        Assert.Equal(paid, string.Join(' ', payments.Select(payment => payment.Amount)));
        // A timer fires in the first frame at or after its time.
        Assert.All(
            payments.Zip(payments.Skip(1)),
            pair => Assert.InRange(pair.Second.Time - pair.First.Time, 0.099, 0.1 + Sandbox.FRAME + 0.001)
        );
        // When the money runs out the message must have been shown and the pad stays at level 0;
        // otherwise it reaches level 1 with no such message.
        Assert.Equal((isShort, isShort ? 0 : 1), (toasts.Contains(Toast.NO_MONEY), hotel.Level(PAD)));
        if (!isShort)
            return;

        // Off the pad and on again, with the money to finish: it goes on from what is owed.
        hotel.Player.WalkTo(hotel.Player.Position - 3 * Vector3.UnitX);
        // Payments are recorded only when money falls, so this gift adds nothing to the list.
        hotel.Service<ICurrencyService>().AddMoney(100);
        payments.Clear();
        hotel.Player.StandOn(PAD, seconds: 3);

        // 52 was owed when the last 2 were paid, so it goes on from 50: 10, then a fifth of 40,
        // and so on.
        Assert.Equal(
            "10 8 6 5 4 3 2 2 2 1 1 1 1 1 1 1 1",
            string.Join(' ', payments.Select(payment => payment.Amount))
        );
        Assert.Equal((1, 50), (hotel.Level(PAD), hotel.Money));
    }

    [Fact]
    public void Running_across_a_pad_costs_nothing()
    {
        using var hotel = Hotel.Start(money: 100, offered: Ids.BEACHFRONT_JANITOR);
        var pad = hotel.Purchasable(Ids.BEACHFRONT_JANITOR).UpgardePoint.Position;

        // Starts to one side of the pad and ends on the other, so that the way leads straight
        // across it.
        hotel.Player.WalkTo(pad - 3 * Vector3.UnitX);
        hotel.Player.StandAt(pad + 3 * Vector3.UnitX, seconds: 2);

        Assert.Equal(100, hotel.Money);
    }

    [Fact]
    public void A_cashier_checks_guests_in_alone_and_the_desk_keeps_its_position()
    {
        // The exact price, so any money that turns up later has come from guests.
        using var hotel = Hotel.Start(money: PriceOf(Ids.CASHIER), offered: Ids.CASHIER);
        var desk = Desk(hotel);
        var position = desk.Position;

        hotel.Player.StandOn(Ids.CASHIER, seconds: 6);
        // The player stays at the cashier's pad, so these coins come from a check-in made by the
        // cashier.
        hotel.Box.RunUntil(() => desk.NotCollectedCash > 0, 30);

        // Once a cashier is hired, the spot where the player would check guests in is gone.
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
        // The money covers both levels exactly, and the areas bought let one set-up serve all six
        // workers.
        using var hotel = Hotel.Start(
            money: PriceOf(id) + PriceOf(id, level: 2),
            bought: [(Ids.LAGOON, 1), (Ids.GARDEN, 1), (Ids.POOL, 1), (Ids.MASSAGE_ROOM, 1)],
            stage: staged => staged.Save(id, 2)
        );
        // The first visit hires and the second trains. In between the player steps off the pad, so
        // that the second visit is a new arrival.
        for (var visit = 0; visit < 2; visit++)
        {
            hotel.Player.StandOn(id, seconds: 6);
            hotel.Player.WalkTo(SitePlan.Promenade.Center with { Z = hotel.Player.Position.Z - 4 });
        }

        Assert.Equal(2, WorkerOf(hotel, id).Level);

        hotel.Restart();

        Assert.Equal(2, WorkerOf(hotel, id).Level);
        // Guards against a restart that brings the worker back twice; workers that are not active
        // do not count.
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
            // Samples four points along one side of the hull, in its own coordinates, so that they
            // turn with the yacht. None of them may touch the pier in any frame.
            foreach (var along in (float[])[-5.4f, -2.5f, 0, 2])
                Assert.True(SitePlan.Pier.DistanceTo(hull.ToWorld(new(-2, 0, along)).OnGround()) > 0);
        }

        // With nobody checked in, the queue fills up to its last place and no further.
        Assert.Equal(places, Desk(hotel).CustomersInQueue.Count);
        Assert.All(Desk(hotel).CustomersInQueue, guest => Assert.Equal(ECustomerState.InQueue, guest.CustomerState));
        Assert.InRange(Vector3.Distance(SitePlan.Berth, hull.Position), 0, 0.01f);
    }

    /// <summary>Every fall of the player's money, as it happens, with the game's time.</summary>
    private static List<(double Time, int Amount)> Payments(Hotel hotel)
    {
        // Captured by the task below, so it lives on between updates.
        var (payments, before) = (new List<(double, int)>(), hotel.Money);
        hotel
            .Service<IUpdateTask>()
            .RegisterUpdateTask(() =>
            {
                // Compares one update with the next: several payments within one update would be
                // recorded as a single sum.
                if (hotel.Money < before)
                    payments.Add((hotel.Runtime.Clock.Time, before - hotel.Money));

                // Also follows a rise, so that income does not hide the next payment.
                before = hotel.Money;
            });
        return payments;
    }

    [Fact]
    public void The_manager_stops_at_queued_guests_and_still_reaches_the_desk_past_a_full_queue()
    {
        using var hotel = Hotel.Start();
        var desk = Desk(hotel);
        // Waits at the north end of the pier while the guests line up.
        hotel.Player.WalkTo(SitePlan.Pier.Center with { Z = SitePlan.Pier.North - 1 });
        // A full count is not enough, as guests may still be walking: each must also be within
        // 0.75 of the place with the same index.
        hotel.Box.RunUntil(
            () =>
                desk.CustomersInQueue.Count == desk.ReservationPlaceItem.Length
                && desk.CustomersInQueue.Zip(desk.ReservationPlaceItem)
                    .All(pair => Vector3.Distance(pair.First.Position, pair.Second.Position) < 0.75f),
            withinSeconds: 40
        );

        var body = hotel.One<CharacterCapsule>().Radius;
        var queued = desk.CustomersInQueue.Cast<Customer>().ToArray();
        // Goes from the last guest in the queue to the first, pushing at each for 1.5 seconds.
        foreach (var guest in queued.Reverse())
        {
            for (var frame = 0; frame < 1.5f / hotel.Box.FrameTime; frame++)
            {
                // The direction is worked out anew in each frame, so the push stays on the guest
                // as the player slides around it.
                hotel.Player.Drag(guest.Position - hotel.Player.Position);
                hotel.Box.Step();
                // Checks the whole queue, not just the guest being pushed, since sliding off one
                // may press the player into another. Centres must stay as far apart as the two
                // radii together, less 0.02 for contact.
                Assert.All(
                    queued,
                    other =>
                        Assert.InRange(
                            Vector2.Distance(other.Position.OnGround(), hotel.Player.Position.OnGround()),
                            body + other.SceneObject.Require<NavigationAgent>().Radius - 0.02f,
                            float.PositiveInfinity
                        )
                );
            }
        }

        // Three seconds cover the short pause and the two seconds of one check-in.
        hotel.Player.StandAt(desk.Position, seconds: 3);
        Assert.True(desk.NotCollectedCash > 0, "Nobody was checked in.");
    }

    /// <summary>
    /// Levels count from 1 and the price list from 0. The sum takes in each cost of the level,
    /// whatever its currency.
    /// </summary>
    private static int PriceOf(string id, int level = 1) =>
        Prices.Of(id)[level - 1].ResourcesInfo.Sum(cost => cost.Amount);

    private static ReservationQueueController Desk(Hotel hotel) => hotel.One<ReservationQueueController>();

    /// <summary>
    /// Accepts any subclass of Worker and fails if nothing is found. Ask again after a restart
    /// instead of keeping the result.
    /// </summary>
    private static Worker WorkerOf(Hotel hotel, string id) =>
        Assert.IsAssignableFrom<Worker>(hotel.Service<IHotelService>().GetTraceableItem(id + IdSuffix.WORKER));
}
