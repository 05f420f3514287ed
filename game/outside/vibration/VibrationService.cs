/*
 * Passes the named pulses to the Android handler, while DefaultVibrate goes past it and asks the
 * host directly.
 */
namespace SeasideHotel.Game.Outside;

/// <summary>Hands the game's pulses to the device.</summary>
public sealed class VibrationService : IVibrationService
{
    /// <summary>
    /// Made together with the service, so the handler's Java lookups run at that moment.
    /// </summary>
    private readonly IVibrationOsHandler _vibrationHandler = new AndroidVibration();

    public void DefaultVibrate() => Runtime.Current.Host.Vibrate();

    public void VibratePeek() => _vibrationHandler.VibratePeek();

    public void VibrateNope() => _vibrationHandler.VibrateNope();

    public void VibratePop() => _vibrationHandler.VibratePop();

    public void Cancel() => _vibrationHandler.Cancel();

    public bool HasVibrator() => _vibrationHandler.HasVibrator();
}
