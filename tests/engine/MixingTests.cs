/*
 * Checks what the speakers put out by mixing blocks by hand and measuring their peak. Play loops a
 * sine tone through a mixer group whose volume and cutoff are bound to named parameters. A test
 * then changes something and compares the next peak with the tone's own level.
 */
namespace SeasideHotel.Tests.Engine;

public sealed class MixingTests : IDisposable
{
    private const float LEVEL = 0.5f;

    private readonly Sandbox _box = new();
    private readonly Mixer _mixer = new(("Volume", 0), ("Cutoff", 22000));
    private readonly AudioSource _source;

    public MixingTests()
    {
        var group = new MixerGroup(_mixer) { VolumeParameter = "Volume", CutoffParameter = "Cutoff" };
        _source = _box.Add(new AudioSource { Output = group, Loop = true });
    }

    public void Dispose() => _box.Dispose();

    /// <summary>
    /// Volumes are decibels: -6 gives 10^(-6/20), about 0.5. At the cutoff itself 1/√2 = 0.71 is
    /// left, and 5000 hertz against 100 leaves 1/√(1 + 50²), about 0.02.
    /// </summary>
    [Theory]
    [InlineData("Volume", 0, 100, 1)]
    [InlineData("Volume", -6, 100, 0.5)]
    [InlineData("Volume", -20, 100, 0.1)]
    [InlineData("Volume", -80, 100, 0)]
    [InlineData("Cutoff", 1000, 100, 1)]
    [InlineData("Cutoff", 1000, 1000, 0.71)]
    [InlineData("Cutoff", 100, 5000, 0.02)]
    public void A_mixer_parameter_changes_what_is_sounding(string parameter, float value, int hertz, float share)
    {
        Play(hertz);

        _mixer.SetFloat(parameter, value);

        Assert.Equal(share, Loudness() / LEVEL, tolerance: 0.01f);
    }

    [Fact]
    public void A_loop_sounds_past_its_length_until_it_is_stopped_or_its_object_is_deactivated()
    {
        // Deactivating comes last, since nothing here activates the object again.
        foreach (var stop in (Action[])[_source.Stop, () => _source.SceneObject.SetActive(false)])
        {
            Play(100);
            _box.Run(2);
            Assert.Equal(LEVEL, Loudness(), tolerance: 0.01f);

            stop();

            Assert.Equal((false, 0), (_source.IsPlaying, Loudness()));
        }
    }

    [Fact]
    public void Many_sounds_at_once_never_go_past_full_scale()
    {
        Play(100);
        // Nine tones of 0.5 would add up to 4.5 if nothing held them back.
        for (var i = 0; i < 8; i++)
            _source.PlayOneShot(_source.Clip);

        Assert.InRange(NextPeak(), 0.9f, 1);
    }

    private void Play(int hertz)
    {
        var samples = Enumerable
            .Range(0, AudioClip.SAMPLE_RATE / 10)
            .Select(i => new Vector2(LEVEL * MathF.Sin(MathF.Tau * hertz * i / AudioClip.SAMPLE_RATE)));
        _source.Clip = new AudioClip("Tone", 0.1f, samples.ToArray);
        _source.Play();
        // The clip is handed a function, not samples, so sound may take a while to come.
        _box.WaitFor(() => NextPeak() > 0);
    }

    /// <summary>The peak once a change has been taken over and has settled.</summary>
    private float Loudness()
    {
        _box.Step();
        // Discards the block in which the change may still be fading in.
        NextPeak();
        return NextPeak();
    }

    private float NextPeak()
    {
        var block = new Vector2[AudioClip.SAMPLE_RATE / 10];
        _box.Runtime.Speakers.Mix(block);
        return block.Max(sample => MathF.Abs(sample.X));
    }
}
