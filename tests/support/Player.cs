namespace SeasideHotel.Tests.Support;

/// <summary>Somebody at the controls. All that it does, it does with the pointer.</summary>
public sealed class Player(Hotel hotel)
{
    private const int FINGER = 0;
    private const float CLOSE_ENOUGH = 0.45f;

    private readonly NavigationPath _route = new();

    // The runtime that the finger is down in; a restart lifts it.
    private Runtime? _touched;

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
        Drag((next - Position) with { Y = 0 });
        return false;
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
