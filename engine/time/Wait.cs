namespace SeasideHotel.Engine.Time;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }
    internal float Duration { get; private init; }
    internal IEnumerator<Wait>? Nested { get; private init; }

    /// <summary>For that much game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Runs another routine to its end, in place.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new() { Nested = routine };
}
