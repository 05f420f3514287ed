namespace SeasideHotel.Game.Missions;

/// <summary>Sends the camera to something in the hotel, and ends when it arrives there.</summary>
public sealed class MoveCameraToTargetAction(string id) : BaseAction
{
    private const float STAY_TIME = 1;

    public string Id => id;

    /// <summary>Has no effect: the visit sets out as soon as the camera is free.</summary>
    public float StartDelay { get; init; }

    /// <summary>Has no effect: every visit stays equally long.</summary>
    public float StayDelay { get; init; }

    public override void StartAction(Action onActionEnd)
    {
        if (Service<IHotelService>().GetTraceableItem(id) is { } target)
            Service<ICameraService>().AddCameraTarget(new CameraTargetData(target, STAY_TIME, onActionEnd));
        else
            onActionEnd();
    }
}

/// <summary>An action during which the camera follows something other than the player.</summary>
public abstract class CameraFollowerAction : BaseAction
{
    protected IEvent Event => Service<IEvent>();

    protected void Follow(ITraceable? target)
    {
        if (target is not null)
            Service<ICameraService>().ChangeCameraTarget(target, immediate: false);
    }

    protected void ReturnToPlayer(Action onActionEnd)
    {
        Follow(Service<IHotelService>().PlayerTraceable);
        onActionEnd();
    }
}

/// <summary>
/// Follows the first guest in one state until that guest reaches another; ends at once without such a guest.
/// </summary>
public sealed class SetCameraFollowerToCustomerGameAction : CameraFollowerAction
{
    public required ECustomerState CustomerState { get; init; }
    public required ECustomerState EndState { get; init; }

    /// <summary>Has no effect: skipping is offered by a <see cref="SkipButtonActivateAction"/>.</summary>
    public bool CanSkip { get; init; }

    public override void StartAction(Action onActionEnd)
    {
        if (Service<ICustomerService>().GetCustomerWithCondition(CustomerState) is not { } followed)
        {
            onActionEnd();
            return;
        }

        Follow(followed);
        Event.ListenToEvent<ICustomer, ECustomerState>(EEventType.OnCustomerStateChanged, OnStateChanged);

        void OnStateChanged(ICustomer customer, ECustomerState state)
        {
            if (customer != followed || customer.CustomerState != EndState)
                return;

            Event.RemoveEventListener<ICustomer, ECustomerState>(EEventType.OnCustomerStateChanged, OnStateChanged);
            ReturnToPlayer(onActionEnd);
        }
    }
}

/// <summary>
/// Follows something in the hotel until a delay after an event, or after its start when it names none.
/// </summary>
public sealed class SetCameraFollowerToItemGameAction(string id) : CameraFollowerAction
{
    public string Id => id;

    /// <summary>Must be an event whose payload is one id.</summary>
    public EEventType TargetEvent { get; init; } = EEventType.None;

    /// <summary>The id that the event must carry; empty for any.</summary>
    public string EventId { get; init; } = "";

    public float Delay { get; init; }

    public override void StartAction(Action onActionEnd)
    {
        Follow(Service<IHotelService>().GetTraceableItem(id));
        if (TargetEvent == EEventType.None)
            EndAfterDelay();
        else
            Event.ListenToEvent<string>(TargetEvent, OnTargetEvent);

        void OnTargetEvent(string eventId)
        {
            if (EventId != "" && eventId != EventId)
                return;

            Event.RemoveEventListener<string>(TargetEvent, OnTargetEvent);
            EndAfterDelay();
        }

        void EndAfterDelay() => Service<ITaskRunner>().StartDelayTask(Delay, () => ReturnToPlayer(onActionEnd));
    }
}
