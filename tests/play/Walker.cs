namespace SeasideHotel.Tests.Play;

/// <summary>How a person moves the character.</summary>
public enum EControls
{
    /// <summary>One or two arrow keys at a time, so eight ways.</summary>
    Keys,

    /// <summary>A finger held down and dragged the way to go.</summary>
    Drag,
}

/// <summary>
/// Moves the character the way a person does: it looks where the goal is from the character, holds the controls that
/// way, and corrects its course when the heading drifts. It fails the test with what it was making for and where it
/// got stuck when a walk takes longer than a person would give it.
/// </summary>
public sealed class Walker(Hotel hotel, Sight sight, EControls controls)
{
    /// <summary>A held heading is kept until the goal lies further than this off it, so that keys do not flicker.</summary>
    private const float TOLERATED_DEGREES = 30;

    /// <summary>A person gives a walk the time it takes at this pace, and some seconds more.</summary>
    private const float SLOWEST_PACE = 2.5f;

    private const float SPARE_SECONDS = 3;
    private const int FINGER = 0;

    /// <summary>How far ahead along its line it aims.</summary>
    private const float LOOK_AHEAD = 1.2f;

    private const float DETOUR_SECONDS = 0.4f;

    private readonly HashSet<EKey> _held = [];
    private (Vector2 From, Vector2 To)? _leg;
    private readonly List<(double Time, Vector3 Feet)> _track = [];
    private Runtime? _touched;
    private Vector2 _dragged;
    private (Vector2 Way, double Until)? _detour;

    /// <summary>Every walk that got there, with the seconds it took.</summary>
    public List<(string Goal, double Seconds)> Walks { get; } = [];

    private Runtime Runtime => hotel.Runtime;
    private Vector2 TouchPoint => Runtime.Display.Size * new Vector2(0.5f, 0.35f);

    /// <summary>The seconds that a person gives a straight walk to a place.</summary>
    public static float Allowance(float distance) => distance / SLOWEST_PACE + SPARE_SECONDS;

    /// <summary>Walks to a place on the floor as it is seen now, or as it is seen in each frame.</summary>
    public void WalkTo(string goal, Vector3 place, float closeEnough = 0.25f) => WalkTo(goal, () => place, closeEnough);

    public void WalkTo(string goal, Func<Vector3> place, float closeEnough = 0.25f, Func<bool>? isThere = null)
    {
        var seconds = Allowance(Vector2.Distance(sight.Feet.OnGround(), place().OnGround()));
        Walk(goal, place, seconds, () => Head(place(), closeEnough) || (isThere?.Invoke() ?? false));
        LetGo();
    }

    /// <summary>Holds the controls towards a place on the floor for the next frame. True, and let go, when there.</summary>
    public bool Head(Vector3 place, float closeEnough)
    {
        var (feet, goal) = (sight.Feet.OnGround(), place.OnGround());
        if (Vector2.Distance(feet, goal) < closeEnough)
        {
            LetGo();
            return true;
        }

        // A new goal is a new straight line, from where the feet are. Eight ways seldom lie along it, so it keeps to
        // it by looking a little ahead along it, as a person does who means to walk straight.
        if (_leg is not { } leg || Vector2.Distance(leg.To, goal) > 0.3f)
            _leg = leg = (feet, goal);

        var along = leg.To - leg.From;
        var share = along == Vector2.Zero ? 1 : Vector2.Dot(feet - leg.From, along) / along.LengthSquared();
        var ahead = Math.Clamp(share + LOOK_AHEAD / MathF.Max(along.Length(), LOOK_AHEAD), 0, 1);
        var seen = sight.AsSeen(leg.From + along * ahead - feet).Normalized();
        if (controls == EControls.Keys)
            Hold(KeysFor(seen));
        else
            Drag(seen);

        return false;
    }

    /// <summary>
    /// Holds the controls one way on the screen, one arrow key or a drag, until there, as somebody does who sees the way
    /// lie straight ahead, and fails the test as <see cref="Walk"/> does.
    /// </summary>
    public void Press(Vector2 seen, string goal, Func<Vector3> place, float seconds, Func<bool> isThere)
    {
        var heading = seen.Normalized();
        Walk(
            goal,
            place,
            seconds,
            () =>
            {
                if (isThere())
                    return true;

                // However it goes, without trying another way round.
                if (controls == EControls.Keys)
                    Hold([KeyFor(heading)]);
                else
                {
                    if (_touched != Runtime)
                        Runtime.Input.PointerDown(FINGER, TouchPoint);

                    _touched = Runtime;
                    Runtime.Input.PointerMove(FINGER, TouchPoint + heading * Runtime.Display.Size.X / 3);
                }

                return false;
            }
        );
        LetGo();
    }

    public void LetGo()
    {
        (_leg, _dragged, _detour) = (null, Vector2.Zero, null);
        Hold([]);
        if (_touched == Runtime)
            Runtime.Input.PointerUp(FINGER, TouchPoint);

        _touched = null;
    }

    /// <summary>Steps frames until it has got there, and fails the test when that takes longer than it may.</summary>
    public void Walk(string goal, Func<Vector3> place, float seconds, Func<bool> isThere)
    {
        _track.Clear();
        var start = sight.Feet;
        var deadline = Runtime.Clock.Time + seconds;
        while (!isThere())
        {
            if (Runtime.Clock.Time > deadline)
                Assert.Fail(Stuck(goal, start, place(), seconds));

            _track.Add((Runtime.Clock.Time, sight.Feet));
            hotel.Box.Step();
        }

        Walks.Add((goal, Runtime.Clock.Time + seconds - deadline));
    }

    /// <summary>Whether the feet have hardly moved over the last moment of a walk, however the controls are held.</summary>
    public bool IsStalled => _track.Count > 15 && Vector3.Distance(_track[^15].Feet, sight.Feet) < 0.05f;

    /// <summary>Where it stopped getting anywhere, and what was around.</summary>
    public string Stuck(string goal, Vector3 start, Vector3 place, float seconds)
    {
        var feet = sight.Feet;
        var since = _track.LastOrDefault(mark => Vector3.Distance(mark.Feet, feet) > 0.3f).Time;
        var stoodFor = _track.Count == 0 ? 0 : Runtime.Clock.Time - Math.Max(since, _track[0].Time);
        return $"Walking by {controls} from {Show(start)} to {goal}, seen at {Show(place)}, it was not there after "
            + $"{seconds:0.0} s: it stood at {Show(feet)}, {Vector2.Distance(feet.OnGround(), place.OnGround()):0.00} "
            + $"away, for the last {stoodFor:0.0} s, holding {Holding}{Beside(feet)}.";
    }

    public static string Show(Vector3 point) => $"({point.X:0.00}, {point.Z:0.00})";

    /// <summary>Whoever stood within reach of its arms, which a person would have seen.</summary>
    private string Beside(Vector3 feet)
    {
        var near = hotel
            .All<NavigationAgent>()
            .Where(agent =>
                agent.IsRunning && Vector2.Distance(agent.Transform.Position.OnGround(), feet.OnGround()) < 1.5f
            )
            .Select(agent => $"{agent.SceneObject.Name} at {Show(agent.Transform.Position)}")
            .ToArray();
        return near.Length == 0 ? "" : ", beside " + string.Join(" and ", near);
    }

    private string Holding =>
        _touched is not null ? "a drag"
        : _held.Count == 0 ? "nothing"
        : string.Join("+", _held);

    /// <summary>The one or two arrow keys whose way is nearest to the way seen, unless those held are near enough.</summary>
    private IEnumerable<EKey> KeysFor(Vector2 seen)
    {
        var heading = _held.Aggregate(Vector2.Zero, (sum, key) => sum + Way(key)).Normalized();
        var eighth = (int)MathF.Round(MathF.Atan2(seen.Y, seen.X) / (MathF.PI / 4));
        if (heading != Vector2.Zero && IsStalled)
        {
            // Held up by something across the way, a person tries the next way round on the goal's side.
            var held = (int)MathF.Round(MathF.Atan2(heading.Y, heading.X) / (MathF.PI / 4));
            var isGoalLeft = heading.X * seen.Y - heading.Y * seen.X > 0;
            eighth = held + (isGoalLeft ? 1 : -1);
            _track.Clear();
        }
        else if (
            heading != Vector2.Zero
            && Vector2.Dot(heading, seen) > MathF.Cos(float.DegreesToRadians(TOLERATED_DEGREES))
        )
        {
            return _held;
        }

        return (((eighth % 8) + 8) % 8) switch
        {
            0 => (EKey[])[EKey.Right],
            1 => [EKey.Right, EKey.Up],
            2 => [EKey.Up],
            3 => [EKey.Up, EKey.Left],
            4 => [EKey.Left],
            5 => [EKey.Left, EKey.Down],
            6 => [EKey.Down],
            _ => [EKey.Down, EKey.Right],
        };
    }

    private static EKey KeyFor(Vector2 seen) =>
        MathF.Abs(seen.X) >= MathF.Abs(seen.Y) ? (seen.X < 0 ? EKey.Left : EKey.Right)
        : seen.Y < 0 ? EKey.Down
        : EKey.Up;

    private static Vector2 Way(EKey key) =>
        key switch
        {
            EKey.Up => Vector2.UnitY,
            EKey.Down => -Vector2.UnitY,
            EKey.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };

    private void Hold(IEnumerable<EKey> keys)
    {
        EKey[] wanted = [.. keys];
        foreach (var key in _held.Except(wanted).ToArray())
        {
            Runtime.Input.KeyUp(key);
            _held.Remove(key);
        }

        foreach (var key in wanted.Except(_held).ToArray())
        {
            Runtime.Input.KeyDown(key);
            _held.Add(key);
        }
    }

    private void Drag(Vector2 seen)
    {
        if (_detour is { } detour && Runtime.Clock.Time < detour.Until)
            seen = detour.Way;
        else if (_dragged != Vector2.Zero && IsStalled)
        {
            // Held up by something across the way, a person drags round it for a moment, on the goal's side.
            var isGoalLeft = _dragged.X * seen.Y - _dragged.Y * seen.X > 0;
            var turn = float.DegreesToRadians(isGoalLeft ? 45 : -45);
            var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
            seen = new Vector2(_dragged.X * cos - _dragged.Y * sin, _dragged.X * sin + _dragged.Y * cos);
            _detour = (seen, Runtime.Clock.Time + DETOUR_SECONDS);
            _track.Clear();
        }

        _dragged = seen;
        if (_touched != Runtime)
            Runtime.Input.PointerDown(FINGER, TouchPoint);

        _touched = Runtime;
        Runtime.Input.PointerMove(FINGER, TouchPoint + seen * Runtime.Display.Size.X / 3);
    }
}
