namespace SeasideHotel.Game.Presentation;

/// <summary>Runs the audio system's fades among the game's per-frame callbacks.</summary>
public sealed class AudioEventHandler(IUpdateTask updateTask) : IAudioEventHandler
{
    public void RegisterUpdate(Action audioUpdate) => updateTask.RegisterUpdateTask(audioUpdate);
}
