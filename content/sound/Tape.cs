namespace SeasideHotel.Content.Sound;

/// <summary>A stereo recording onto which sounds are laid. On a loop, what runs past the end goes on at the start.</summary>
internal sealed class Tape
{
    private static readonly (int Left, int Right)[] EchoDelays =
    [
        (1423, 1531),
        (1789, 1693),
        (2131, 2269),
        (2647, 2521),
    ];

    private readonly Vector2[] _samples;
    private readonly bool _loops;

    private Tape(float length, bool loops) => (_samples, _loops) = (new Vector2[(int)(length * Synth.RATE)], loops);

    /// <summary>A clip whose loudest sample is at <paramref name="peak"/>, and which ends in silence.</summary>
    public static AudioClip OneShot(string name, float length, float peak, Action<Tape> record) =>
        Clip(name, length, peak, loops: false, record);

    /// <summary>A clip whose end runs into its start without a seam.</summary>
    public static AudioClip Loop(string name, float length, float peak, Action<Tape> record) =>
        Clip(name, length, peak, loops: true, record);

    /// <summary>Lays a sound down at a time in seconds, between the left ear at -1 and the right at 1.</summary>
    public Tape Play(float time, float[] sound, float level = 1, float pan = 0)
    {
        var gain = Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * level;
        var start = (int)(time * Synth.RATE);
        var count = _loops ? sound.Length : Math.Min(sound.Length, _samples.Length - start);
        for (var i = 0; i < count; i++)
            _samples[(start + i) % _samples.Length] += gain * sound[i];
        return this;
    }

    /// <summary>Plays notes, written with blanks between them, one every <paramref name="step"/> seconds; "." is a rest.</summary>
    public Tape Notes(
        float time,
        float step,
        string notes,
        Func<string, float[]> instrument,
        float level = 1,
        float pan = 0
    )
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            if (note != ".")
                Play(time + index * step, instrument(note), level, pan);
        }

        return this;
    }

    /// <summary>Puts everything recorded so far in a small, soft room.</summary>
    public Tape Reverb(float amount)
    {
        const float FEEDBACK = 0.7f;
        const float SOFTENING = 0.45f;
        const int MEMORY = 4096;

        // A loop is first run up to its end, so that its start already carries the echoes of its last second.
        var runUp = _loops ? _samples[^Math.Min(Synth.RATE, _samples.Length)..] : [];
        var echoes = new Vector2[EchoDelays.Length, MEMORY];
        var softened = new Vector2[EchoDelays.Length];
        for (var i = -runUp.Length; i < _samples.Length; i++)
        {
            ref var sample = ref i < 0 ? ref runUp[^-i] : ref _samples[i];
            var dry = sample;
            for (var line = 0; line < EchoDelays.Length; line++)
            {
                var (left, right) = EchoDelays[line];
                var echo = new Vector2(
                    echoes[line, (i - left) & (MEMORY - 1)].Y,
                    echoes[line, (i - right) & (MEMORY - 1)].X
                );
                softened[line] += (echo - softened[line]) * SOFTENING;
                echoes[line, i & (MEMORY - 1)] = dry + softened[line] * FEEDBACK;
                sample += softened[line] * (amount / EchoDelays.Length);
            }
        }

        return this;
    }

    private static AudioClip Clip(string name, float length, float peak, bool loops, Action<Tape> record) =>
        new(
            name,
            length,
            () =>
            {
                var tape = new Tape(length, loops);
                record(tape);
                return tape.Mastered(peak);
            }
        );

    private Vector2[] Mastered(float peak)
    {
        var gain = peak / _samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
        var fade = _samples.Length / 5f;
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= _loops ? gain : gain * MathF.Min(1, (_samples.Length - 1 - i) / fade);
        return _samples;
    }
}
