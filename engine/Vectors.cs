namespace SeasideHotel.Engine;

/// <summary>The vector arithmetic that the standard library lacks.</summary>
public static class Vectors
{
    /// <summary>The direction of a vector; zero, rather than not-a-number, for one too short to have any.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>A point's place on the ground plan: its x and z.</summary>
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    /// <summary>The point <paramref name="height"/> above a place on the ground plan.</summary>
    public static Vector3 AtHeight(this Vector2 place, float height) => new(place.X, height, place.Y);

    /// <summary>A direction on the ground plan, turned a right angle to the left.</summary>
    public static Vector2 Left(this Vector2 direction) => new(-direction.Y, direction.X);

    /// <summary>A direction on the ground plan, turned to the left.</summary>
    public static Vector2 Turned(this Vector2 direction, float radians) =>
        direction * MathF.Cos(radians) + direction.Left() * MathF.Sin(radians);

    /// <summary>One step of at most <paramref name="maxDistance"/>, which never overshoots the target.</summary>
    public static Vector3 MoveTowards(this Vector3 from, Vector3 target, float maxDistance)
    {
        var distance = Vector3.Distance(from, target);
        return distance <= maxDistance ? target : from + (target - from) * (maxDistance / distance);
    }

    public static float Clamp01(this float value) => Math.Clamp(value, 0, 1);
}
