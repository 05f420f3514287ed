/*
 * Starts loading its configuration on construction, then plays effects and loops on sources built
 * from that configuration. Each volume is held under one name in both the preferences and the
 * mixer, and changes pass a range check before reaching either. Callers should await
 * WaitForLoading first, because playing a clip or using a volume before then throws. Loop fades
 * advance only when AudioUpdate is called, normally by the host given to the constructor.
 */
using SeasideHotel.Framework.Resources;

namespace SeasideHotel.Framework.Audio;

/// <summary>Plays effects on a fixed set of sources in turn, and loops in groups that crossfade.</summary>
public sealed class AudioSystem : IAudioEffect, IAudioLoop
{
    // Each of these names both a preference and a parameter of the mixer.
    public const string SFX_VOLUME_NAME = "SFXVolume";
    public const string LOOP_VOLUME_NAME = "LoopVolume";
    public const int LOOP_GROUP_COUNT = 3;

    private readonly Runtime _runtime = Runtime.Current;
    private readonly Dictionary<string, AudioClip> _clipTable = [];
    private readonly Task _loading;
    private AudioConfigData? _config;
    private AudioSource[] _onShotSource = [];
    private LoopAudioGroup[] _loopSource = [];
    private int _onShotCounter;
    private bool _isSfxInit;

    public AudioSystem(IAudioEventHandler? audioEventHandler)
    {
        // A failed load is kept in this task instead of being thrown here, so it surfaces to
        // whoever awaits WaitForLoading.
        _loading = Load(new DefaultResourceLoader());
        audioEventHandler?.RegisterUpdate(AudioUpdate);
    }

    public float SfxVolume
    {
        set => StoreVolume(SFX_VOLUME_NAME, value);
    }

    public float MusicVolume
    {
        set => StoreVolume(LOOP_VOLUME_NAME, value);
    }

    public bool SfxEnableState
    {
        get => IsMixerAt(SFX_VOLUME_NAME, Config.BaseSfxVolume);
        // Either value is also stored as the preference, so it replaces a level set earlier
        // through SfxVolume.
        set => SfxVolume = value ? Config.BaseSfxVolume : Config.DisableVolume;
    }

    public bool MusicEnableState
    {
        get => IsMixerAt(LOOP_VOLUME_NAME, Config.BaseLoopVolume);
        set => MusicVolume = value ? Config.BaseLoopVolume : Config.DisableVolume;
    }

    private AudioConfigData Config => _config ?? throw new InvalidOperationException("The audio is not loaded yet.");

    public Task WaitForLoading() => _loading;

    public void PlayEffect(string effectName, float volume = 1, float delay = 0) =>
        PlayEffect(_clipTable.GetValueOrDefault(effectName), volume, delay);

    public void PlayEffect(AudioClip? audioClip, float volume = 1, float delay = 0)
    {
        if (audioClip is null)
            return;

        // The first effect applies the stored level to the mixer again. Before loading ends Config
        // throws here, so the flag stays false and the empty source array is not reached.
        if (!_isSfxInit)
            RestoreVolume(SFX_VOLUME_NAME, Config.BaseSfxVolume);

        _isSfxInit = true;
        // Sources are taken in a circle: with 3 of them the indexes run 0, 1, 2, 0, so the fourth
        // effect takes over the first source even if it is still sounding.
        var source = _onShotSource[_onShotCounter];
        _onShotCounter = (_onShotCounter + 1) % _onShotSource.Length;
        source.Clip = audioClip;
        source.Volume = volume;
        source.Play(delay);
    }

    public void PlayLoop(string audioName, float volume, EAudioLoopLayer loopGroup) =>
        PlayLoop(_clipTable.GetValueOrDefault(audioName), volume, loopGroup);

    public void PlayLoop(AudioClip? audioLoop, float volume, EAudioLoopLayer loopGroup)
    {
        if (audioLoop is null)
            return;

        // The level comes from the preference, so music that was switched off stays silenced when
        // a new loop starts.
        RestoreVolume(LOOP_VOLUME_NAME, Config.BaseLoopVolume);
        Group(loopGroup).Set(audioLoop, volume);
    }

    public void StopGroupLoopSource(EAudioLoopLayer loopGroup) => Group(loopGroup).Stop();

    public void MuteGroupLoopSource(EAudioLoopLayer loopGroup) => Group(loopGroup).Mute();

    public void UnmuteGroupLoopSource(EAudioLoopLayer loopGroup) => Group(loopGroup).Unmute();

    /// <summary>
    /// A muted group is unmuted as well, since the group starts a fade towards the new target.
    /// </summary>
    public void ChangeGroupLoopSourceVolume(EAudioLoopLayer loopGroup, float targetVolume) =>
        Group(loopGroup).ChangeVolume(targetVolume);

    public float GetClipLength(string name) => _clipTable.GetValueOrDefault(name)?.Length ?? -1;

    public void AddAudioClip(IEnumerable<AudioClip> audioList)
    {
        // Names must be unique across the configuration and all calls: a repeated one throws, and
        // the clips before it stay added.
        foreach (var clip in audioList)
            _clipTable.Add(clip.Name, clip);
    }

    public void AudioUpdate()
    {
        // There are no groups until loading ends, so an early update does nothing and does not
        // reach Config, which would throw.
        foreach (var group in _loopSource)
        {
            if (group.IsUpdate)
                group.FadeUpdate(Config.FadeSpeed);
        }
    }

    private static AudioSource AddSource(SceneObject pillar, AudioSource sample) =>
        pillar.Add(new AudioSource { Output = sample.Output });

    private async Task Load(IAudioResourceLoader loader)
    {
        const string NAME = AudioConfigData.RESOURCE_PATH;
        LoadComplete(await RequiredAsset.Load<AudioConfigData>(NAME, done => loader.LoadResourceAsync(NAME, done)));
    }

    private void LoadComplete(AudioConfigData config)
    {
        // Must come first, because RestoreVolume finds the mixer through Config.
        _config = config;
        AddAudioClip(config.ClipItems);
        RestoreVolume(LOOP_VOLUME_NAME, config.BaseLoopVolume);
        RestoreVolume(SFX_VOLUME_NAME, config.BaseSfxVolume);

        var effects = _runtime.Scenes.Create("OnShotPillar");
        _onShotSource = new AudioSource[Math.Max(1, config.SfxSourceCount)];
        for (var i = 0; i < _onShotSource.Length; i++)
            _onShotSource[i] = AddSource(effects, config.SfxSourceSample);

        var loops = _runtime.Scenes.Create("LoopPillar");
        _loopSource = new LoopAudioGroup[LOOP_GROUP_COUNT];
        for (var i = 0; i < _loopSource.Length; i++)
            _loopSource[i] = new(AddSource(loops, config.LoopSourceSample), AddSource(loops, config.LoopSourceSample));
    }

    /// <summary>
    /// The layer's number is the index, so the enum's values must stay below LOOP_GROUP_COUNT;
    /// until loading ends every layer is out of range.
    /// </summary>
    private LoopAudioGroup Group(EAudioLoopLayer layer) => _loopSource[(int)layer];

    /// <summary>
    /// On means exactly at the given level: another volume, or a parameter that the mixer cannot
    /// supply, reads as off.
    /// </summary>
    private bool IsMixerAt(string name, float volume) =>
        Config.AudioMixer.TryGetFloat(name, out var current) && current == volume;

    private void RestoreVolume(string name, float fallback)
    {
        var stored = _runtime.Preferences.GetFloat(name, fallback);
        var volume = Held(name, stored, fallback);
        // A corrected value is written back, so that the next read finds one within range. NaN
        // gets here too, as it is unequal to everything.
        if (volume != stored)
            _runtime.Preferences.SetFloat(name, volume);

        Config.AudioMixer.SetFloat(name, volume);
    }

    private void StoreVolume(string name, float volume)
    {
        volume = Held(name, volume, name == SFX_VOLUME_NAME ? Config.BaseSfxVolume : Config.BaseLoopVolume);
        _runtime.Preferences.SetFloat(name, volume);
        Config.AudioMixer.SetFloat(name, volume);
    }

    /// <summary>A volume within the mixer's range; one that is not a finite number gives way to the fallback.</summary>
    private static float Held(string name, float volume, float fallback)
    {
        var held = float.IsFinite(volume)
            ? Math.Clamp(volume, MixerGroup.SILENT_DECIBELS, MixerGroup.LOUDEST_DECIBELS)
            : fallback;
        if (held != volume)
            Log.Warning($"The volume \"{name}\" of {volume} is outside the mixer's range and is taken as {held}.");

        return held;
    }
}
