namespace SeasideHotel.Engine;

/// <summary>The draws that a game needs from a random source.</summary>
public static class Chance
{
    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>A rotation drawn evenly from all rotations.</summary>
    public static Quaternion NextRotation(this Random random)
    {
        var split = random.NextSingle();
        var (a, b) = (MathF.Sqrt(1 - split), MathF.Sqrt(split));
        var (sin1, cos1) = MathF.SinCos(random.Range(0, MathF.Tau));
        var (sin2, cos2) = MathF.SinCos(random.Range(0, MathF.Tau));
        return new Quaternion(a * sin1, a * cos1, b * sin2, b * cos2);
    }
}
