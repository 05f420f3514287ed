namespace SeasideHotel.Desktop.Rendering;

/// <summary>A rectangle of the ground, in world x and z.</summary>
internal readonly record struct Footprint(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public static Footprint Under(Bounds bounds) => new(bounds.Min.OnGround(), bounds.Max.OnGround());

    public Bounds AtHeight(float height) => new(Min.AtHeight(height), Max.AtHeight(height));

    public Footprint Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public bool Overlaps(Footprint other) =>
        Vector2.LessThanOrEqualAll(Min, other.Max) && Vector2.LessThanOrEqualAll(other.Min, Max);

    public Footprint Union(Footprint other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The part of it that lies inside another, which it must overlap.</summary>
    public Footprint Within(Footprint other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}

/// <summary>
/// The sun as the shadow maps see it. They are laid out on the ground: a point is filed where its sunbeam meets
/// height 0, with its own height for a depth. Level floors then have one depth all over and never shade themselves.
/// </summary>
/// <param name="Slant">How far a sunbeam travels over the ground while it falls by one unit.</param>
internal readonly record struct Sun(Vector2 Slant)
{
    /// <summary>Straight down, which is how the light of the sky is blocked.</summary>
    public static Sun Overhead => default;

    public static Sun Of(Daylight daylight) => new(daylight.Direction.OnGround() / -daylight.Direction.Y);

    /// <summary>The ground that the sunbeams through a box land on.</summary>
    public Footprint ShadowOf(Bounds bounds)
    {
        var (low, high) = (Slant * bounds.Min.Y, Slant * bounds.Max.Y);
        return new Footprint(
            bounds.Min.OnGround() + Vector2.Min(low, high),
            bounds.Max.OnGround() + Vector2.Max(low, high)
        );
    }

    /// <summary>Readies the caster shader to draw the map of an area.</summary>
    public void Aim(ShaderProgram caster, Footprint area)
    {
        caster.Set("slant", Slant);
        caster.Set("area", new Vector4(area.Min, 1 / area.Size.X, 1 / area.Size.Y));
    }
}
