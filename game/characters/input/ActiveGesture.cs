/*
 * Keeps running figures for one pointer, so that a gesture can be judged at any moment without
 * storing its points. GestureManager creates one at the press, feeds it through SubmitPoint and
 * tests its totals. ToSwipe and ToTap copy the current figures into immutable records for
 * listeners.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>What one pointer has done since it was pressed.</summary>
public sealed class ActiveGesture(int inputId, Vector2 startPosition, double startTime)
{
    /// <summary>
    /// Normalising a zero vector gives NaN, so anything this short counts as having no direction.
    /// </summary>
    private const float SHORTEST_DIRECTION = 0.00001f;

    private Vector2 _accumulatedNormalized;

    public int InputId => inputId;
    public double StartTime { get; } = startTime;
    public double EndTime { get; private set; } = startTime;
    public double Duration => EndTime - StartTime;
    public Vector2 StartPosition { get; } = startPosition;
    public Vector2 PreviousPosition { get; private set; }
    public Vector2 EndPosition { get; private set; } = startPosition;
    public int Samples { get; private set; } = 1;
    public float TravelDistance { get; private set; }

    /// <summary>1 for a straight line, and lower the more it has wandered or doubled back.</summary>
    public float SwipeDirectionSameness { get; private set; } = 1;

    public void SubmitPoint(Vector2 position, double time)
    {
        // Time advances even if the pointer has not moved, so holding still lengthens Duration and
        // lowers the swipe velocity.
        EndTime = time;
        var step = position - EndPosition;
        var distance = step.Length();
        // A repeated position adds no sample, and would otherwise divide by zero below.
        if (distance == 0)
            return;

        Samples++;
        (PreviousPosition, EndPosition) = (EndPosition, position);
        _accumulatedNormalized += step / distance;
        // Averages the unit steps and projects them on the line from start to end, so EndPosition
        // must be updated first. Steps count equally whatever their length. Going 10 right and
        // then 10 up gives an average of (0.5, 0.5) and a sameness of about 0.71; going 10 right
        // and then 5 back gives 0.
        SwipeDirectionSameness = Vector2.Dot(DirectionFrom(StartPosition), _accumulatedNormalized / (Samples - 1));
        TravelDistance += distance;
    }

    /// <summary>
    /// The velocity is the mean over the path walked, not the straight distance: 100 pixels in 0.25
    /// seconds give 400. It is 0 at the press, when no time has passed.
    /// </summary>
    public SwipeInput ToSwipe() =>
        new(
            InputId,
            StartPosition,
            PreviousPosition,
            EndPosition,
            SwipeDirection: DirectionFrom(StartPosition),
            SwipeDirectionLast: DirectionFrom(PreviousPosition),
            SwipeVelocity: Duration > 0 ? (float)(TravelDistance / Duration) : 0,
            TravelDistance,
            Duration,
            SwipeDirectionSameness
        );

    public TapInput ToTap() => new(StartPosition, EndPosition, Duration, TravelDistance, EndTime);

    private Vector2 DirectionFrom(Vector2 origin) =>
        Vector2.Distance(origin, EndPosition) > SHORTEST_DIRECTION
            ? Vector2.Normalize(EndPosition - origin)
            : Vector2.Zero;
}

/// <summary>A gesture seen as a movement, in pixels and seconds.</summary>
public readonly record struct SwipeInput(
    int InputId,
    Vector2 StartPosition,
    Vector2 PreviousPosition,
    Vector2 EndPosition,
    Vector2 SwipeDirection,
    Vector2 SwipeDirectionLast,
    float SwipeVelocity,
    float TravelDistance,
    double SwipeDuration,
    float SwipeSameness
);

/// <summary>A gesture seen as a press and a release, in pixels and seconds.</summary>
public readonly record struct TapInput(
    Vector2 PressPosition,
    Vector2 ReleasePosition,
    double TapDuration,
    float TapDrift,
    double TimeStamp
);
