namespace SeasideHotel.Game.Outside;

/// <summary>Short haptic pulses.</summary>
public interface IVibrationService
{
    void DefaultVibrate();
    void VibratePeek();
    void VibrateNope();
    void VibratePop();
    void Cancel();
    bool HasVibrator();
}

/// <summary>The pulses as one operating system makes them.</summary>
public interface IVibrationOsHandler
{
    void VibratePeek();
    void VibrateNope();
    void VibratePop();
    void Cancel();
    bool HasVibrator();
}

/// <summary>Hands the game's pulses to the device.</summary>
public sealed class VibrationService : IVibrationService
{
    private readonly IVibrationOsHandler _vibrationHandler = new AndroidVibration();

    public void DefaultVibrate() => Runtime.Current.Host.Vibrate();

    public void VibratePeek() => _vibrationHandler.VibratePeek();

    public void VibrateNope() => _vibrationHandler.VibrateNope();

    public void VibratePop() => _vibrationHandler.VibratePop();

    public void Cancel() => _vibrationHandler.Cancel();

    public bool HasVibrator() => _vibrationHandler.HasVibrator();
}
