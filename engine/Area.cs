namespace SeasideHotel.Engine;

/// <summary>A rectangle aligned with the axes, from its bottom left corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => At(new Vector2(0.5f));

    /// <summary>The point at those shares of its width and its height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanAll(point, Max);

    /// <summary>The largest rectangle with that ratio of width to height that fits in the middle of this one.</summary>
    public Area Fitted(float aspect)
    {
        var height = MathF.Min(Size.Y, Size.X / aspect);
        var size = new Vector2(height * aspect, height);
        return new Area(Center - size / 2, size);
    }
}
