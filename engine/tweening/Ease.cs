namespace SeasideHotel.Engine.Tweening;

/// <summary>How a change is spread over its time.</summary>
public enum EEase
{
    Linear,
    Out,
    InOut,
}

/// <summary>The curves behind <see cref="EEase"/>.</summary>
public static class Ease
{
    /// <summary>The share of the change that is done after the share <paramref name="t"/> of the time.</summary>
    public static float At(this EEase ease, float t) =>
        ease switch
        {
            EEase.Out => t * (2 - t),
            EEase.InOut => t * t * (3 - 2 * t),
            _ => t,
        };
}
