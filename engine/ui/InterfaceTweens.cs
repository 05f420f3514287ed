/*
 * Animates interface elements by interpolating from the value held when the method is called, not
 * when the first step runs.
 */
using SeasideHotel.Engine.Tweening;

namespace SeasideHotel.Engine.UI;

/// <summary>Starts the tweens of interface elements.</summary>
public static class InterfaceTweens
{
    public static Tween FillTo(this Image image, float amount, float duration)
    {
        var from = image.FillAmount;
        // FillAmount clamps to 0..1, so a target above 1 looks full before t reaches 1.
        return image.SceneObject.Tween(duration, t => image.FillAmount = float.Lerp(from, amount, t));
    }

    public static Tween SlideTo(this Rect rect, Vector2 anchoredPosition, float duration)
    {
        var from = rect.AnchoredPosition;
        return rect.SceneObject.Tween(duration, t => rect.AnchoredPosition = Vector2.Lerp(from, anchoredPosition, t));
    }
}
