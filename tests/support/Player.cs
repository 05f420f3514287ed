namespace SeasideHotel.Tests.Support;

/// <summary>Somebody at the controls. All that it does, it does with the pointer.</summary>
public sealed class Player(Hotel hotel)
{
    private const int FINGER = 0;
    public const float CLOSE_ENOUGH = 0.45f;

    // Somebody who stands this near the way ahead is passed with this much room to spare.
    private const float LOOK_AHEAD = 2.5f;
    private const float ELBOW_ROOM = 0.3f;
    private const float SECONDS_BETWEEN_HEADCOUNTS = 1;

    private readonly NavigationPath _route = new();

    // The runtime that the finger is down in; a restart lifts it.
    private Runtime? _touched;

    private (Runtime? In, double At, CharacterCapsule Body, NavigationAgent[] Agents, Bystander[] Bystanders) _people;

    public Vector3 Position => hotel.Service<IPlayerService>().PlayerPosition;

    private Runtime Runtime => hotel.Runtime;
    private Vector2 TouchPoint => Runtime.Display.Size * new Vector2(0.5f, 0.4f);

    /// <summary>Walks there round whatever is in the way, and fails the test when it cannot.</summary>
    public void WalkTo(Vector3 place, float withinSeconds = 40)
    {
        hotel.Box.RunUntil(() => Steer(place), withinSeconds, $"walking from {Position} to {place}");
        hotel.Box.Step();
    }

    public void StandAt(Vector3 place, float seconds)
    {
        WalkTo(place);
        hotel.Box.Run(seconds);
    }

    /// <summary>Stands on the pay-in point of something.</summary>
    public void StandOn(string id, float seconds) => StandAt(hotel.Purchasable(id).UpgardePoint.Position, seconds);

    /// <summary>
    /// Holds the drag that leads towards a place for the next frame. True, and let go, when it is there.
    /// </summary>
    public bool Steer(Vector3 place)
    {
        var here = Position.OnGround();
        var corners = Runtime.Navigation.FindPath(Position, place, _route) ? _route.Corners : [place];
        var left = Vector2.Distance(here, corners[^1].OnGround());
        if (left < CLOSE_ENOUGH)
        {
            LetGo();
            return true;
        }

        var next = corners
            .Skip(1)
            .FirstOrDefault(corner => Vector2.Distance(here, corner.OnGround()) > 0.3f, corners[^1]);
        Drag(AroundPeople(here, next.OnGround()).AtHeight(0));
        return false;
    }

    /// <summary>
    /// The way to go towards a point, as somebody would take it who sees a person standing or walking in the way: past
    /// them on the side that is further from their middle, or on the other if that one is no floor.
    /// </summary>
    private Vector2 AroundPeople(Vector2 here, Vector2 next)
    {
        var heading = (next - here).Normalized();
        var people = People();
        var body = _people.Body.Radius;
        var (nearest, aside, clearance) = (float.PositiveInfinity, 0f, 0f);
        foreach (var (place, radius) in people)
        {
            var offset = place - here;
            var ahead = Vector2.Dot(offset, heading);
            var across = Vector2.Dot(offset, heading.Left());
            var room = body + radius + ELBOW_ROOM;
            if (
                ahead > 0
                && ahead < MathF.Min(nearest, LOOK_AHEAD)
                && ahead < Vector2.Distance(here, next) + radius
                && MathF.Abs(across) < room
            )
                (nearest, aside, clearance) = (ahead, across, room);
        }

        if (float.IsPositiveInfinity(nearest))
            return next - here;

        var passing = here + heading * nearest;
        foreach (var side in aside > 0 ? new[] { -1, 1 } : [1, -1])
        {
            var beside = passing + heading.Left() * (aside + side * clearance);
            if (
                Runtime.Navigation.Mesh is { } mesh
                && Vector2.Distance(mesh.NearestPoint(beside.AtHeight(0)).OnGround(), beside) < body
            )
                return beside - here;
        }

        return next - here;
    }

    private IEnumerable<(Vector2 Place, float Radius)> People()
    {
        if (_people.In != Runtime || Runtime.Clock.Time - _people.At > SECONDS_BETWEEN_HEADCOUNTS)
        {
            // One look through the hotel, as the robot's frames are timed with the game's.
            var parts = hotel.All<Component>().ToArray();
            var (agents, bystanders) = (parts.OfType<NavigationAgent>().ToArray(), parts.OfType<Bystander>().ToArray());
            _people = (Runtime, Runtime.Clock.Time, parts.OfType<CharacterCapsule>().Single(), agents, bystanders);
        }

        var self = _people.Body.SceneObject;
        return _people
            .Agents.Where(agent => agent.IsRunning)
            .Select(agent => (agent.Transform.Position.OnGround(), agent.Radius))
            .Concat(
                _people
                    .Bystanders.Where(bystander => bystander.IsRunning && bystander.SceneObject != self)
                    .Select(bystander => (bystander.Transform.Position.OnGround(), bystander.Radius))
            );
    }

    /// <summary>Drags the way that a direction in the world is seen on the screen.</summary>
    public void Drag(Vector3 direction)
    {
        var yaw = hotel.Service<ICameraService>().GetCurrentCameraRotation().Y;
        var onScreen = Rotations.Yaw(-yaw).Rotate(direction).OnGround().Normalized();
        if (_touched != Runtime)
            Runtime.Input.PointerDown(FINGER, TouchPoint);

        _touched = Runtime;
        Runtime.Input.PointerMove(FINGER, TouchPoint + onScreen * Runtime.Display.Size.Length() / 5);
    }

    public void LetGo()
    {
        if (_touched == Runtime)
            Runtime.Input.PointerUp(FINGER, TouchPoint);

        _touched = null;
    }
}
