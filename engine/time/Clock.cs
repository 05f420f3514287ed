namespace SeasideHotel.Engine.Time;

/// <summary>Game time: real time, capped for each frame and multiplied by the time scale.</summary>
public sealed class Clock
{
    public const float FIXED_STEP = 0.02f;
    public const float LONGEST_FRAME = 1f / 3;

    /// <summary>Frame times are single-precision, so their sums miss a round figure by up to this much.</summary>
    internal const double TOLERANCE = 1e-5;

    private float _frameDelta;
    private double _timeToSimulate;

    public float TimeScale { get; set; } = 1;

    /// <summary>The game time that this frame covers; inside a fixed step, the step's.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of game time since the runtime began.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds as the player lived them, neither capped nor scaled.</summary>
    public double RealTime { get; private set; }
    public long Frame { get; private set; }

    internal void BeginFrame(float realSeconds, bool isHeld)
    {
        Frame++;
        RealTime += realSeconds;
        DeltaTime = _frameDelta = isHeld ? 0 : MathF.Min(realSeconds, LONGEST_FRAME) * TimeScale;
        Time += _frameDelta;
        _timeToSimulate += _frameDelta;
    }

    internal bool TryBeginFixedStep()
    {
        var isDue = _timeToSimulate >= FIXED_STEP - TOLERANCE;
        if (isDue)
            _timeToSimulate -= FIXED_STEP;

        DeltaTime = isDue ? FIXED_STEP : _frameDelta;
        return isDue;
    }
}
