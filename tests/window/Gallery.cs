/*
 * Drives the hotel to chosen states and writes a landscape and a portrait picture of each. The
 * campaign test plays through with a Tour, whose steps build on one another; the others start from
 * a prepared hotel and set the scene themselves. All of them end in Photograph, which moves the
 * camera if asked, steps the game and puts the camera back. The tests are explicit, so they run
 * only when asked for.
 */
using SeasideHotel.Content.Level;
using SeasideHotel.Tests.Campaign;

namespace SeasideHotel.Tests.Window;

/// <summary>
/// Lets the robot play, and photographs the game's moments as they happen, in portrait and in landscape. The pictures
/// go to <c>artifacts/gallery</c>, for a person to judge; a test only fails when a moment never comes.
/// </summary>
public sealed class Gallery
{
    private static readonly string Folder = Path.GetFullPath(
        Path.Combine(AppContext.BaseDirectory, "../../../gallery")
    );

    [Fact(Explicit = true)]
    public void Every_moment_of_the_campaign_is_photographed()
    {
        using var hotel = Hotel.Fresh();
        var tour = new Tour(hotel);
        tour.Arrival();
        tour.Beachfront();
        tour.Services();
        tour.Finale();
    }

    /// <summary>
    /// The level is (room + 4) / 3 in whole numbers: room 1 gets 5 / 3 = 1, rooms 2 to 4 get 2, and
    /// rooms 5 to 7 get 3.
    /// </summary>
    [Fact(Explicit = true)]
    public void Every_look_of_a_bed_room_is_photographed()
    {
        // Three rooms in a row at one level have its three skins between them.
        (string Id, int Level)[] rooms = [.. Enumerable.Range(1, 7).Select(room => (Ids.Room(room), (room + 4) / 3))];
        using var hotel = Hotel.Start(bought: [(Ids.LAGOON, 1), (Ids.GARDEN, 1), .. rooms]);
        foreach (var room in rooms.Select(room => hotel.BedRoom(room.Id)))
        {
            // A room without a skin id is filed under "Cabin", as only the last word goes into the
            // file name.
            var look = hotel.Service<IRoomService>().GetRoomSkinID(room.Id) ?? "Beach Cabin";
            hotel.Player.StandAt(room.Position, seconds: 2);
            Photograph(hotel, $"30-level-{room.Level}-{look.Split(' ')[^1]}");
        }

        // The camera is put halfway between the first and the third room, so that the dirty one
        // and the clean one share a picture.
        var (dirty, clean) = (SitePlan.BedRooms[0].Center, SitePlan.BedRooms[2].Center);
        hotel.BedRoom(Ids.Room(1)).SetDirty(null);
        hotel.Box.Run(1);
        Photograph(hotel, "11-dirty-and-clean", at: (dirty + clean) / 2);
    }

    [Fact(Explicit = true)]
    public void Piles_of_every_size_are_photographed()
    {
        using var hotel = Hotel.Start(bought: [(Ids.LAGOON, 1), (Ids.GARDEN, 1), (Ids.POOL, 1), (Ids.MASSAGE_ROOM, 1)]);
        (string Name, MoneyStore Pile)[] piles =
        [
            ("desk", hotel.One<ReservationQueueController>().MoneyStore),
            ("room", hotel.BedRoom(Ids.Room(1)).MoneyStore),
            ("pool", hotel.All<BaseRoom>().Single(room => room.Id == Ids.POOL).MoneyStore),
            ("spa", hotel.All<BaseRoom>().Single(room => room.Id == Ids.MASSAGE_ROOM).MoneyStore),
        ];
        hotel.Player.WalkTo(hotel.Player.Position + new Vector3(-6, 0, -6));
        // Carried over from size to size, so the rounds add 5, 45, 450 and 4500 payments, and each
        // pile has had as many as its file name says.
        var held = 0;
        foreach (var coins in (int[])[5, 50, 500, 5000])
        {
            for (; held < coins; held++)
            {
                foreach (var (_, pile) in piles)
                    pile.PayIn(5, pile.Position);
            }

            hotel.Box.Run(1);
            foreach (var (name, pile) in piles)
                Photograph(hotel, $"40-{name}-pile-{coins}", at: pile.Position);
        }
    }

    /// <summary>
    /// Strips of frames, a quarter of a second apart, of the places where people meet in the finished hotel: the
    /// desk with its queue, a room's doorway and the mouth of the spa, with the manager walking through each.
    /// </summary>
    [Fact(Explicit = true)]
    public void Where_people_meet_is_photographed_in_strips()
    {
        // Eight pictures a quarter of a second apart make a strip of about two seconds.
        const int FRAMES = 8;
        using var hotel = Hotel.Finished();
        var desk = hotel.One<ReservationQueueController>();
        hotel.Box.Run(60);
        (string Name, Vector3 At, Vector3 From, Vector3 To)[] places =
        [
            ("desk", desk.ReservationPlaceItem[1].Position, SitePlan.Pier.Center, desk.MoneyStorageTraceable.Position),
            ("doorway", SitePlan.BedRooms[1].Center with { X = SitePlan.PROMENADE_EDGE }, new(0, 0, 8), new(8, 0, 2)),
            ("spa", new(-5.3f, 0, 58.6f), new(-2, 0, 52), new(-9, 0, 60)),
        ];
        foreach (var (name, at, from, to) in places)
        {
            hotel.Player.WalkTo(from, withinSeconds: 60);
            for (var frame = 0; frame < FRAMES; frame++)
            {
                // At a frame time of 0.02 s the limit is 12.5, which makes 13 steps, or 0.26 s.
                for (var step = 0; step < 0.25f / hotel.Box.FrameTime; step++)
                {
                    // The drag is worked out anew before each step, since the way and the people
                    // in it change.
                    hotel.Player.Steer(to);
                    hotel.Box.Step();
                }

                // Photograph steps the game as well, and a finger still down would walk the
                // manager on between the two shapes.
                hotel.Player.LetGo();
                Photograph(hotel, $"40-{name}-{frame}", at: at);
            }
        }
    }

    /// <summary>Looks where the game looks, unless it is given a place.</summary>
    private static void Photograph(Hotel hotel, string name, Vector3? at = null)
    {
        var rig = hotel.Service<ICameraService>().CameraTransform;
        // Kept because Aim overwrites the rig; put back at the end so that play goes on with the
        // camera it had.
        var pose = (rig.Position, rig.Rotation);
        // Portrait comes last, so the display is left in that shape.
        foreach (var (shape, width, height) in ((string, int, int)[])[("landscape", 1280, 720), ("portrait", 540, 960)])
        {
            // A fixed step turns the billboards and lets the canvases find their new shape.
            hotel.Runtime.Display.Resize(width, height);
            // Aimed before the step so that what turns to the camera sees it in place, and again
            // after it because the step can move the rig.
            Aim();
            hotel.Box.Step();
            Aim();
            Studio.Shoot(hotel.Runtime, Path.Combine(Folder, $"{name}-{shape}.png"), width, height);
        }

        (rig.Position, rig.Rotation) = pose;

        void Aim()
        {
            // Only the turn about the upright axis is set to zero; the tilt stays as the game has
            // it. Without a place the game's own view is kept.
            if (at is { } place)
                (rig.Position, rig.EulerAngles) = (place, rig.EulerAngles with { Y = 0 });
        }
    }

    /// <summary>The campaign's moments, in the order in which they come.</summary>
    private sealed class Tour(Hotel hotel)
    {
        /// <summary>
        /// One robot plays the whole tour, so each part goes on where the last one stopped; the
        /// parts must be called in their order.
        /// </summary>
        private readonly Robot _robot = new(hotel);
        /// <summary>
        /// Gathered once, when the tour is made, and counted by InUse from then on.
        /// </summary>
        private readonly UsableItem[] _spots = [.. hotel.All<UsableItem>()];

        private IReservationQueue Desk => hotel.Service<IHotelService>().GetReservationQueue(Ids.DESK)!;

        public void Arrival()
        {
            // With a moment that is true at once, only the time after it counts: the splash is
            // taken after 1.5 s of play, the yacht after 5 more.
            Take("01-splash", () => true, after: 1.5f);
            Take("02-yacht", () => true, after: 5);
            Take("03-first-steps", () => IsOn("first_guest"), after: 1);
            Take("04-sleeping", () => Guest(ECustomerState.Sleep) is not null, after: 3);
            Take("05-cleaning", () => IsOn("clean_room_01"), after: 2.5f);
            Take("06-locked-plot", () => IsOn("build_room_02"), after: 0.8f);
            Take("07-paying", () => hotel.Owed(Ids.Room(2)) < 20);
            Take("08-purchase", () => hotel.Level(Ids.Room(2)) > 0, after: 0.5f);
        }

        public void Beachfront()
        {
            // Needs at least four guests in the queue and the manager within 1 of the desk, so
            // that both are in the game's own view.
            Take("09-check-in", () => Desk.CustomersInQueue.Count > 3 && IsNear(Desk.Position), after: 0.8f);
            var takings = hotel.One<ReservationQueueController>().MoneyStore;
            // The pile has to grow beyond 5 before the manager goes there; the stay of 0.2 s is
            // kept short so that the coins are caught on the move.
            _robot.PlayUntil(() => takings.MoneyCount > 5);
            hotel.Player.StandAt(takings.Position, seconds: 0.2f);
            Photograph(hotel, "10-coins");
            Take("12-skin-screen", () => hotel.SkinScreen is not null, after: 1.2f);
            // The array holds idle janitors too; Hired picks one that is running when the picture
            // is due.
            var janitors = hotel.All<JanitorWorker>().ToArray();
            Take("13-janitor", () => janitors.Any(IsCleaning), after: 0.4f, at: () => Hired(janitors).Position);
            Take("14-cashier", () => hotel.Level(Ids.CASHIER) > 0, after: 4, at: () => Desk.Position);
            Take("15-locked-partition", () => IsOn("open_Lagoon"), at: () => new Vector3(0, 0, SitePlan.LAGOON_BORDER));
        }

        public void Services()
        {
            // The robot plays on until it carries a first towel; six seconds at the store then
            // build up the stack for the next picture.
            _robot.PlayUntil(() => hotel.Service<IBackpackService>().ItemCount(ECollectableItemType.Towel) > 0);
            hotel.Player.StandAt(hotel.PlaceOf(Ids.TOWEL_STORE), seconds: 6);
            Take("16-full-stack", () => true, after: 0.2f);
            var (porters, masseur) = (hotel.All<PorterWorker>().ToArray(), hotel.All<MasseurWorker>().First());
            Take(
                "17-porter",
                () => porters.Any(porter => porter.State == EPorterState.MoveToTargetRoom),
                after: 0.4f,
                at: () => Hired(porters).Position
            );
            // No place is given, so this one shows what the game's camera shows.
            Take("18-massage", () => InUse(EUsableType.Massage) > 0);
            Take(
                "19-masseur",
                () => masseur.State == EMasseurState.Massage && InUse(EUsableType.Massage) > 0,
                at: () => masseur.Position
            );
            // The guest is looked up twice: once to notice the moment, and again for the position
            // after the extra 1.5 s.
            Take(
                "20-sunbather",
                () => Guest(ECustomerState.Sunbath) is not null,
                after: 1.5f,
                at: () => Guest(ECustomerState.Sunbath)!.Position
            );
        }

        public void Finale()
        {
            Take("21-gala", () => hotel.Service<IUpgradeService>().GetActivatedValue(Ids.GALA) is not null, after: 4);
            Take(
                "22-pool",
                () => InUse(EUsableType.Pool) > 1 && InUse(EUsableType.Shower) > 0,
                at: () => SitePlan.PoolDeck.Center
            );
            // Adding 12 turns the places -12, 10, 33 and 58 into the file numbers 00, 22, 45 and
            // 70. The first waits for the end of the campaign; the others then only play a second
            // each.
            foreach (var z in (int[])[-12, 10, 33, 58])
                Take($"23-finished-{z + 12:00}", () => _robot.HasFinished, after: 1, at: () => new Vector3(0, 0, z));
        }

        /// <summary>
        /// False without a target room or when the room has no such spot; being on the way does not
        /// count, only being within 1 of it.
        /// </summary>
        private static bool IsCleaning(JanitorWorker janitor) =>
            janitor.TargetBedRoom?.TryGetCleanable(janitor.CleanableTargetId ?? "") is { } spot
            && Vector3.Distance(spot.Position, janitor.Position) < 1;

        /// <summary>
        /// Throws when nobody is running, so it is called only from a place function, which Take
        /// runs after the moment has come.
        /// </summary>
        private static Worker Hired(IEnumerable<Worker> workers) => workers.First(worker => worker.IsRunning);

        private ICustomer? Guest(ECustomerState state) =>
            hotel.Service<ICustomerService>().GetCustomerWithCondition(state);

        /// <summary>
        /// Leaves out the first fifth and the last part of a use, so that a guest is seen in the
        /// middle of it.
        /// </summary>
        private int InUse(EUsableType type) =>
            _spots.Count(spot => spot.UsableType == type && spot.Progress is > 0.2f and < 0.85f);

        private bool IsNear(Vector3 place) => Vector3.Distance(hotel.Player.Position, place) < 1;

        /// <summary>
        /// A mission counts only while the camera is not away, or the picture would show some other
        /// place.
        /// </summary>
        private bool IsOn(string mission) =>
            !hotel.IsCameraAway && hotel.Missions.Any(running => running.MissionId == mission);

        /// <summary>Plays until the moment, and a little after it.</summary>
        private void Take(string name, Func<bool> moment, float after = 0, Func<Vector3>? at = null)
        {
            // The order matters: the place is worked out last, after the extra play, so that the
            // camera finds people where they are by then.
            _robot.PlayUntil(moment);
            _robot.Play(after);
            Photograph(hotel, name, at?.Invoke());
        }
    }
}
