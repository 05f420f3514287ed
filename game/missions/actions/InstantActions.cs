namespace SeasideHotel.Game.Missions;

/// <summary>An action that ends at once.</summary>
public abstract class InstantAction : BaseAction
{
    public sealed override void StartAction(Action onActionEnd)
    {
        Run();
        onActionEnd();
    }

    protected abstract void Run();
}

/// <summary>Takes the steering away from the player.</summary>
public sealed class LockInputGameAction : InstantAction
{
    protected override void Run() => Service<IUserInterfaceService>().LockInputs();
}

/// <summary>Gives the steering back.</summary>
public sealed class UnlockInputGameAction : InstantAction
{
    protected override void Run() => Service<IUserInterfaceService>().UnlockInputs();
}

/// <summary>Shows how to steer.</summary>
public sealed class ShowTouchHintGameAction : InstantAction
{
    protected override void Run() => Service<IUserInterfaceService>().ShowTouchToMoveScreen();
}

/// <summary>Shows or hides the skip button; either ends a skip that is under way.</summary>
public sealed class SkipButtonActivateAction(bool value) : InstantAction
{
    public bool Value => value;

    protected override void Run() => Service<IEvent>().BroadcastEvent(EEventType.OnSkipButtonEnable, value);
}

/// <summary>Turns the player towards something in the hotel.</summary>
public sealed class PlayerLookAtTargetGameAction(string targetId) : InstantAction
{
    public string TargetId => targetId;

    protected override void Run()
    {
        if (Service<IHotelService>().GetTraceableItem(targetId) is { } target)
            Service<IPlayerService>().LookAtTarget(target);
    }
}

/// <summary>Sees to it that there is a room to clean.</summary>
public sealed class CheckDirtyRoomAction : InstantAction
{
    protected override void Run()
    {
        var rooms = Service<IRoomService>();
        var isAnyDirty =
            Service<IHotelService>().PlayerTraceable is { } player && rooms.GetNearestUncleanedRoom(player) is not null;
        if (!isAnyDirty && rooms.TryGetNearestCleanedRoom(out var room))
            room.SetDirty(null);
    }
}
