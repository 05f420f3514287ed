namespace SeasideHotel.Game.Foundation;

/// <summary>
/// Turns the application's focus and quit notifications into events, and keeps the running game's services.
/// </summary>
public sealed class MainManager : Component, IFocusListener, IQuitListener
{
    /// <summary>
    /// For scene objects that neither the container nor a pool sets up. None until start-up has built it.
    /// </summary>
    public static IServiceProvider? ServiceProvider => Runtime.Current.Globals.Get<IServiceProvider>();

    // Injected by the container.
    private IEvent? Event { get; set; }

    public void Initialization(IServiceProvider serviceProvider) => Runtime.Globals.Set(serviceProvider);

    public void OnFocusChanged(bool hasFocus) => Event?.BroadcastEvent(EEventType.OnApplicationStateChange, hasFocus);

    public void OnQuit() => Event?.BroadcastEvent(EEventType.OnApplicationQuit);
}
