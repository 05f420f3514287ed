using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Audio;

/// <summary>Plays one clip at a time, with any number of one-shots over it. Only a running one starts any.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    /// <summary>What <see cref="Play"/> plays. Changing it does not interrupt what is sounding.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public MixerGroup? Output { get; set; }

    /// <summary>
    /// The distance from the middle of the view at which it has faded to nothing; none to be heard everywhere.
    /// </summary>
    public float? Range { get; init; }

    /// <summary>
    /// Whether the clip started by <see cref="Play"/> is waiting or sounding; one-shots do not count.
    /// </summary>
    public bool IsPlaying => _voice?.IsSounding(Runtime.Clock.RealTime) ?? false;

    /// <summary>
    /// Starts <see cref="Clip"/> from its beginning, in place of whatever was started this way before.
    /// </summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is not null && IsRunning)
            _voice = Runtime.Speakers.Start(this, Clip, Loop, delay);
    }

    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null && IsRunning)
            Runtime.Speakers.Start(this, clip, loops: false, delay: 0);
    }

    /// <summary>Stops the clip started by <see cref="Play"/>. One-shots ring out.</summary>
    public void Stop()
    {
        _voice?.Stop(Runtime.Clock.RealTime);
        _voice = null;
    }

    protected override void OnDisable() => Stop();
}
