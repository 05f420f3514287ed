/*
 * Plays a shower door's clips in answer to two events that carry a usable's id. Initialize
 * subscribes and OnDestroy unsubscribes, so the events stop reaching a destroyed door.
 */
namespace SeasideHotel.Game.World;

/// <summary>Closes the door of the shower with that id behind a guest, and opens it again.</summary>
public sealed class BathPoolAnimationController(string id, ClipPlayer animation) : ServiceComponent
{
    public const string OPEN_BATH_ANIMATION = "OpenBathAnimation";
    public const string CLOSE_BATH_ANIMATION = "CloseBathAnimation";

    private IEvent Event => field ??= Service<IEvent>();

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        Event.ListenToEvent<string>(EEventType.CloseBathAnimation, Close);
        Event.ListenToEvent<string>(EEventType.OpenBathAnimation, Open);
    }

    protected override void OnDestroy()
    {
        // Without Initialize there are no listeners to remove, and Event should not be looked up
        // just for that.
        if (!IsInitialized)
            return;

        Event.RemoveEventListener<string>(EEventType.CloseBathAnimation, Close);
        Event.RemoveEventListener<string>(EEventType.OpenBathAnimation, Open);
    }

    private void Close(string usableId)
    {
        // Each door hears the events meant for the others too, so only a matching id moves this
        // one.
        if (usableId == id)
            animation.Play(CLOSE_BATH_ANIMATION);
    }

    private void Open(string usableId)
    {
        if (usableId == id)
            animation.Play(OPEN_BATH_ANIMATION);
    }
}
