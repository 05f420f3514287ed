namespace SeasideHotel.Game.Presentation;

/// <summary>Shows how to walk, until the player first tries.</summary>
public sealed class TouchToMoveScreen : BaseScreenItem
{
    public const string SCREEN_NAME = "TouchToMoveScreen";

    public override string ScreenName => SCREEN_NAME;
    public override bool HasBlackScreen => false;

    // Injected by the screen system.
    private IEvent Event { get; set; } = null!;

    public override void OnShow(Action? onClose, bool showAnimation)
    {
        base.OnShow(onClose, showAnimation);

        // It is shown again, without having closed, whenever a screen above it goes.
        StopListening();
        Event.ListenToEvent<Vector3, float, float>(EEventType.OnUserInputChanged, OnUserInputChanged);
    }

    public override void OnClose(float delay)
    {
        base.OnClose(delay);
        StopListening();
    }

    private void StopListening() =>
        Event.RemoveEventListener<Vector3, float, float>(EEventType.OnUserInputChanged, OnUserInputChanged);

    private void OnUserInputChanged(Vector3 velocity, float angle, float speedShare) =>
        ScreenHandler.CloseScreen(ScreenName, showOpenAnimation: true);
}
