/*
 * Checks the audio system by what its sources play and how loud the mix is. Start builds the
 * system on the sandbox's present runtime and waits for the configuration, which the catalog
 * supplies with three clips and two effect sources. A FadeDriver component passes the frame
 * updates on to the system, so fades advance as the box runs. Playing lists the sounding clips
 * with their volumes, and Loudness measures the mixed output.
 */
using SeasideHotel.Engine.Assets;
using static SeasideHotel.Framework.Audio.EAudioLoopLayer;

namespace SeasideHotel.Tests.Framework;

public sealed class AudioSystemTests : IDisposable
{
    private const float LEVEL = 0.5f;

    private readonly Catalog _catalog = new Catalog().WithAsset("AudioConfig", Config);
    private readonly Sandbox _box;

    /// <summary>
    /// The box is made here because a field initializer can't refer to another instance field. The
    /// catalog stays in reach, so a test can still change it before the system starts.
    /// </summary>
    public AudioSystemTests() => _box = new Sandbox(_catalog);

    public void Dispose() => _box.Dispose();

    [Fact]
    public void Effects_take_the_sources_in_turn_and_cut_off_the_oldest()
    {
        var audio = Start();

        audio.PlayEffect("a");
        audio.PlayEffect("b", volume: 0.5f);
        audio.PlayEffect("unknown");
        // With two sources, "a" and "b" take one each, the unknown name uses up none, and "c"
        // comes round to the first and cuts "a" off. Its source counts as playing even during the
        // delay.
        audio.PlayEffect("c", delay: 1);
        Assert.Equal("b 0.50, c 1.00", Playing());

        // After 1.5 seconds "b", 1 long, is over, while "c" began at 1 and lasts until 2.
        _box.Run(audio.GetClipLength("b") + 0.5f);
        Assert.Equal("c 1.00", Playing());
        Assert.Equal(-1, audio.GetClipLength("unknown"));
    }

    [Fact]
    public void A_crossfade_to_a_quiet_loop_ends_with_the_old_clip_silent()
    {
        var audio = Start();
        audio.PlayLoop("a", 1, LoopGroup1);
        audio.PlayLoop("c", 0.5f, LoopGroup3);
        _box.Run(0.2f);
        Assert.Equal("a 0.20, c 0.20", Playing());
        _box.Run(5);

        audio.PlayLoop("b", 0.35f, LoopGroup1);
        _box.Run(0.2f);
        // Volumes fade by 1 a second, so 0.2 seconds take "a" from 1 to 0.8 and bring "b" to 0.2.
        // The other group keeps its own volume.
        Assert.Equal("a 0.80, b 0.20, c 0.50", Playing());
        _box.Run(1);
        // "b" is at its 0.35 long before "a" has come down from 1. The fade must go on until the
        // old clip is silent too.
        Assert.Equal("b 0.35, c 0.50", Playing());

        // Stopping takes effect at once, with no frame run in between.
        audio.StopGroupLoopSource(LoopGroup3);
        Assert.Equal("b 0.35", Playing());
    }

    [Fact]
    public void A_change_of_volume_does_not_strand_a_crossfade_and_unmuting_returns_to_it()
    {
        var audio = Start();
        audio.PlayLoop("a", 1, LoopGroup1);
        _box.Run(2);
        audio.PlayLoop("b", 1, LoopGroup1);
        _box.Run(0.2f);

        // The change comes in the middle of the crossfade, with "a" at 0.8 and "b" at 0.2; one
        // more second suffices for both to arrive.
        audio.ChangeGroupLoopSourceVolume(LoopGroup1, 0.6f);
        _box.Run(1);
        Assert.Equal("b 0.60", Playing());

        audio.MuteGroupLoopSource(LoopGroup1);
        _box.Run(1);
        // A muted loop plays on at volume 0, and unmuting leads back to the changed volume of 0.6,
        // not to the 1 it was started with.
        Assert.Equal("b 0.00", Playing());

        audio.UnmuteGroupLoopSource(LoopGroup1);
        _box.Run(1);
        Assert.Equal("b 0.60", Playing());
    }

    [Fact]
    public void Music_that_is_switched_off_stays_silent_after_a_restart_and_effects_do_not()
    {
        Start().MusicEnableState = false;
        _box.Restart();
        var audio = Start();
        Assert.Equal((false, true), (audio.MusicEnableState, audio.SfxEnableState));

        audio.PlayLoop("a", 1, LoopGroup1);
        _box.Run(2);
        audio.PlayEffect("b");

        // The effect alone gives the clip's level; an audible loop would add to it. The mixer's
        // initial -10 must not lower it either.
        Assert.Equal(LEVEL, Loudness(), 0.01f);
    }

    [Theory]
    [InlineData("\"NaN\"", 0)]
    [InlineData("\"Infinity\"", 0)]
    [InlineData("\"-Infinity\"", 0)]
    [InlineData("1e308", 0)]
    [InlineData("-3e38", MixerGroup.SILENT_DECIBELS)]
    [InlineData("25", MixerGroup.LOUDEST_DECIBELS)]
    public void Stored_volumes_outside_the_mixers_range_are_held_to_it_and_kept_so(string stored, float held)
    {
        // What isn't a finite float, such as 1e308, becomes 0, while a finite value out of range
        // goes to the nearer limit. Writing the file while the box is down makes the next start
        // read it.
        _box.Restart(whileDown: () =>
            File.WriteAllText(
                Path.Combine(_box.DataFolder, Preferences.FILE_NAME),
                $$"""{"SFXVolume":{{stored}},"LoopVolume":{{stored}}}"""
            )
        );
        var audio = Start();
        audio.PlayLoop("a", 1, LoopGroup1);
        audio.PlayEffect("b");
        _box.Run(0.5f);
        Assert.True(float.IsFinite(Loudness()));

        foreach (var name in (string[])["SFXVolume", "LoopVolume"])
        {
            Assert.Equal(held, _box.Runtime.Preferences.GetFloat(name));
            // The value has been read more than once by now, but should have been complained about
            // once.
            Assert.Single(_box.Log.Messages(ELogLevel.Warning), message => message.Contains($"\"{name}\""));
        }

        _box.Restart();
        Assert.Equal(held, _box.Runtime.Preferences.GetFloat("SFXVolume"));

        audio = Start();
        // The setters must hold values to the same range as the stored ones.
        audio.SfxVolume = float.NaN;
        audio.MusicVolume = -1000;
        Assert.Equal(0, _box.Runtime.Preferences.GetFloat("SFXVolume"));
        Assert.Equal(MixerGroup.SILENT_DECIBELS, _box.Runtime.Preferences.GetFloat("LoopVolume"));
    }

    [Fact]
    public void A_missing_configuration_fails_the_start_by_name()
    {
        _catalog.WithoutAsset("AudioConfig");

        Assert.Contains("\"AudioConfig\"", Assert.Throws<MissingAssetException>(Start).Message);
    }

    private static AudioConfigData Config()
    {
        // Both volume parameters belong to one mixer, and the two sample sources pick theirs by
        // name.
        var mixer = new Mixer(("SFXVolume", -10), ("LoopVolume", -10));
        return new AudioConfigData
        {
            DisableVolume = -80,
            FadeSpeed = 1,
            ClipItems = [Clip("a"), Clip("b"), Clip("c")],
            AudioMixer = mixer,
            LoopSourceSample = new() { Output = new(mixer) { VolumeParameter = "LoopVolume" } },
            SfxSourceSample = new() { Output = new(mixer) { VolumeParameter = "SFXVolume" } },
            SfxSourceCount = 2,
        };

        // A clip is one second of a constant level, so its loudness can be read from any sample
        // while it plays.
        static AudioClip Clip(string name) =>
            new(name, length: 1, () => [.. Enumerable.Repeat(new Vector2(LEVEL), AudioClip.SAMPLE_RATE)]);
    }

    /// <summary>
    /// A restart replaces the runtime, so a test has to call this again afterwards to get a system
    /// that works on the new one.
    /// </summary>
    private AudioSystem Start()
    {
        var audio = new AudioSystem(_box.Add(new FadeDriver()));
        _box.Await(audio.WaitForLoading());
        return audio;
    }

    private IEnumerable<AudioSource> Sources =>
        _box.Runtime.Scenes.All<AudioSource>().Where(source => source.IsPlaying);

    /// <summary>
    /// Sorting the texts keeps the result independent of the order in which the scene lists its
    /// sources.
    /// </summary>
    private string Playing() =>
        string.Join(", ", Sources.Select(source => $"{source.Clip?.Name} {source.Volume:F2}").Order());

    private float Loudness()
    {
        // Reading the samples waits for the worker that makes them.
        Assert.All(Sources, source => Assert.False(source.Clip!.Samples.IsEmpty));
        var block = new Vector2[512];
        _box.Runtime.Speakers.Mix(block);
        return block[^1].X;
    }

    /// <summary>
    /// The system hands over its update as a callback, and nothing would fade if this component
    /// didn't call it in its own update.
    /// </summary>
    private sealed class FadeDriver : Component, IUpdate, IAudioEventHandler
    {
        private Action? _audioUpdate;

        public void RegisterUpdate(Action audioUpdate) => _audioUpdate = audioUpdate;

        public void Update() => _audioUpdate?.Invoke();
    }
}
