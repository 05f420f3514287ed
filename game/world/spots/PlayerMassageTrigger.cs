/*
 * Turns the player's presence in the trigger into progress on the usable, and broadcasts with each
 * step whether to animate it.
 */
namespace SeasideHotel.Game.World;

/// <summary>The place beside a table where the player gives a massage just by standing there.</summary>
public sealed class PlayerMassageTrigger(UsableItem usable) : ServiceComponent, ITraceable, ITriggerStay, ITriggerExit
{
    public UsableItem Usable => usable;
    public Vector3 Position => Transform.Position;

    private IEvent Event => field ??= Service<IEvent>();

    public void OnTriggerStay(Collider other)
    {
        // Once the table can't be used, DoUsing adds nothing and the event carries false, even if
        // the player stays.
        if (other.IsPlayer())
            Massage(isAnimated: usable.CanUse);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            Massage(isAnimated: false);
    }

    private void Massage(bool isAnimated)
    {
        usable.DoUsing(Runtime.Clock.DeltaTime, speedMulti: 1);
        Event.BroadcastEvent(EEventType.DoPlayerMassageAnimation, isAnimated);
    }
}
