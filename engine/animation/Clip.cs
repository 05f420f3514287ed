using SeasideHotel.Engine.Graphics;
using SeasideHotel.Engine.Tweening;

namespace SeasideHotel.Engine.Animation;

/// <summary>
/// Keyframed changes to named objects of a tree; the name "" is the animated object itself. All values are relative to
/// the pose that the tree was built in, so one clip suits bodies of any build. A finished clip may be shared freely.
/// </summary>
/// <remarks>
/// A track takes keys, which are eased into one another, or a function of the share of the clip that has passed.
/// </remarks>
public sealed class Clip(string name, float duration, bool loops = false)
{
    private const int SAMPLES_PER_SECOND = 40;

    private readonly List<Track> _tracks = [];

    public string Name => name;
    public float Duration => duration;
    public bool Loops => loops;

    /// <summary>The names of the objects that it changes.</summary>
    public IEnumerable<string> Targets => _tracks.Select(track => track.Target).Distinct();

    internal IReadOnlyList<Track> Tracks => _tracks;

    /// <summary>Offsets from the built position.</summary>
    public Clip Move(string target, params (float Time, Vector3 Offset)[] keys) =>
        Keyed(target, EChannel.Position, keys.Select(key => (key.Time, key.Offset.AsVector4())));

    public Clip Move(string target, Func<float, Vector3> offset) =>
        Sampled(target, EChannel.Position, t => offset(t).AsVector4());

    /// <summary>Pitch, yaw and roll in degrees, after the built rotation.</summary>
    public Clip Turn(string target, params (float Time, Vector3 Degrees)[] keys) =>
        Keyed(target, EChannel.Rotation, keys.Select(key => (key.Time, key.Degrees.AsVector4())));

    public Clip Turn(string target, Func<float, Vector3> degrees) =>
        Sampled(target, EChannel.Rotation, t => degrees(t).AsVector4());

    /// <summary>Factors on the built scale. Zero hides the object.</summary>
    public Clip Scale(string target, params (float Time, Vector3 Factors)[] keys) =>
        Keyed(target, EChannel.Scale, keys.Select(key => (key.Time, key.Factors.AsVector4())));

    public Clip Scale(string target, params (float Time, float Factor)[] keys) =>
        Keyed(target, EChannel.Scale, keys.Select(key => (key.Time, new Vector4(key.Factor))));

    public Clip Scale(string target, Func<float, Vector3> factors) =>
        Sampled(target, EChannel.Scale, t => factors(t).AsVector4());

    /// <summary>Colours that multiply the built colour of the object's <see cref="ITinted"/> component.</summary>
    public Clip Tint(string target, params (float Time, Color Color)[] keys) =>
        Keyed(target, EChannel.Color, keys.Select(key => (key.Time, key.Color.ToVector())));

    public Clip Tint(string target, Func<float, Color> color) =>
        Sampled(target, EChannel.Color, t => color(t).ToVector());

    /// <summary>Where in the clip a player is that has run for <paramref name="elapsed"/> seconds.</summary>
    internal float Wrap(float elapsed) => loops ? elapsed % duration : MathF.Min(elapsed, duration);

    private Clip Keyed(string target, EChannel channel, IEnumerable<(float, Vector4)> keys, EEase ease = EEase.InOut)
    {
        _tracks.Add(new Track(target, channel, [.. keys], ease));
        return this;
    }

    private Clip Sampled(string target, EChannel channel, Func<float, Vector4> value)
    {
        var steps = Math.Max(16, (int)(duration * SAMPLES_PER_SECOND));
        var keys = Enumerable.Range(0, steps + 1).Select(step => (duration * step / steps, value((float)step / steps)));
        return Keyed(target, channel, keys, EEase.Linear);
    }
}

internal enum EChannel
{
    Position,
    Rotation,
    Scale,
    Color,
}

/// <summary>The keys of one value of one object, in order of time.</summary>
internal sealed class Track(string target, EChannel channel, (float Time, Vector4 Value)[] keys, EEase ease)
{
    public string Target => target;
    public EChannel Channel => channel;

    public Vector4 Sample(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        if (time >= keys[^1].Time)
            return keys[^1].Value;

        // Most tracks are evenly spaced, so this guess is nearly always the right key.
        var index = Math.Min((int)(time / keys[^1].Time * (keys.Length - 1)), keys.Length - 2);
        while (keys[index].Time > time)
            index--;
        while (keys[index + 1].Time <= time)
            index++;

        var (from, to) = (keys[index], keys[index + 1]);
        return Vector4.Lerp(from.Value, to.Value, ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
