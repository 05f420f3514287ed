namespace SeasideHotel.Framework.Audio;

internal enum EFadeState
{
    None = 0,

    /// <summary>A crossfade to a new clip.</summary>
    Default = 1,
    Mute = 2,
    Unmute = 3,
}

/// <summary>Two looping sources that take turns, so that one clip can fade out while the next fades in.</summary>
internal sealed class LoopAudioGroup
{
    private const float SNAP_DISTANCE = 0.05f;

    private AudioSource _active;
    private AudioSource _standby;
    private float _targetVolume = 1;
    private EFadeState _fadeState;

    public LoopAudioGroup(AudioSource first, AudioSource second)
    {
        (_active, _standby) = (first, second);
        first.Loop = second.Loop = true;
    }

    public bool IsUpdate => _fadeState != EFadeState.None;

    public void Set(AudioClip clip, float volume)
    {
        (_active, _standby) = (_standby, _active);
        _active.Volume = 1 - _standby.Volume;
        _active.Clip = clip;
        _active.Play();
        (_targetVolume, _fadeState) = (volume, EFadeState.Default);
    }

    public void Stop()
    {
        _active.Stop();
        _standby.Stop();
    }

    public void Mute() => _fadeState = EFadeState.Mute;

    // An unfinished crossfade heads for the same target, and must go on or the old clip would stay audible.
    public void Unmute() => _fadeState = _standby.IsPlaying ? EFadeState.Default : EFadeState.Unmute;

    public void ChangeVolume(float targetVolume)
    {
        _targetVolume = targetVolume;
        Unmute();
    }

    public void FadeUpdate(float fadeSpeed)
    {
        var step = _active.Runtime.Clock.DeltaTime * fadeSpeed;
        var isOver = _fadeState switch
        {
            EFadeState.Default => Crossfade(step),
            EFadeState.Mute => FadeOut(step),
            EFadeState.Unmute => Approach(_active, _targetVolume, step),
            _ => true,
        };
        if (isOver)
            _fadeState = EFadeState.None;
    }

    /// <summary>
    /// Moves a source's volume by one step, or onto the target once it is near. True when it is there.
    /// </summary>
    private static bool Approach(AudioSource source, float target, float step)
    {
        var isNear = MathF.Abs(target - source.Volume) <= SNAP_DISTANCE;
        source.Volume = isNear ? target : source.Volume + Math.Clamp(target - source.Volume, -step, step);
        return isNear;
    }

    private bool Crossfade(float step)
    {
        var isOldSilent = Approach(_standby, target: 0, step);
        if (isOldSilent)
            _standby.Stop();

        return Approach(_active, _targetVolume, step) && isOldSilent;
    }

    private bool FadeOut(float step)
    {
        _active.Volume = MathF.Max(0, _active.Volume - step);
        _standby.Volume = MathF.Max(0, _standby.Volume - step);
        if (_active.Volume >= SNAP_DISTANCE)
            return false;

        _active.Volume = _standby.Volume = 0;
        return true;
    }
}
