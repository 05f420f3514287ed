/*
 * Follows each pointer from press to release and reports what its movement amounts to. OnCreate
 * hooks the three handlers to the runtime's pointer events; a press opens an ActiveGesture under
 * the pointer's id, drags extend it, and the release removes it and raises the final events. The
 * IsValid methods hold the thresholds, and serve both the interim events during a drag and the
 * final ones.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>Recognises taps, drags and swipes in what the pointers do, each pointer on its own.</summary>
public sealed class GestureManager : Component
{
    private readonly Dictionary<int, ActiveGesture> _activeGestures = [];

    public event Action<SwipeInput>? Pressed;

    /// <summary>A pointer moved, and would be a swipe if it were released now.</summary>
    public event Action<SwipeInput>? PotentiallySwiped;

    /// <summary>A pointer moved, and would be a drag if it were released now.</summary>
    public event Action<SwipeInput>? PotentiallyDragged;

    /// <summary>
    /// Raised for each drag sample of a tracked pointer, with no threshold.
    /// </summary>
    public event Action<SwipeInput>? AlwaysDragged;
    public event Action<SwipeInput>? Swiped;
    public event Action<SwipeInput>? Dragged;
    public event Action<TapInput>? Tapped;
    public event Action<TapInput>? Released;

    public float MaxTapDuration { get; init; } = 0.2f;
    public float MaxTapDrift { get; init; } = 5;
    public float MaxSwipeDuration { get; init; } = 0.5f;
    public float MinSwipeDistance { get; init; } = 10;
    public float SwipeDirectionSamenessThreshold { get; init; } = 0.6f;

    /// <summary>Negates every position.</summary>
    public bool ReverseGesture { get; init; }

    /// <summary>Shows the figures of the latest gesture, for tuning.</summary>
    public Label? Label { get; init; }

    /// <summary>
    /// A swipe is a drag that is also quick and straight enough. With the defaults, 40 pixels in
    /// 0.3 seconds at a sameness of 0.7 is both, while the same path in 0.8 seconds is only a drag.
    /// </summary>
    public bool IsValidSwipe(ActiveGesture gesture) =>
        IsValidDrag(gesture)
        && gesture.Duration <= MaxSwipeDuration
        && gesture.SwipeDirectionSameness >= SwipeDirectionSamenessThreshold;

    /// <summary>
    /// TravelDistance is the length of the path and never shrinks, so a gesture that once counts as
    /// a drag remains one until release, even if it returns to its start.
    /// </summary>
    public bool IsValidDrag(ActiveGesture gesture) => gesture.TravelDistance >= MinSwipeDistance;

    /// <summary>
    /// With the defaults a tap and a drag exclude each other, and a path of 7 pixels is neither.
    /// Raising MaxTapDrift to MinSwipeDistance or beyond lets one gesture be both.
    /// </summary>
    public bool IsValidTap(ActiveGesture gesture) =>
        gesture.TravelDistance <= MaxTapDrift && gesture.Duration <= MaxTapDuration;

    protected override void OnCreate()
    {
        Runtime.Input.PointerPressed += OnPressed;
        Runtime.Input.PointerDragged += OnDragged;
        Runtime.Input.PointerReleased += OnReleased;
    }

    protected override void OnDestroy()
    {
        // Without this the runtime's input would keep calling a destroyed component.
        Runtime.Input.PointerPressed -= OnPressed;
        Runtime.Input.PointerDragged -= OnDragged;
        Runtime.Input.PointerReleased -= OnReleased;
    }

    private void OnPressed(PointerSample pointer)
    {
        var gesture = new ActiveGesture(pointer.Id, PositionOf(pointer), pointer.Time);
        // A second press of a pointer that is still tracked is ignored, and its first gesture goes
        // on.
        if (!_activeGestures.TryAdd(pointer.Id, gesture))
            return;

        ShowFigures(gesture);
        Pressed?.Invoke(gesture.ToSwipe());
    }

    private void OnDragged(PointerSample pointer)
    {
        // A drag whose press was not seen has no start point, so it is dropped.
        if (!_activeGestures.TryGetValue(pointer.Id, out var gesture))
            return;

        gesture.SubmitPoint(PositionOf(pointer), pointer.Time);
        if (IsValidSwipe(gesture))
            PotentiallySwiped?.Invoke(gesture.ToSwipe());
        if (IsValidDrag(gesture))
            PotentiallyDragged?.Invoke(gesture.ToSwipe());
        AlwaysDragged?.Invoke(gesture.ToSwipe());
        ShowFigures(gesture);
    }

    private void OnReleased(PointerSample pointer)
    {
        if (!_activeGestures.Remove(pointer.Id, out var gesture))
            return;

        // The release point is added before judging, so the last movement and the full duration
        // count.
        gesture.SubmitPoint(PositionOf(pointer), pointer.Time);
        if (IsValidSwipe(gesture))
            Swiped?.Invoke(gesture.ToSwipe());
        if (IsValidDrag(gesture))
            Dragged?.Invoke(gesture.ToSwipe());
        if (IsValidTap(gesture))
            Tapped?.Invoke(gesture.ToTap());
        // Released comes last and for every tracked gesture, whatever else was raised, so
        // listeners can use it to clean up.
        Released?.Invoke(gesture.ToTap());
        ShowFigures(gesture);
    }

    /// <summary>
    /// Applies to the press and to later samples alike, so directions flip while distances stay the
    /// same.
    /// </summary>
    private Vector2 PositionOf(PointerSample pointer) => ReverseGesture ? -pointer.Position : pointer.Position;

    /// <summary>
    /// If Label is null the assignment is skipped along with its right side, so the text is not
    /// even built.
    /// </summary>
    private void ShowFigures(ActiveGesture gesture) =>
        Label?.Text = $"""
            ID: {gesture.InputId}
            Start Position: {gesture.StartPosition}
            Position: {gesture.EndPosition}
            Duration: {gesture.Duration}
            Sameness: {gesture.SwipeDirectionSameness}
            Travel distance: {gesture.TravelDistance}
            Samples: {gesture.Samples}
            Realtime since startup: {Runtime.Clock.RealTime}
            Starting Timestamp: {gesture.StartTime}
            Ending Timestamp: {gesture.EndTime}
            """;
}
