namespace SeasideHotel.Engine.Animation;

/// <summary>A clip, and when an animator shows it. In each layer, the first state that wants to be shown is.</summary>
public sealed record AnimatorState(Clip Clip)
{
    /// <summary>It is shown only while this holds for the animator's parameters; always, when there is none.</summary>
    public Func<Animator, bool>? While { get; init; }

    /// <summary>
    /// With a trigger it is shown only from its firing until the clip ends or <see cref="While"/> fails.
    /// </summary>
    public string? Trigger { get; init; }

    /// <summary>Like a trigger that fires when that state stops being wanted: getting up follows sleeping.</summary>
    public AnimatorState? Follows { get; init; }

    /// <summary>How fast the clip plays, so that feet keep pace with the ground.</summary>
    public Func<Animator, float>? Speed { get; init; }

    /// <summary>The seconds that the cross-fade into this state takes.</summary>
    public float FadeTime { get; init; } = DEFAULT_FADE_TIME;

    internal const float DEFAULT_FADE_TIME = 0.15f;
}
