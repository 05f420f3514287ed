namespace SeasideHotel.Framework.Audio;

/// <summary>One of the independent groups in which loops play.</summary>
public enum EAudioLoopLayer
{
    LoopGroup1 = 0,
    LoopGroup2 = 1,
    LoopGroup3 = 2,
}

/// <summary>Short sounds. An unknown name or a missing clip plays nothing.</summary>
public interface IAudioEffect
{
    /// <summary>In the mixer's units, and remembered between runs.</summary>
    float SfxVolume { set; }

    bool SfxEnableState { get; set; }

    void PlayEffect(string effectName, float volume = 1, float delay = 0);
    void PlayEffect(AudioClip? audioClip, float volume = 1, float delay = 0);
}

/// <summary>Looping sounds. A new loop crossfades with the one that its group was playing.</summary>
public interface IAudioLoop
{
    /// <summary>In the mixer's units, and remembered between runs.</summary>
    float MusicVolume { set; }

    bool MusicEnableState { get; set; }

    void PlayLoop(string audioName, float volume, EAudioLoopLayer loopGroup);
    void PlayLoop(AudioClip? audioLoop, float volume, EAudioLoopLayer loopGroup);
    void StopGroupLoopSource(EAudioLoopLayer loopGroup);
    void MuteGroupLoopSource(EAudioLoopLayer loopGroup);
    void UnmuteGroupLoopSource(EAudioLoopLayer loopGroup);

    /// <summary>In seconds; -1 for an unknown name.</summary>
    float GetClipLength(string name);
}

/// <summary>The host that calls the audio system's fade step once a frame.</summary>
public interface IAudioEventHandler
{
    void RegisterUpdate(Action audioUpdate);
}

/// <summary>Where the audio configuration comes from.</summary>
public interface IAudioResourceLoader
{
    void LoadResourceAsync(string assetName, Action<AudioConfigData?> onLoadDone);
}
