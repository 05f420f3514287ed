using SeasideHotel.Engine.Graphics;
using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.UI;

/// <summary>
/// Fades or tints everything on and below its object, and can let the pointer pass through all of it.
/// </summary>
public sealed class CanvasGroup : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool IsInteractable { get; set; } = true;
}
