namespace SeasideHotel.Framework.Audio;

/// <summary>The clips that can be played by name, and the mixer they are played through.</summary>
public sealed class AudioConfigData
{
    public const string RESOURCE_PATH = "AudioConfig";

    /// <summary>The mixer's value for effects that are switched on.</summary>
    public float BaseSfxVolume { get; set; }

    /// <summary>The mixer's value for loops that are switched on.</summary>
    public float BaseLoopVolume { get; set; }

    /// <summary>The mixer's value for a channel that is switched off.</summary>
    public required float DisableVolume { get; set; }

    /// <summary>How much a loop's volume changes in a second.</summary>
    public required float FadeSpeed { get; set; }

    public IReadOnlyList<AudioClip> ClipItems { get; set; } = [];

    /// <summary>
    /// It must expose <see cref="AudioSystem.SFX_VOLUME_NAME"/> and <see cref="AudioSystem.LOOP_VOLUME_NAME"/>.
    /// </summary>
    public required Mixer AudioMixer { get; set; }

    /// <summary>The loops play through the same mixer group as this source.</summary>
    public required AudioSource LoopSourceSample { get; set; }

    /// <summary>The effects play through the same mixer group as this source.</summary>
    public required AudioSource SfxSourceSample { get; set; }

    /// <summary>How many effects can sound together; at least one can.</summary>
    public int SfxSourceCount { get; set; }

    public void SetClips(IReadOnlyList<AudioClip> clips) => ClipItems = clips;

    public void SetVolumeAndMixer(float loopVolume, float sfxVolume, float disableVolume, Mixer mixer, float fadeSpeed)
    {
        (BaseLoopVolume, BaseSfxVolume, DisableVolume) = (loopVolume, sfxVolume, disableVolume);
        (AudioMixer, FadeSpeed) = (mixer, fadeSpeed);
    }

    public void SetSources(AudioSource loopSample, AudioSource sfxSample, int sfxSourceCount) =>
        (LoopSourceSample, SfxSourceSample, SfxSourceCount) = (loopSample, sfxSample, sfxSourceCount);
}

/// <summary>A clip under a name other than its own.</summary>
public sealed record AudioClipItem(string Name, AudioClip Clip);

/// <summary>Takes the configuration from the game's own assets.</summary>
public sealed class DefaultResourceLoader : IAudioResourceLoader
{
    public void LoadResourceAsync(string assetName, Action<AudioConfigData?> onLoadDone) =>
        Runtime.Current.Assets.LoadAsync(assetName, onLoadDone);
}
