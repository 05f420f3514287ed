/*
 * Keeps one timing entry per collider inside and passes events on to up to three listeners.
 * Entering starts an entry at zero, stay steps add frame time until the required time is reached,
 * and leaving removes it, so a return is timed afresh.
 */
namespace SeasideHotel.Game.World;

/// <summary>Tells its owner who enters the trigger on its object, who leaves, and who has stayed long enough.</summary>
public sealed class BaseTriggerSection : Component, ITriggerSection, ITriggerEnter, ITriggerStay, ITriggerExit
{
    private readonly Dictionary<Collider, StayTimeData> _enteredCollider = [];
    private ITriggerExitListener? _triggerExitListener;
    private ITriggerEnterListener? _triggerEnterListener;
    private ITriggerStayLongEnoughListener? _triggerStayLongEnoughListener;

    public Vector3 Position => Transform.Position;
    public float RequiredStayTime => _triggerStayLongEnoughListener?.RequiredStayTime ?? 0;

    /// <summary>
    /// Replaces all three listeners and forgets the timings, so a collider already inside isn't
    /// timed again until its next enter event.
    /// </summary>
    public void Initialize(
        ITriggerExitListener? exitListener,
        ITriggerEnterListener? enterListener,
        ITriggerStayLongEnoughListener? stayLongEnoughListener
    )
    {
        _enteredCollider.Clear();
        _triggerExitListener = exitListener;
        _triggerEnterListener = enterListener;
        _triggerStayLongEnoughListener = stayLongEnoughListener;
    }

    public void OnTriggerEnter(Collider other)
    {
        _enteredCollider[other] = default;
        _triggerEnterListener?.OnTriggerEntered(other);
    }

    public void OnTriggerStay(Collider other)
    {
        if (!_enteredCollider.TryGetValue(other, out var stay) || stay.StayTimeChecked)
            return;

        // With 0.5 s required and steps of 0.25 s, the second step reports the stay.
        var stayTime = stay.StayTime + Runtime.Clock.DeltaTime;
        var isLongEnough = stayTime >= RequiredStayTime;
        // Stored before the listener runs, so this write can't undo a reset made from within that
        // call.
        _enteredCollider[other] = new StayTimeData(stayTime, isLongEnough);
        if (isLongEnough)
            _triggerStayLongEnoughListener?.OnStayedLongEnough(other);
    }

    public void OnTriggerExit(Collider other)
    {
        _enteredCollider.Remove(other);
        _triggerExitListener?.OnTriggerExited(other);
    }

    private readonly record struct StayTimeData(float StayTime, bool StayTimeChecked);
}
