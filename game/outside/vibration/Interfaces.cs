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
