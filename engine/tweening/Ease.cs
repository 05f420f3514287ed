namespace SeasideHotel.Engine.Tweening;

/// <summary>How a change is spread over its time.</summary>
public enum EEase
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots a little and settles: the way things pop in.</summary>
    OutBack,
}

public static class Ease
{
    private const float OVERSHOOT = 1.70158f;

    /// <summary>The share of the change that is done after the share <paramref name="t"/> of the time.</summary>
    public static float At(this EEase ease, float t) =>
        ease switch
        {
            EEase.In => t * t,
            EEase.Out => t * (2 - t),
            EEase.InOut => t * t * (3 - 2 * t),
            EEase.OutBack => 1 + (t - 1) * (t - 1) * ((OVERSHOOT + 1) * (t - 1) + OVERSHOOT),
            _ => t,
        };
}
