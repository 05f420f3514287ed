using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.UI;

/// <summary>Lets the screen canvas beside it be laid out for one resolution and scaled to any other.</summary>
public sealed class CanvasScaler(Vector2 referenceResolution) : Component
{
    public Vector2 ReferenceResolution => referenceResolution;

    /// <summary>At 0 the canvas is always as wide as the reference, at 1 always as high.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                SceneObject.Require<Canvas>().CoverDisplay();
        }
    }

    /// <summary>Whether it is scaled down further where the whole reference would not fit on the display.</summary>
    public bool KeepsAllInView { get; init; }

    internal float ScaleFor(Vector2 pixels)
    {
        var ratio = pixels / referenceResolution;
        var scale = MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
        return KeepsAllInView ? MathF.Min(scale, MathF.Min(ratio.X, ratio.Y)) : scale;
    }
}
