/*
 * Merges two sources of steering into one OnUserInputChanged broadcast. Gesture events mostly just
 * record the latest drag, and Steer, run as a late update task, turns the arrow keys or that drag
 * into movement. Keys win over a drag, and an input lock wins over both. Initialization must run
 * first, because it supplies the services and subscribes the handlers.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>Turns drags and the arrow keys into the player's movement, as seen from the camera.</summary>
public sealed class InputManager : Component
{
    private const int NINETY = 90;

    // Keys count as a drag so long that it is at full speed.
    private const float KEY_DRAG_LENGTH = 1000;

    private static readonly (EKey Key, Vector2 Direction)[] Arrows =
    [
        (EKey.Up, Vector2.UnitY),
        (EKey.Down, -Vector2.UnitY),
        (EKey.Left, -Vector2.UnitX),
        (EKey.Right, Vector2.UnitX),
    ];

    private Collaborators? _collaborators;
    private SwipeInput _lastDrag;
    private bool _isDragging;
    private bool _isUiBlockingInput;
    /// <summary>
    /// Mirrors the latest broadcast, which lets Steer send a stop once instead of in every idle
    /// frame.
    /// </summary>
    private bool _isMoving;

    public required GestureManager GestureController { get; init; }
    public required VirtualJoystick VirtualJoystick { get; init; }
    public required CanvasScaler InputCanvasScaler { get; init; }

    /// <summary>The drag, in pixels of the reference resolution, at which the player starts to move.</summary>
    public required float MinDragSpeedUnit { get; init; }

    /// <summary>The drag that gives full speed, which is also the joystick's radius.</summary>
    public required float MaxDragSpeedUnit { get; init; }

    /// <summary>Full speed, as a multiple of the slowest.</summary>
    public required float MaxSpeedMultiplier { get; init; }

    private Collaborators Uses => _collaborators ?? throw new InvalidOperationException($"{this} is not set up.");
    private bool IsLocked => Uses.Interface.IsInputLocked;

    public void Initialization(
        IEvent eventBus,
        IUpdateTask updateTask,
        IScreenStack screenStack,
        IUserInterfaceService interfaceService,
        ICameraService cameraService
    )
    {
        // Assigned before subscribing, since the handlers reach the services through Uses, which
        // throws while this is null. A second call would subscribe every handler again.
        _collaborators = new Collaborators(eventBus, screenStack, interfaceService, cameraService);
        GestureController.PotentiallyDragged += OnDragSample;
        GestureController.Dragged += OnDragEnd;
        GestureController.Pressed += OnPressed;
        GestureController.Released += OnReleased;
        VirtualJoystick.SetData(MaxDragSpeedUnit);
        updateTask.RegisterLateUpdateTask(Steer);
    }

    private void OnPressed(SwipeInput press)
    {
        if (IsLocked)
            return;

        CheckScreens();
        if (!_isUiBlockingInput)
            VirtualJoystick.Show(press.StartPosition);
    }

    private void OnDragSample(SwipeInput drag)
    {
        // There is no lock check here, because the next Steer under a lock clears the drag anyway.
        CheckScreens();
        _isDragging = true;
        _lastDrag = drag;
    }

    private void OnDragEnd(SwipeInput drag)
    {
        if (!IsLocked)
            EndDrag();
    }

    private void OnReleased(TapInput release)
    {
        if (IsLocked)
            return;

        VirtualJoystick.Hide();
        // Also covers presses too short to count as a drag, for which OnDragEnd is not called.
        EndDrag();
    }

    /// <summary>
    /// A single open screen does not block, nor does a stack whose last screen lacks a black
    /// screen. The answer is stored and holds until the next press or drag sample.
    /// </summary>
    private void CheckScreens() =>
        _isUiBlockingInput = Uses.Screens is { OpenScreenCount: > 1, LastScreen.HasBlackScreen: true };

    private void Steer()
    {
        if (IsLocked)
        {
            VirtualJoystick.Hide();
            // After EndDrag both flags are false, so a lasting lock sends only one stop.
            if (_isDragging || _isMoving)
                EndDrag();
            return;
        }

        if (TrySteerByKeys())
            return;

        // Reuses the last sample, so a finger held still away from its start keeps the player
        // moving.
        if (_isDragging && !_isUiBlockingInput)
            Move(_lastDrag.SwipeDirection, Vector2.Distance(_lastDrag.StartPosition, _lastDrag.EndPosition));
        else if (!_isDragging && _isMoving)
            Stop(); // Opposite keys cancel out without either being released.
    }

    /// <summary>
    /// Returns true when the keys have settled this frame, so that the drag is left alone.
    /// Releasing one arrow stops the player for that frame even if another is held; the held one
    /// takes over in the next frame.
    /// </summary>
    private bool TrySteerByKeys()
    {
        var sum = Vector2.Zero;
        foreach (var (key, direction) in Arrows)
        {
            if (Runtime.Input.WasReleased(key))
            {
                Stop();
                return true;
            }

            if (Runtime.Input.IsHeld(key))
                sum += direction;
        }

        if (sum == Vector2.Zero)
            return false;

        Move(sum, sum.Length() * KEY_DRAG_LENGTH);
        return true;
    }

    private void Move(Vector2 direction, float dragLength)
    {
        // Compares screen diagonals, so a drag feels alike at any resolution. With a scale of 0.5
        // and limits of 20 and 120, the range becomes 10 to 60 pixels, and a drag of 35 gives a t
        // of 0.5. MaxDragSpeedUnit must be the larger limit, as their difference is the divisor.
        var scale = Runtime.Display.Size.Length() / InputCanvasScaler.ReferenceResolution.Length();
        var (shortest, longest) = (MinDragSpeedUnit * scale, MaxDragSpeedUnit * scale);
        var t = ((dragLength - shortest) / (longest - shortest)).Clamp01();
        if (t <= 0)
        {
            Stop();
            return;
        }

        var yaw = Uses.Camera.GetCurrentCameraRotation().Y;
        var heading = Rotations.Yaw(yaw).Rotate(direction.AtHeight(0));
        // Already multiplied by the frame time, so listeners must not do that again. With a t of
        // 0.5 and a multiplier of 3, the speed factor is 2.
        var velocity = heading * (float.Lerp(1, MaxSpeedMultiplier, t) * Runtime.Clock.DeltaTime);
        // Atan2 counts anticlockwise from right, and this turns it into a clockwise angle from up,
        // plus the camera's yaw. At a yaw of 30, up gives 30 and right gives 120. The result is
        // not wrapped: left gives -60.
        var angle = yaw - float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) + NINETY;
        Broadcast(velocity, angle, t);
        // Uses the unscaled limit, which is the joystick's radius, so a drag at full speed puts
        // the knob on the rim.
        VirtualJoystick.SetHandlerPosition(direction * (t * MaxDragSpeedUnit));
    }

    private void EndDrag()
    {
        _isDragging = false;
        Stop();
    }

    private void Stop() => Broadcast(Vector3.Zero, angle: 0, t: 0);

    private void Broadcast(Vector3 velocity, float angle, float t)
    {
        _isMoving = t > 0;
        Uses.Event.BroadcastEvent(EEventType.OnUserInputChanged, velocity, angle, t);
    }

    private sealed record Collaborators(
        IEvent Event,
        IScreenStack Screens,
        IUserInterfaceService Interface,
        ICameraService Camera
    );
}
