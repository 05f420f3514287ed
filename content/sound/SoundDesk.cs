namespace SeasideHotel.Content.Sound;

/// <summary>The mixer and its channels. Each running game has one of its own, as an asset.</summary>
public sealed class SoundDesk
{
    public const string ASSET_NAME = "SoundDesk";

    private const string CUTOFF = "LowPassCutoff";

    private readonly Mixer _mixer = new(
        (AudioSystem.SFX_VOLUME_NAME, 0),
        (AudioSystem.LOOP_VOLUME_NAME, 0),
        (CUTOFF, 0)
    );

    private static SoundDesk Current => Runtime.Current.Assets.Load<SoundDesk>(ASSET_NAME) ?? new SoundDesk();

    private MixerGroup Music => new(_mixer) { VolumeParameter = AudioSystem.LOOP_VOLUME_NAME };
    private MixerGroup Effects => new(_mixer) { VolumeParameter = AudioSystem.SFX_VOLUME_NAME };
    private MixerGroup Footsteps =>
        new(_mixer) { VolumeParameter = AudioSystem.SFX_VOLUME_NAME, CutoffParameter = CUTOFF };

    public static AudioConfigData AudioConfig() =>
        new()
        {
            AudioMixer = Current._mixer,
            DisableVolume = -80,
            FadeSpeed = 0.5f,
            ClipItems = [Sounds.Music, Sounds.Unlock, Sounds.RoomUpgrade, Sounds.LevelUp, Sounds.UpgradeWorker],
            LoopSourceSample = new AudioSource { Output = Current.Music },
            SfxSourceSample = new AudioSource { Output = Current.Effects },
            SfxSourceCount = 4,
        };

    /// <summary>Gives an object a source of effects. One with a range is heard only while the view is that near.</summary>
    public static AudioSource EffectSource(SceneObject owner, float? range = null) =>
        Plugged(owner, new AudioSource { Range = range }, desk => desk.Effects);

    /// <summary>Gives an object a looping source behind the footstep filter.</summary>
    public static AudioSource FootstepSource(SceneObject owner) =>
        Plugged(owner, new AudioSource { Loop = true }, desk => desk.Footsteps);

    private static AudioSource Plugged(SceneObject owner, AudioSource source, Func<SoundDesk, MixerGroup> channel) =>
        owner.With(new Cable(source, channel)).Add(source);

    /// <summary>Connects a source when it comes to life, as a dormant tree does not know which game it will join.</summary>
    private sealed class Cable(AudioSource source, Func<SoundDesk, MixerGroup> channel) : Component
    {
        protected override void OnCreate() => source.Output = channel(Current);
    }
}
