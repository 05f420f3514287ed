/*
 * Forwards the player's contacts with a trigger collider to three callbacks and ignores other
 * colliders; until Initialization has stored the callbacks, contacts do nothing.
 */
namespace SeasideHotel.Game.World;

/// <summary>The place behind a desk where the player checks guests in.</summary>
public sealed class ReservationTrigger : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    private Action<float>? _onStay;
    private Action? _onExit;
    private Action? _onEnter;

    /// <summary>
    /// The order is stay, exit, enter; exit and enter share a type, so swapping them would still
    /// compile.
    /// </summary>
    public void Initialization(Action<float> onStay, Action onExit, Action onEnter) =>
        (_onStay, _onExit, _onEnter) = (onStay, onExit, onEnter);

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            _onEnter?.Invoke();
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.IsPlayer())
            _onStay?.Invoke(Runtime.Clock.DeltaTime);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            _onExit?.Invoke();
    }
}
