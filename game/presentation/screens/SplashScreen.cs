namespace SeasideHotel.Game.Presentation;

/// <summary>Covers the game while the level is put together, and then announces that play begins.</summary>
public sealed class SplashScreen : ServiceComponent
{
    public const float DURATION = 4.5f;

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        StartRoutine(EndSplash());
    }

    private IEnumerator<Wait> EndSplash()
    {
        yield return Wait.Seconds(DURATION);

        // It goes at the end of the frame, even if a listener throws.
        SceneObject.Destroy();
        Service<IEvent>().BroadcastEvent(EEventType.OnSplashEnd);
    }
}
