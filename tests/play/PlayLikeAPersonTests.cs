using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Play;

/// <summary>The hotel played by somebody who goes by what is drawn, with the arrow keys or a finger.</summary>
public sealed class PlayLikeAPersonTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(EControls.Keys)]
    [InlineData(EControls.Drag)]
    public void A_newcomer_who_follows_the_guide_line_chooses_a_first_skin_and_hires_the_janitor(EControls controls)
    {
        using var hotel = Hotel.Fresh();
        var newcomer = new Newcomer(hotel, controls) { Diary = output.WriteLine };

        newcomer.PlayUntil(() => hotel.Level(Ids.BEACHFRONT_JANITOR) > 0, withinMinutes: 15);

        Assert.Equal(2, hotel.Level(Ids.Room(1)));
        Assert.NotNull(hotel.Service<IRoomService>().GetRoomSkinID(Ids.Room(1)));
        var longest = newcomer.Walks.MaxBy(walk => walk.Seconds);
        output.WriteLine(
            $"{hotel.Runtime.Clock.Time / 60:0.0} min, longest walk {longest.Seconds:0.0} s to {longest.Goal}"
        );
    }

    public static TheoryData<string> Stagings => ["finished", "mixed"];

    /// <summary>Every look of a room, at every level, has a doorway that is open wherever it is drawn open.</summary>
    [Theory]
    [MemberData(nameof(Stagings))]
    public void Every_room_is_entered_through_its_doorway_as_drawn_by_its_middle_and_its_sides(string staging)
    {
        using var hotel = staging == "finished" ? Hotel.Finished() : Mixed();
        var newcomer = new Newcomer(hotel, EControls.Keys);

        var failures = hotel
            .All<BedRoom>()
            .OrderBy(room => room.Id)
            .SelectMany(room =>
                new[] { 0f, 1, -1 }.Select(across => Failure(() => newcomer.Enter(room.SceneObject, across)))
            )
            .OfType<string>()
            .ToArray();

        Assert.True(failures.Length == 0, string.Join("\n", failures));
    }

    /// <summary>
    /// From the desk, up the screen until the body is drawn level with a doorway and then straight at it: wherever the
    /// body is drawn across the doorway, that one way takes it in.
    /// </summary>
    [Theory]
    [InlineData(EControls.Keys)]
    [InlineData(EControls.Drag)]
    public void From_the_desk_each_room_is_entered_by_holding_the_way_to_its_doorway_once_the_body_is_drawn_level_with_it(
        EControls controls
    )
    {
        // Nobody is hired, so that the desk has its circle to start from.
        using var hotel = Mixed();
        var newcomer = new Newcomer(hotel, controls);

        var failures = hotel
            .All<BedRoom>()
            .OrderBy(room => room.Id)
            .SelectMany(room =>
                new[] { -1f, 0, 1 }.Select(across => Failure(() => newcomer.TurnInto(room.SceneObject, across)))
            )
            .OfType<string>()
            .ToArray();

        Assert.True(failures.Length == 0, string.Join("\n", failures));
    }

    /// <summary>Each thing for sale is paid for by standing on the middle of its tag.</summary>
    [Theory]
    [InlineData(Ids.LAGOON, Ids.CASHIER, Ids.BEACHFRONT_JANITOR, "room_02", "room_03", "room_04")]
    [InlineData(Ids.GARDEN, Ids.POOL, Ids.TOWEL_PORTER, Ids.LAGOON_JANITOR, "room_05", "room_06")]
    [InlineData(Ids.MASSAGE_ROOM, Ids.MASSEUR, Ids.PACK_PORTER, Ids.GARDEN_JANITOR, "room_07", "room_08")]
    public void Every_pad_takes_payment_from_somebody_standing_on_its_tag(params string[] offered)
    {
        var open = offered[0] switch
        {
            Ids.LAGOON => [],
            Ids.GARDEN => [(Ids.LAGOON, 1)],
            _ => new[] { (Ids.LAGOON, 1), (Ids.GARDEN, 1), (Ids.POOL, 1) },
        };
        using var hotel = Hotel.Start(money: 100_000, bought: open, stage: hotel => Offer(hotel, offered));
        var newcomer = new Newcomer(hotel, EControls.Drag);

        var (paid, failures) = newcomer.PayEverything();

        Assert.True(failures.Count == 0, string.Join("\n", failures));
        Assert.All(offered, id => Assert.True(hotel.Level(id) > 0, $"{id} was not bought."));
        Assert.Equal(offered.Length, paid);
    }

    /// <summary>
    /// Up the screen towards a price tag from the camera's side, or across the screen at one of its near corners with
    /// the cap level with that corner: a body whose leading fifth, the cap or the side of the head, is seen over the tag
    /// pays though its feet are still well short of it, and a body seen wholly short of the tag pays nothing. An east
    /// room's tag is reached across the promenade from the west, a west room's from the east.
    /// </summary>
    [Theory]
    [InlineData(EControls.Keys, EApproach.Up, true)]
    [InlineData(EControls.Drag, EApproach.Up, true)]
    [InlineData(EControls.Keys, EApproach.Up, false)]
    [InlineData(EControls.Keys, EApproach.Right, true)]
    [InlineData(EControls.Drag, EApproach.Left, true)]
    [InlineData(EControls.Keys, EApproach.Right, false)]
    [InlineData(EControls.Drag, EApproach.Left, false)]
    public void A_pad_takes_payment_once_the_body_is_seen_over_its_tag_and_not_before(
        EControls controls,
        EApproach approach,
        bool isOver
    )
    {
        var room = Ids.Room(approach == EApproach.Left ? 3 : 2);
        using var hotel = Hotel.Start(money: 10_000, stage: hotel => Offer(hotel, [room]));
        var sight = new Sight(hotel);
        var pad = hotel.Purchasable(room).UpgardePoint.Position;
        var tag = sight.Tags().MinBy(tag => Vector3.Distance(tag.Center, pad))!;
        var money = hotel.Money;

        // On the screen, the way it goes, and the corner or edge of the tag that it comes to first.
        var way = approach switch
        {
            EApproach.Up => Vector2.UnitY,
            EApproach.Right => Vector2.UnitX,
            _ => -Vector2.UnitX,
        };
        var nearest = tag.Corners.MinBy(corner => Vector2.Dot(sight.OnScreen(corner), way + Vector2.UnitY))!;
        var near = () => tag.Corners.Min(corner => Vector2.Dot(sight.OnScreen(corner), way));
        var body = () => sight.BodyOnScreen;
        var ahead = () => way.X + way.Y > 0 ? Vector2.Dot(body().Max, way) : Vector2.Dot(body().Min, way);
        var across = () => MathF.Abs(Vector2.Dot(body().Size, way));
        var start = approach == EApproach.Up ? tag.Center - Vector3.UnitZ * 7 : nearest - new Vector3(4 * way.X, 0, 3);
        hotel.Player.WalkTo(start);
        hotel.Box.Run(0.5f);
        Assert.True(ahead() < near(), "The walk began with the body over the tag.");
        if (approach != EApproach.Up)
        {
            var corner = sight.OnScreen(nearest).Y;
            Assert.InRange(corner, body().Max.Y - body().Size.Y / 4, body().Max.Y);
        }

        Func<bool> isThere = isOver ? () => ahead() >= near() + across() / 5 : () => ahead() >= near() - 6;
        var walker = new Walker(hotel, sight, controls);
        walker.Press(way, "the tag", () => tag.Center, 8, isThere);
        hotel.Box.Run(3);
        Assert.True(Vector2.Dot(sight.OnScreen(sight.Feet), way) < near(), "The feet reached the tag.");
        Assert.Equal(isOver, hotel.Money < money);
    }

    public enum EApproach
    {
        Up,
        Right,
        Left,
    }

    /// <summary>Every spot of every room is cleaned by walking to it as it looks from the camera.</summary>
    [Fact]
    public void Every_mess_is_cleaned_by_walking_to_it_as_it_looks()
    {
        using var hotel = Mixed();
        var rooms = hotel.All<BedRoom>().ToArray();
        foreach (var room in rooms)
            room.SetDirty(null);

        hotel.Box.Run(1);
        var newcomer = new Newcomer(hotel, EControls.Keys) { Diary = output.WriteLine };
        var finished = 0;
        hotel.Events.ListenToEvent<ICleanable>(EEventType.OnItemCleaned, _ => finished++);

        var (cleaned, failures) = newcomer.CleanEverything();

        // A bed is made from any side, so that walking past it on the way to another mess may make it on the way.
        Assert.True(failures.Count == 0, string.Join("\n", failures));
        Assert.All(rooms, room => Assert.False(room.IsDirty, $"{room.Id} is still dirty."));
        Assert.Equal(rooms.Sum(room => room.Cleanables.Count(spot => !spot.IsExcluded)), finished);
        Assert.True(cleaned >= finished - rooms.Length, $"The sweep itself cleaned only {cleaned} of {finished}.");
    }

    /// <summary>
    /// Inside a room, straight up the screen towards a mess from the camera's side, from where the body is seen wholly
    /// short of it: the mess is being cleaned by the time the top tenth of the body, the cap, is seen over its middle, while the
    /// feet are still well short of it. A mess that furniture hides from that side is left to the sweep, which goes round.
    /// </summary>
    [Fact]
    public void A_mess_is_being_cleaned_once_the_top_of_the_body_is_seen_over_it()
    {
        using var hotel = Mixed();
        foreach (var room in hotel.All<BedRoom>())
            room.SetDirty(null);

        hotel.Box.Run(1);
        var sight = new Sight(hotel);
        var (tried, failures) = (0, new List<string>());
        var messes = sight.Dirt().ToArray();
        foreach (var dirt in messes)
        {
            var room = sight.RoomAt(dirt.Center)!;
            var name = dirt.Look.Transform.Parent!.SceneObject.Name;
            var spot = (CleanableItem)room.Get<BedRoom>()!.Cleanables.Single(spot => spot.Id == name);
            foreach (var step in sight.WayIn(room))
                hotel.Player.WalkTo(step);
            hotel.Box.Run(1.5f);

            // Up to three steps nearer the camera than the nearest place clear of the furniture, in line with the mess as seen.
            var over = sight.AtHeight(sight.OnScreen(dirt.Center), (sight.Body.Max.Y - sight.Body.Min.Y) / 2) with
            {
                Y = 0,
            };
            var clear = sight.ClearTowardsCamera(over);
            var towardsCamera = Rotations.Yaw(sight.Yaw).Rotate(-Vector3.UnitZ);
            var start = new[] { 3f, 2.4f, 1.8f, 1.2f, 0.6f }
                .Select(steps => clear + towardsCamera * steps)
                .Where(place => sight.RoomAt(place) == room)
                .FirstOrDefault(place => Vector3.Distance(sight.ClearTowardsCamera(place), place) < 0.05f, clear);
            hotel.Player.WalkTo(start);
            hotel.Box.Run(0.5f);
            if (!spot.IsDirty)
                spot.SetDirty();
            if (Height(sight, dirt) < 1)
                continue;

            var dirtiness = spot.DirtinessValue;
            var isCleaning = () => spot.DirtinessValue < dirtiness;
            var walker = new Walker(hotel, sight, EControls.Keys);
            walker.Press(Vector2.UnitY, dirt.Name, () => over, 4, () => isCleaning() || walker.IsStalled);
            var height = Height(sight, dirt);
            if (!isCleaning() && height > 0.9f)
                continue;

            tried++;
            if (height < 0.9f)
                failures.Add($"{dirt.Name} was cleaned only once seen at {height:0.00} of the body's height.");
            hotel.Box.RunUntil(() => !spot.IsDirty, 10, $"cleaning {dirt.Name}");
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
        Assert.True(tried >= messes.Length / 2, $"Only {tried} of {messes.Length} messes lay in a clear line.");
    }

    /// <summary>
    /// A messy bed is made from whichever side the body is pressed against it, where there is room to stand: its foot and
    /// its long sides, and not only from its circle.
    /// </summary>
    [Fact]
    public void A_bed_is_made_from_every_side_that_a_person_walks_up_to()
    {
        using var hotel = Mixed();
        var sight = new Sight(hotel);
        var (tried, failures) = (0, new List<string>());
        foreach (var room in hotel.All<BedRoom>().OrderBy(room => room.Id))
        {
            var bed = (CleanableItem)room.Cleanables.Single(spot => spot.Id == "Bed");
            room.SetDirty(null);
            hotel.Box.Run(0.5f);
            var drawn = sight.Dirt().Single(dirt => dirt.Name == $"the Bed of {room.Id}").Drawn;
            foreach (var step in sight.WayIn(room.SceneObject))
                hotel.Player.WalkTo(step);

            var middle = drawn.Center with { Y = 0 };
            var size = drawn.Max - drawn.Min;
            foreach (
                var (side, away) in new[]
                {
                    ("foot", -Vector3.UnitZ),
                    ("west side", -Vector3.UnitX),
                    ("east side", Vector3.UnitX),
                }
            )
            {
                var before = middle + away * (MathF.Abs(Vector3.Dot(size, away)) / 2 + 1.2f);
                if (
                    sight.RoomAt(before) != room.SceneObject
                    || Failure(() => hotel.Player.WalkTo(before, 10)) is not null
                )
                    continue;

                hotel.Box.Run(0.5f);
                if (!bed.IsDirty)
                    bed.SetDirty();
                var dirtiness = bed.DirtinessValue;
                var walker = new Walker(hotel, sight, EControls.Keys);
                var towards = sight.AsSeen((middle - sight.Feet).OnGround());
                walker.Press(
                    towards,
                    $"the {side} of the bed of {room.Id}",
                    () => middle,
                    4,
                    () => bed.DirtinessValue < dirtiness || walker.IsStalled
                );
                tried++;
                if (bed.DirtinessValue >= dirtiness)
                    failures.Add(
                        $"Against the {side} of the bed of {room.Id}, at {Walker.Show(sight.Feet)}, it made nothing."
                    );
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
        Assert.True(tried >= 2 * hotel.All<BedRoom>().Count(), $"Only {tried} sides of beds were reached.");
    }

    /// <summary>
    /// Wherever the feet can stand on a mess as it is drawn, it is cleaned, even on its far side from the camera, where
    /// the body is no longer seen short of it: a fallen lamp is picked up where it lies.
    /// </summary>
    [Fact]
    public void A_mess_is_cleaned_by_standing_on_what_is_drawn_of_it()
    {
        using var hotel = Mixed();
        var sight = new Sight(hotel);
        var (tried, failures) = (0, new List<string>());
        foreach (var room in hotel.All<BedRoom>().OrderBy(room => room.Id))
        {
            room.SetDirty(null);
            hotel.Box.Run(0.5f);
            foreach (var step in sight.WayIn(room.SceneObject))
                hotel.Player.WalkTo(step);
            hotel.Box.Run(1.5f);

            var (away, doorway) = (Rotations.Yaw(sight.Yaw).Rotate(Vector3.UnitZ), sight.Feet);
            foreach (var spot in room.Cleanables.Cast<CleanableItem>().Where(spot => !spot.IsExcluded))
            {
                hotel.Player.WalkTo(doorway);
                if (!spot.IsDirty)
                    spot.SetDirty();
                hotel.Box.Run(0.5f);
                var drawn = sight.Dirt().Single(dirt => dirt.Name == $"the {spot.Id} of {room.Id}").Drawn;

                // The places within its drawn floor where a body stands clear of everything, the farthest first.
                var within =
                    from x in Enumerable.Range(1, 9)
                    from z in Enumerable.Range(1, 9)
                    let place = new Vector3(
                        float.Lerp(drawn.Min.X, drawn.Max.X, x / 10f),
                        0,
                        float.Lerp(drawn.Min.Z, drawn.Max.Z, z / 10f)
                    )
                    where Vector3.Distance(sight.ClearTowardsCamera(place), place) < 0.05f
                    orderby Vector3.Dot(place, away) descending
                    select place;
                if (within.FirstOrDefault() is var far && far == default)
                    continue;
                if (Failure(() => hotel.Player.WalkTo(far, 5)) is not null)
                    continue;

                tried++;
                if (!spot.IsDirty)
                    spot.SetDirty();
                var dirtiness = spot.DirtinessValue;
                hotel.Box.Run(0.5f);
                if (spot.DirtinessValue >= dirtiness)
                    failures.Add(
                        $"Standing on the {spot.Id} of {room.Id} at {Walker.Show(sight.Feet)} cleaned nothing."
                    );
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
        Assert.True(tried >= hotel.All<BedRoom>().Count(), $"Only {tried} messes could be stood on.");
    }

    /// <summary>How far up the drawn body, from the soles to the top of the cap, the middle of a mess is seen.</summary>
    private static float Height(Sight sight, SeenDirt dirt)
    {
        var body = sight.BodyOnScreen;
        return (sight.OnScreen(dirt.Center).Y - body.Min.Y) / body.Size.Y;
    }

    /// <summary>
    /// Down the screen onto the north edge of the desk's circle, where people stop who come down the promenade: feet
    /// on the drawn ring check a guest in though the middle of the body is outside it, and feet just clear of the ring
    /// check nobody in.
    /// </summary>
    [Theory]
    [InlineData(EControls.Keys, true)]
    [InlineData(EControls.Drag, true)]
    [InlineData(EControls.Keys, false)]
    public void The_desk_checks_in_whoever_stands_on_the_drawn_ring_of_its_circle_and_nobody_beside_it(
        EControls controls,
        bool isOnTheRing
    )
    {
        using var hotel = Hotel.Start(bought: [(Ids.Room(2), 1), (Ids.Room(3), 1)]);
        var (desk, sight) = (new DeskWatch(hotel), new Sight(hotel));
        var (middle, ring) = DeskCircle(hotel);
        var feet = hotel.One<CharacterCapsule>().Radius;

        // Round the west end of the desk to the promenade, clear of the circle, and then straight down the screen.
        foreach (var (x, z) in new[] { (-5f, -2f), (-5, 4), (0, 4) })
            hotel.Player.WalkTo(middle + new Vector3(x, 0, z));
        hotel.Box.Run(0.5f);
        Assert.Equal(0, desk.Started);

        var stop = isOnTheRing ? ring + feet / 2 : ring + feet + 0.25f;
        var distance = () => Vector2.Distance(sight.Feet.OnGround(), middle.OnGround());
        var walker = new Walker(hotel, sight, controls);
        walker.Press(-Vector2.UnitY, "the north edge of the desk's circle", () => middle, 6, () => distance() <= stop);
        var nearest = float.PositiveInfinity;
        for (var frame = 0; frame < 6 / hotel.Box.FrameTime; frame++)
        {
            hotel.Box.Step();
            nearest = MathF.Min(nearest, distance());
        }

        Assert.True(nearest > (isOnTheRing ? ring : ring + feet), $"It stood {nearest:0.00} from the middle.");
        Assert.Equal(isOnTheRing, desk.CheckedIn > 0);
    }

    /// <summary>
    /// Across the screen along the back of the counter towards the desk's circle, as near the counter as the body
    /// goes: once the side of the head is seen over the circle the guest is checked in, though the feet are still
    /// beside it, and a body seen wholly beside the circle checks nobody in.
    /// </summary>
    [Theory]
    [InlineData(EControls.Keys, 1, true)]
    [InlineData(EControls.Drag, -1, true)]
    [InlineData(EControls.Keys, -1, false)]
    [InlineData(EControls.Drag, 1, false)]
    public void The_desk_checks_in_whoever_is_seen_over_its_circle_from_beside_it_and_nobody_seen_beside_it(
        EControls controls,
        int way,
        bool isOver
    )
    {
        using var hotel = Hotel.Start(bought: [(Ids.Room(2), 1), (Ids.Room(3), 1)]);
        var (desk, sight) = (new DeskWatch(hotel), new Sight(hotel));
        var (middle, ring) = DeskCircle(hotel);
        var back = hotel.All<MeshRenderer>().Single(part => part.SceneObject.Name == "Counter").WorldBounds.Max.Z;
        var feet = hotel.One<CharacterCapsule>().Radius;
        hotel.Player.WalkTo(new Vector3(middle.X - way * 4, 0, back + feet + 0.3f));
        hotel.Box.Run(0.5f);

        // The camera follows the player.
        var side = () => sight.OnScreen(middle - Vector3.UnitX * way * ring).X * way;
        var ahead = () => (way > 0 ? sight.BodyOnScreen.Max.X : sight.BodyOnScreen.Min.X) * way;
        Func<bool> isThere = isOver
            ? () => ahead() >= side() + sight.BodyOnScreen.Size.X / 5
            : () => ahead() >= side() - 6;
        var walker = new Walker(hotel, sight, controls);
        walker.Press(Vector2.UnitX * way, "the side of the desk's circle", () => middle, 6, isThere);
        hotel.Box.Run(3);

        var apart = MathF.Abs(sight.Feet.X - middle.X);
        Assert.True(apart > ring, $"The feet stood {apart:0.00} from the middle of the circle.");
        Assert.Equal(isOver, desk.CheckedIn > 0);
    }

    /// <summary>
    /// Up the screen towards the counter beside the head of the queue, until the head is seen over the desk's circle
    /// beyond the counter: the body is seen standing before the counter, not on the circle, and checks nobody in.
    /// </summary>
    [Theory]
    [InlineData(EControls.Keys)]
    [InlineData(EControls.Drag)]
    public void The_desk_checks_nobody_in_from_before_its_counter_though_the_head_is_seen_over_its_circle(
        EControls controls
    )
    {
        using var hotel = Hotel.Start(bought: [(Ids.Room(2), 1), (Ids.Room(3), 1)]);
        var (desk, sight) = (new DeskWatch(hotel), new Sight(hotel));
        var (middle, ring) = DeskCircle(hotel);
        hotel.Player.WalkTo(middle + new Vector3(-1.1f, 0, -6));
        hotel.Box.Run(0.5f);
        var walker = new Walker(hotel, sight, controls);
        var isOver = () => sight.BodyOnScreen.Max.Y >= sight.OnScreen(middle - Vector3.UnitZ * ring).Y;
        walker.Press(
            Vector2.UnitY,
            "the near edge of the desk's circle",
            () => middle,
            6,
            () => isOver() || walker.IsStalled
        );
        hotel.Box.Run(3);

        Assert.True(isOver(), $"From {Walker.Show(sight.Feet)} the head was not seen over the circle.");
        Assert.True(
            sight.Feet.Z < middle.Z - ring,
            $"The feet stood at {Walker.Show(sight.Feet)}, beyond the counter."
        );
        Assert.Equal((0, 0), (desk.Started, desk.CheckedIn));
    }

    /// <summary>Waits for a guest in the desk's queue, and then counts the check-ins begun and made.</summary>
    private sealed class DeskWatch
    {
        public DeskWatch(Hotel hotel)
        {
            var desk = hotel.One<ReservationQueueController>();
            hotel.Box.RunUntil(() => desk.HaveAnyCustomerArrivedInQueue, 30);
            hotel.Events.ListenToEvent<bool?>(EEventType.OnReservationStarted, on => Started += on == true ? 1 : 0);
            hotel.Events.ListenToEvent<ICustomer>(EEventType.OnCustomerReserved, _ => CheckedIn++);
        }

        public int Started { get; private set; }
        public int CheckedIn { get; private set; }
    }

    /// <summary>The middle of the circle at the desk on the floor, and how far out its ring is drawn.</summary>
    private static (Vector3 Middle, float Radius) DeskCircle(Hotel hotel)
    {
        var desk = hotel.One<ReservationQueueController>().Transform.Position;
        var circle = hotel
            .All<MeshRenderer>()
            .Where(renderer => renderer.IsRunning && renderer.SceneObject.Name == "Circle")
            .MinBy(renderer => Vector3.Distance(renderer.Transform.Position, desk))!;
        var drawn = Sight.Drawn(circle.SceneObject)!.Value;
        return (drawn.Center with { Y = 0 }, (drawn.Max.X - drawn.Min.X) / 2);
    }

    /// <summary>All rooms bought, three in a row at each level, so that every look is there; nobody is hired.</summary>
    private static Hotel Mixed() =>
        Hotel.Start(
            bought:
            [
                (Ids.LAGOON, 1),
                (Ids.GARDEN, 1),
                .. Enumerable.Range(2, 7).Select(room => (Ids.Room(room), Math.Min((room + 4) / 3, 3))),
            ]
        );

    /// <summary>What went wrong, so that a sweep can go on and tell of every place that it got stuck.</summary>
    private static string? Failure(Action attempt)
    {
        try
        {
            attempt();
            return null;
        }
        catch (Xunit.Sdk.XunitException failure)
        {
            return failure.Message;
        }
    }

    private static void Offer(Hotel hotel, string[] ids)
    {
        foreach (var id in ids)
            hotel.Save(id, 1);
    }
}
