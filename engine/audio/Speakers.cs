using SeasideHotel.Engine.Graphics;
using SeasideHotel.Engine.Time;

namespace SeasideHotel.Engine.Audio;

/// <summary>Everything that is sounding, mixed into one stereo signal for whoever owns a sound device.</summary>
public sealed class Speakers
{
    // The device runs a little behind the frames, so a voice is kept for a while after its end.
    private const double LINGER = 0.5;
    private const float LIMITER_KNEE = 0.7f;

    private readonly Clock _clock;
    private readonly Drawables _drawables;
    private readonly List<Voice> _voices = [];
    private readonly Lock _gate = new();

    internal Speakers(Clock clock, Drawables drawables) => (_clock, _drawables) = (clock, drawables);

    /// <summary>
    /// Fills <paramref name="output"/> with the next samples, each within -1 to 1. Any thread may call it.
    /// </summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
        }

        foreach (ref var sample in output)
            sample = new Vector2(Limit(sample.X), Limit(sample.Y));
    }

    internal Voice Start(AudioSource source, AudioClip clip, bool loops, float delay)
    {
        var voice = new Voice(source, clip, loops, _clock.RealTime, MathF.Max(delay, 0));
        voice.Follow(Listener);
        lock (_gate)
            _voices.Add(voice);

        return voice;
    }

    internal void Update()
    {
        var listener = Listener;
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i].IsSounding(_clock.RealTime - LINGER))
                    _voices[i].Follow(listener);
                else
                    _voices.RemoveAt(i);
            }
        }
    }

    // The camera hangs far above the scene, so sounds are heard from the rig that carries it.
    private Vector3 Listener => _drawables.Camera?.Transform is { } eye ? (eye.Parent ?? eye).Position : Vector3.Zero;

    private static float Limit(float sample)
    {
        const float HEADROOM = 1 - LIMITER_KNEE;
        var excess = MathF.Abs(sample) - LIMITER_KNEE;
        return excess <= 0 ? sample : MathF.CopySign(LIMITER_KNEE + HEADROOM * MathF.Tanh(excess / HEADROOM), sample);
    }
}
