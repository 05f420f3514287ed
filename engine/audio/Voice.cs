namespace SeasideHotel.Engine.Audio;

/// <summary>
/// One playing of a clip. When it begins and ends is decided by the frame clock alone, so that the game behaves the
/// same with and without a sound device; only its samples are read on the device's thread.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops, double now, float delay)
{
    // Every change of loudness takes about 5 ms, because a sudden one is heard as a click.
    private const float GAIN_STEP = 1 / (0.005f * AudioClip.SAMPLE_RATE);

    private int _cursor = -(int)(delay * AudioClip.SAMPLE_RATE);
    private double _endTime = loops ? double.PositiveInfinity : now + delay + clip.Length;
    private bool _isStopped;
    private float _gain = -1;
    private float _wantedGain;
    private float _filterStep = 1;
    private Vector2 _filtered;

    public bool IsSounding(double time) => time < _endTime;

    public void Stop(double time) => (_isStopped, _endTime) = (true, Math.Min(_endTime, time));

    /// <summary>Takes over the source's settings, on the main thread.</summary>
    public void Follow(Vector3 listener)
    {
        var nearness = source.Range is { } range
            ? (2 - 2 * Vector3.Distance(source.Transform.Position, listener) / range).Clamp01()
            : 1;
        _wantedGain = _isStopped ? 0 : source.Volume * nearness * (source.Output?.Gain ?? 1);
        _filterStep = source.Output?.FilterStep ?? 1;
    }

    public void AddTo(Span<Vector2> output)
    {
        if (!clip.IsReady)
            return;

        // The first block starts at full strength, or every attack would be blunted.
        if (_gain < 0)
            _gain = _wantedGain;

        var samples = clip.Samples;
        for (var i = 0; i < output.Length && _cursor < samples.Length; i++)
        {
            _gain += Math.Clamp(_wantedGain - _gain, -GAIN_STEP, GAIN_STEP);
            if (_cursor >= 0)
            {
                _filtered += (samples[_cursor] - _filtered) * _filterStep;
                output[i] += _filtered * _gain;
            }

            if (++_cursor == samples.Length && loops)
                _cursor = 0;
        }
    }
}
