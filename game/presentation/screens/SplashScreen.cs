namespace SeasideHotel.Game.Presentation;

/// <summary>Covers the game while the level is put together, and then announces that play begins.</summary>
/// <param name="animation">Its first clip takes the splash away, and is timed to end as play begins.</param>
public sealed class SplashScreen(ClipPlayer? animation = null) : ServiceComponent
{
    public const float DURATION = 4.5f;

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        StartRoutine(EndSplash());
        if (animation is not null)
            StartRoutine(PlayOut(animation));
    }

    private static IEnumerator<Wait> PlayOut(ClipPlayer player)
    {
        yield return Wait.Seconds(DURATION - player.Clips[0].Duration);
        player.Play();
    }

    private IEnumerator<Wait> EndSplash()
    {
        yield return Wait.Seconds(DURATION);

        // It goes at the end of the frame, even if a listener throws.
        SceneObject.Destroy();
        Service<IEvent>().BroadcastEvent(EEventType.OnSplashEnd);
    }
}
