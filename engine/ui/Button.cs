using SeasideHotel.Engine.Graphics;

namespace SeasideHotel.Engine.UI;

/// <summary>
/// A button. Whatever is on and below its object sinks in while it is held, and greys while it is off.
/// </summary>
public sealed class Button : Control
{
    private const float PRESSED_SCALE = 0.93f;

    private static readonly Color PressedTint = new(0.88f, 0.88f, 0.88f);
    private static readonly Color OffTint = new(0.7f, 0.7f, 0.7f, 0.7f);

    public event Action? Clicked;

    // The look is changed only in the drawing, so it never fights a tween or a clip for the transform.
    internal Pen Dress(Pen pen)
    {
        if (!IsPressed)
            return IsInteractable ? pen : pen.Tinted(OffTint);

        var sink = Matrix4x4.CreateScale(PRESSED_SCALE, new Vector3(Rect.CenterOnScreen, 0));
        return pen.Tinted(PressedTint) with { Matrix = sink * pen.Matrix };
    }

    private protected override void OnClick() => Clicked?.Invoke();
}
