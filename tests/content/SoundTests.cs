/*
 * Checks the samples of each one-shot and loop for length, peak, loudness and clean ends, running
 * the one test once per clip name.
 */
using SeasideHotel.Content.Sound;

namespace SeasideHotel.Tests.Content;

public sealed class SoundTests
{
    public static TheoryData<string> Names => [.. Sounds.OneShots.Concat(Sounds.Loops).Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_and_neither_clips_nor_clicks(string name)
    {
        var clip = Sounds.OneShots.Concat(Sounds.Loops).Single(clip => clip.Name == name);
        var samples = clip.Samples.ToArray();

        Assert.Equal(clip.Length, (float)samples.Length / AudioClip.SAMPLE_RATE, tolerance: 0.001f);
        Assert.All(samples, sample => Assert.True(Size(sample) < 0.95f));
        // Root mean square of the X channel alone, so near silence fails as well as excessive
        // loudness.
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample.X * sample.X)), 0.005, 0.3);
        if (Sounds.Loops.Contains(clip))
        {
            // The step across the seam must not stand out from the steps on either side of it.
            var around = samples[^100..].Zip(samples[^99..]).Concat(samples[..99].Zip(samples[1..]));
            // The limit is 1.5 times the largest of 198 neighbouring steps, 99 on each side of the
            // seam.
            Assert.InRange(
                Size(samples[0] - samples[^1]),
                0,
                1.5f * around.Max(step => Size(step.First - step.Second))
            );
        }
        else
        {
            Assert.InRange(Size(samples[0]) + Size(samples[^1]), 0, 0.002f);
        }
    }

    /// <summary>
    /// Takes the louder of the two channels, whatever its sign.
    /// </summary>
    private static float Size(Vector2 sample) => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
}
