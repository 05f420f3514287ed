namespace SeasideHotel.Game.Characters;

/// <summary>
/// Cleans the dirty spots that the player stands in, with the pose, the sound and the pulse that go with it.
/// </summary>
internal sealed class PlayerCleaning(
    CharacterAnimationControllerV2 animation,
    PlayerAudioController audio,
    ITimerTask timerTask,
    IVibrationService vibrationService
)
{
    private const float VIBRATE_RATE = 0.2f;

    private ICleanable? _spot;

    public void Enter(ICleanable spot)
    {
        if (!spot.IsReadyToClean)
            return;

        _spot = spot;
        audio.PlayCleaningSound();
        timerTask.StartLoopTimerTask(Pulse, VIBRATE_RATE);
        spot.OnStartCleaning();
    }

    public void Stay(ICleanable spot)
    {
        if (!spot.IsReadyToClean)
        {
            // A janitor may have finished it.
            Exit(spot);
            return;
        }

        // It became dirty under the player's feet, or overlaps one that has just been finished.
        if (_spot is null)
            Enter(spot);

        if (spot.CleaningProgress(isWorker: false, speedMulti: 1, onDone: null))
            animation.SetCleaning(true);
        else
            Stop(isFinished: true);
    }

    public void Exit(ICleanable spot)
    {
        if (spot == _spot)
            Stop(isFinished: false);
    }

    private void Stop(bool isFinished)
    {
        _spot = null;
        timerTask.StopLoopTimerTask(Pulse);
        audio.PlayCleanDoneSound(isFinished);
        animation.SetCleaning(false);
    }

    private void Pulse() => vibrationService.VibratePop();
}
