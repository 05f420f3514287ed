namespace SeasideHotel.Tests.Play;

/// <summary>
/// A first-time player: it follows the guide line to its end and does there what the picture asks, standing on the
/// middle of a price tag, on a mess as it looks or in a circle. When the line goes to a price it cannot pay, or there
/// is none, it does what it sees wants doing. It knows only what it is shown, and acts only through the controls.
/// </summary>
public sealed class Newcomer
{
    /// <summary>From this far off the end of the line, a person looks at what is there instead of at the line.</summary>
    private const float NEAR_THE_END = 2.5f;

    /// <summary>A person looks for what the line goes to within this distance of its end.</summary>
    private const float AROUND_THE_END = 3;

    /// <summary>Or within this distance, for a mess: the room that the line goes into.</summary>
    private const float IN_THE_ROOM = 6;

    /// <summary>How often it looks for a new way after bumping into something, before it gives up.</summary>
    private const int LOOKS_ROUND = 3;

    private const float SECONDS_ON_A_CARD = 1.5f;

    /// <summary>How long a person stands on a price for it to be paid before deciding that it does not work.</summary>
    private const float SECONDS_ON_A_TAG = 5;

    /// <summary>How long a person stands in a circle for something to happen before doing something else.</summary>
    private const float PATIENCE = 20;

    private readonly Hotel _hotel;
    private readonly Walker _walker;
    private int _skinsChosen;
    private bool _stoodInVain;

    public Newcomer(Hotel hotel, EControls controls)
    {
        _hotel = hotel;
        Sight = new Sight(hotel);
        _walker = new Walker(hotel, Sight, controls);
    }

    public Sight Sight { get; }

    /// <summary>Hears of each goal reached.</summary>
    public Action<string>? Diary { get; init; }

    /// <summary>Every goal that it walked to, with the seconds it took.</summary>
    public IReadOnlyList<(string Goal, double Seconds)> Walks => _walker.Walks;

    private Runtime Runtime => _hotel.Runtime;
    private bool IsHeld => _hotel.Service<IUserInterfaceService>().IsInputLocked || _hotel.IsCameraAway;

    // The money is always in sight, at the top of the screen.
    private int Money => _hotel.Money;

    /// <summary>Plays until the condition holds, and fails the test, saying how far it got, when that takes too long.</summary>
    public void PlayUntil(Func<bool> condition, float withinMinutes)
    {
        var deadline = Runtime.Clock.Time + withinMinutes * 60;
        while (!condition())
        {
            Assert.True(
                Runtime.Clock.Time < deadline,
                $"Not done within {withinMinutes} minutes, on {string.Join(", ", _hotel.Missions)}.\n{_hotel.Box.Log}"
            );
            Act(condition);
        }

        _walker.LetGo();
    }

    /// <summary>
    /// Walks into a room through its doorway as it is drawn: to a step before it, straight through it and a step in,
    /// <paramref name="across"/> of the way from the middle of the gap to the body's width from its side.
    /// </summary>
    public void Enter(SceneObject room, float across)
    {
        WaitWhileHeld();
        var door = Sight.Doorway(room, room.Transform.Position with { X = 0 });
        var side = new Vector3(door.Inwards.Z, 0, -door.Inwards.X);
        var offset = side * across * MathF.Max(0, door.Width / 2 - Sight.HalfGirth);
        var where =
            across == 0 ? "the middle" : $"{(across > 0 ? "one" : "the other")} side, a body's width from its end";
        var what = $"the doorway of {room.Name}, {door.Width:0.00} wide as drawn, by {where}";
        var before = door.Center - door.Inwards * 1.5f + offset;
        Go($"a step before {what}", () => before, 0.2f, () => false);
        foreach (
            var (step, place) in new[]
            {
                ("the middle of", door.Center),
                ("a step inside", door.Center + door.Inwards * 1.5f),
            }
        )
            _walker.WalkTo($"{step} {what}", place + offset, 0.25f);

        Assert.True(Sight.RoomAt(Sight.Feet) == room, $"Through {what}, it was not in the room.");
    }

    /// <summary>
    /// Walks from the desk into a room as somebody does who holds one way at a time: from the circle at the desk
    /// straight up the screen until the middle of the body is drawn level with the doorway, <paramref name="across"/> of
    /// the way from the middle of its gap to a body's width from its end, then straight at the room until inside.
    /// </summary>
    public void TurnInto(SceneObject room, float across)
    {
        WaitWhileHeld();
        var desk = _hotel.One<ReservationQueueController>().Transform.Position;
        var circle =
            Nearest(Sight.Circles(), desk, AROUND_THE_END) ?? throw new InvalidOperationException("No circle.");
        Go("the circle at the desk", () => circle, 0.3f, () => false);

        var door = Sight.Doorway(room, room.Transform.Position with { X = 0 });
        var side = new Vector3(door.Inwards.Z, 0, -door.Inwards.X);
        var mark = door.Center + side * across * MathF.Max(0, door.Width / 2 - Sight.HalfGirth);
        var what = $"the doorway of {room.Name}, {door.Width:0.00} wide as drawn, {across:+0;-0;0} of the way across";
        var level = () => Sight.BodyOnScreen.Center.Y >= Sight.OnScreen(mark).Y;
        var upwards = Walker.Allowance(Distance(Sight.Feet, mark));
        _walker.Press(Vector2.UnitY, $"level with {what}", () => mark, upwards, level);

        var inside = door.Center + door.Inwards * 1.5f;
        var isInside = () =>
            Sight.RoomAt(Sight.Feet) == room && Vector3.Dot(Sight.Feet - door.Center, door.Inwards) > 1;
        var towards = Sight.AsSeen(door.Inwards.OnGround());
        _walker.Press(
            towards,
            $"inside {what}",
            () => inside,
            Walker.Allowance(Distance(Sight.Feet, inside)),
            isInside
        );
    }

    /// <summary>
    /// Stands on the middle of every price tag in sight, the nearest first, until none is left. It goes on past one
    /// that takes nothing, and returns those that it paid and what went wrong at the others.
    /// </summary>
    public (int Done, List<string> Failures) PayEverything() =>
        Sweep(() => Sight.Tags().Select(tag => new Sighting(tag.Center, tag.Center, Pay(tag))));

    /// <summary>Cleans every mess in sight where it looks to be, the nearest first, in the same way.</summary>
    public (int Done, List<string> Failures) CleanEverything() =>
        Sweep(() => Sight.Dirt().Select(dirt => new Sighting(dirt.Center, dirt.Look, Clean(dirt))));

    private (int Done, List<string> Failures) Sweep(Func<IEnumerable<Sighting>> seen)
    {
        var (done, failures, given) = (0, new List<string>(), new List<object>());
        for (WaitWhileHeld(); NextOf(seen(), given) is { } next; WaitWhileHeld())
        {
            try
            {
                Do(next.Target, () => false);
                done++;
            }
            catch (Xunit.Sdk.XunitException failure)
            {
                failures.Add(failure.Message);
                given.Add(next.Key);
            }
        }

        return (done, failures);
    }

    private Sighting? NextOf(IEnumerable<Sighting> seen, List<object> given) =>
        seen.Where(item => !given.Contains(item.Key)).MinBy(item => Distance(item.Place, Sight.Feet));

    private void WaitWhileHeld()
    {
        _walker.LetGo();
        while (IsHeld)
            _hotel.Box.Step();
    }

    private void Act(Func<bool> isDone)
    {
        if (IsHeld)
        {
            _walker.LetGo();
            if (_hotel.SkinScreen is { } screen)
                ChooseSkin(screen);
            else
                _hotel.Box.Step();
            return;
        }

        // Having stood in vain where the line goes, a person looks round for something else to do first.
        var line = Sight.GuideLine;
        if (_stoodInVain && Chore() is { } first)
            Do(first, isDone);
        else if (line.Count >= 2 && Ahead(line[^1]) is { } target)
            Follow(target, isDone);
        else if (Chore() is { } chore)
            Do(chore, isDone);
        else
            Wait(0.5f, isDone);
    }

    /// <summary>What is seen where the line ends, as long as it is worth going for.</summary>
    private Target? Ahead(Vector3 end)
    {
        if (Sight.Tags().Where(tag => Near(tag.Center, end)).MinBy(tag => Distance(tag.Center, end)) is { } tag)
            return tag.Price <= Money ? Pay(tag) : null;

        // A line into a room that is to be cleaned ends in its middle, with an arrow over each mess.
        var feet = Sight.Feet;
        var messes = Sight.Dirt().Where(dirt => Distance(dirt.Center, end) < IN_THE_ROOM);
        if (messes.MinBy(dirt => Distance(dirt.Center, feet)) is { } dirt)
            return Clean(dirt);

        if (Nearest(Sight.Coins(), end, AROUND_THE_END) is { } coins)
            return Collect(coins);

        if (Nearest(Sight.Circles(), end, AROUND_THE_END) is { } circle)
            return new Target("the circle at the end of the line", () => circle, StandsFor: PATIENCE);

        return new Target($"the end of the line at {Walker.Show(end)}", () => end, StandsFor: PATIENCE);
    }

    /// <summary>Along the line to near its end, then straight to what it goes to.</summary>
    private void Follow(Target target, Func<bool> isDone)
    {
        var end = Sight.GuideLine[^1];
        var length = Length(Sight.GuideLine);
        _walker.Walk(
            $"the end of the guide line, {length:0.0} long, towards {target.What}",
            () => end,
            Walker.Allowance(length),
            () =>
                isDone()
                || IsHeld
                || Sight.GuideLine is not [_, _, ..] line
                || Distance(line[^1], end) > 1
                || Distance(Sight.Feet, end) < NEAR_THE_END
                || _walker.Head(NextCorner(line, Sight.Feet), closeEnough: 0.05f)
        );
        if (!isDone() && !IsHeld && Sight.GuideLine is [_, _, ..] still && Distance(still[^1], end) <= 1)
            Do(target, isDone);
    }

    private void Do(Target target, Func<bool> isDone)
    {
        var start = Runtime.Clock.Time;
        var interrupted = () => isDone() || IsHeld || target.IsDone();
        foreach (var (step, place) in Detour(target.Place()))
        {
            Go($"{step}, on the way to {target.What}", () => place, 0.4f, interrupted);
            if (interrupted())
                return;
        }

        Go(target.What, target.Place, target.CloseEnough, () => interrupted() || (target.IsThere?.Invoke() ?? false));
        Diary?.Invoke($"{Runtime.Clock.Time:0.0} s: at {target.What} after {Runtime.Clock.Time - start:0.0} s");
        if (isDone() || IsHeld || target.IsDone())
            return;

        // Standing on it.
        var (there, money) = (Runtime.Clock.Time, Money);
        while (!isDone() && !IsHeld && !target.IsDone() && Runtime.Clock.Time - there < target.StandsFor)
            _hotel.Box.Step();

        _stoodInVain = !isDone() && !IsHeld && !target.IsDone();

        if (target.MustHappen && !isDone() && !IsHeld && !target.IsDone())
            Assert.Fail(
                $"It stood on {target.What}, at {Walker.Show(Sight.Feet)}{(_walker.IsStalled ? ", pressed against something" : "")}, "
                    + $"for {target.StandsFor} s{target.Notes?.Invoke(money)}, and it was still there."
            );
    }

    private void Wait(float seconds, Func<bool> isDone)
    {
        for (var until = Runtime.Clock.Time + seconds; Runtime.Clock.Time < until && !isDone(); )
            _hotel.Box.Step();
    }

    /// <summary>What a person sees wants doing: coins to take, a mess to clean, guests waiting at the desk.</summary>
    private Target? Chore()
    {
        var feet = Sight.Feet;
        if (Nearest(Sight.Coins(), feet, float.MaxValue) is { } coins)
            return Collect(coins);

        if (Sight.Dirt().MinBy(dirt => Distance(dirt.Center, feet)) is { } dirt)
            return Clean(dirt);

        var desk = _hotel.One<ReservationQueueController>().Transform.Position;
        if (Sight.Guests().Any(guest => Distance(guest, desk) < 8) && Nearest(Sight.Circles(), desk, 4) is { } circle)
            return new Target("the circle at the desk", () => circle, StandsFor: 5);

        return null;
    }

    /// <summary>The middle of the tag, until the price is paid: the tag goes, or the money stops.</summary>
    private Target Pay(SeenTag tag)
    {
        var drawn = () => Sight.Tags().Any(seen => Distance(seen.Center, tag.Center) < 0.1f);
        return new Target($"the middle of the tag \"{tag.Name} {tag.Price}\"", () => tag.Center, () => !drawn())
        {
            StandsFor = SECONDS_ON_A_TAG,
            MustHappen = true,
            Notes = money => $", with {money} money on arrival and {Money} after",
            CloseEnough = 0.2f,
        };
    }

    /// <summary>Where the body is seen over the middle of the mess.</summary>
    private Target Clean(SeenDirt dirt)
    {
        // Where it looks to be may lie in the furniture that it is on: then just in front of that, with the body over it.
        var isGone = () => !Sight.Dirt().Any(seen => seen.Look == dirt.Look);
        return new Target(
            $"{dirt.Name}, drawn at {Walker.Show(dirt.Center)} and as it looks",
            () => Sight.ClearTowardsCamera(AsSeen(dirt)),
            isGone
        )
        {
            StandsFor = 3,
            MustHappen = true,
            CloseEnough = 0.25f,
            IsThere = () => IsCovering(dirt),
        };
    }

    private Target Collect(Vector3 pile)
    {
        var isGone = () => !Sight.Coins().Any(seen => Distance(seen, pile) < 0.1f);
        return new Target("the coins on a tray", () => pile, isGone) { StandsFor = 3, MustHappen = true };
    }

    /// <summary>The place on the floor from which the middle of the body is drawn over the middle of the mess.</summary>
    private Vector3 AsSeen(SeenDirt dirt) =>
        Sight.AtHeight(Sight.OnScreen(dirt.Center), (Sight.Body.Max.Y - Sight.Body.Min.Y) / 2) with
        {
            Y = 0,
        };

    /// <summary>
    /// Straight there when nothing drawn is in the way, and otherwise by the corners of a way round it. Bumping into
    /// something, it looks again from where it is.
    /// </summary>
    private void Go(string goal, Func<Vector3> place, float closeEnough, Func<bool> isThere)
    {
        for (var look = 0; look < LOOKS_ROUND; look++)
        {
            var corners = Sight.Route(Sight.Feet, place()) ?? [];
            var bumped = false;
            for (var i = 1; i < corners.Length - 1 && !isThere() && !bumped; i++)
            {
                var corner = corners[i];
                var what = $"a corner at {Walker.Show(corner)} of the way round to {goal}";
                _walker.WalkTo(what, () => corner, 0.3f, () => isThere() || (bumped = _walker.IsStalled));
            }

            if (!bumped)
            {
                var isLastLook = look == LOOKS_ROUND - 1;
                _walker.WalkTo(
                    goal,
                    place,
                    closeEnough,
                    () => isThere() || (bumped = _walker.IsStalled && !isLastLook)
                );
                if (!bumped)
                    return;
            }
        }
    }

    /// <summary>The steps out of the room that it is in and into the room of the place, through their doorways.</summary>
    private IEnumerable<(string Step, Vector3 Place)> Detour(Vector3 place)
    {
        var (from, to) = (Sight.RoomAt(Sight.Feet), Sight.RoomAt(place));
        if (from == to)
            yield break;

        if (from is not null)
        {
            var way = Sight.WayIn(from);
            yield return ($"the doorway of {from.Name}", way[1]);
            yield return ($"a step outside {from.Name}", way[0]);
        }

        if (to is not null)
        {
            var way = Sight.WayIn(to);
            yield return ($"a step before the doorway of {to.Name}", way[0]);
            yield return ($"the doorway of {to.Name}", way[1]);
            yield return ($"a step inside {to.Name}", way[2]);
        }
    }

    /// <summary>Whether the body is drawn over the middle of the mess, and can get no nearer.</summary>
    private bool IsCovering(SeenDirt dirt)
    {
        var body = Sight.BodyOnScreen;
        var middle = new Area(body.Min + body.Size * new Vector2(0.25f, 0), body.Size * new Vector2(0.5f, 1));
        return middle.Contains(Sight.OnScreen(dirt.Center)) && _walker.IsStalled;
    }

    /// <summary>Tries one of the three cards, a different one each time, and takes it.</summary>
    private void ChooseSkin(UpgradeScreen screen)
    {
        _hotel.Box.Run(SECONDS_ON_A_CARD);
        if (_hotel.Box.TryOrTakeInTurn(screen, _skinsChosen))
            _skinsChosen++;
    }

    /// <summary>The first point of the line that is a step or more ahead.</summary>
    private static Vector3 NextCorner(IReadOnlyList<Vector3> line, Vector3 feet)
    {
        for (var i = 1; i < line.Count; i++)
        {
            if (Distance(line[i], feet) > 0.6f)
                return line[i];
        }

        return line[^1];
    }

    private static Vector3? Nearest(IEnumerable<Vector3> seen, Vector3 place, float within) =>
        seen.Where(point => Distance(point, place) < within)
            .Select(point => (Vector3?)point)
            .MinBy(point => Distance(point!.Value, place));

    private static bool Near(Vector3 seen, Vector3 end) => Distance(seen, end) < AROUND_THE_END;

    private static float Distance(Vector3 a, Vector3 b) => Vector2.Distance(a.OnGround(), b.OnGround());

    private static float Length(IReadOnlyList<Vector3> line) => line.Zip(line.Skip(1), (a, b) => Distance(a, b)).Sum();

    /// <summary>Something seen that can be done, and what tells it apart from the others.</summary>
    private sealed record Sighting(Vector3 Place, object Key, Target Target);

    private sealed record Target(string What, Func<Vector3> Place, Func<bool>? Over = null, float StandsFor = 0)
    {
        public float CloseEnough { get; init; } = 0.3f;
        public bool MustHappen { get; init; }
        public Func<bool>? IsThere { get; init; }

        /// <summary>What else a failure should tell, from the money there was on arrival.</summary>
        public Func<int, string>? Notes { get; init; }
        public Func<bool> IsDone => Over ?? (() => false);
    }
}
