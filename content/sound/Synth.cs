namespace SeasideHotel.Content.Sound;

/// <summary>Makes single sounds, as mono samples, out of sine waves and noise.</summary>
internal static class Synth
{
    public const int RATE = AudioClip.SAMPLE_RATE;

    /// <summary>The frequency of a note such as "C5" or "F#4".</summary>
    public static float Pitch(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone - 9) / 12f);
    }

    /// <summary>Something that is hit or plucked: partials that each die away at their own rate a second.</summary>
    public static float[] Struck(
        float pitch,
        float length,
        float attack,
        params (float Ratio, float Level, float Decay)[] partials
    )
    {
        var samples = new float[(int)(length * RATE)];
        foreach (var (ratio, level, decay) in partials)
        {
            // A turning, shrinking complex number is a decaying sine for one multiplication a sample.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-decay / RATE), Math.Tau * pitch * ratio / RATE);
            var wave = new Complex(level, 0);
            for (var i = 0; i < samples.Length; i++)
                samples[i] += (float)(wave *= turn).Imaginary;
        }

        return Shaped(samples, attack);
    }

    /// <summary>A sine whose pitch slides as it dies away: a drum when it falls, a bubble when it rises.</summary>
    public static float[] Glide(float from, float to, float length)
    {
        var samples = new float[(int)(length * RATE)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var left = 1 - (float)i / samples.Length;
            phase += MathF.Tau * float.Lerp(to, from, left * left) / RATE;
            samples[i] = MathF.Sin(phase) * left * left;
        }

        return Shaped(samples, attack: 0.003f);
    }

    /// <summary>Noise between two frequencies that swells for <paramref name="attack"/> seconds and then fades.</summary>
    public static float[] Noise(float low, float high, float length, float attack, int seed = 1)
    {
        var random = new Random(seed);
        var samples = new float[(int)(length * RATE)];
        var (lowStep, highStep) = (1 - MathF.Exp(-MathF.Tau * low / RATE), 1 - MathF.Exp(-MathF.Tau * high / RATE));
        float once = 0,
            twice = 0,
            rumble = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            once += (random.Range(-1, 1) - once) * highStep;
            twice += (once - twice) * highStep;
            rumble += (twice - rumble) * lowStep;
            var left = MathF.Min(1, (length - (float)i / RATE) / (length - attack));
            samples[i] = (twice - rumble) * left * left / MathF.Sqrt(highStep);
        }

        return Shaped(samples, attack);
    }

    /// <summary>Lets a sound rise from silence and return to it, so that neither end clicks.</summary>
    private static float[] Shaped(float[] samples, float attack)
    {
        var (rise, fall) = (attack * RATE, samples.Length / 5f);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Min(1, MathF.Min(i / rise, (samples.Length - 1 - i) / fall));
        return samples;
    }
}
