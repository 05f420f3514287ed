using SeasideHotel.Engine.Input;
using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.UI;

/// <summary>Something on a screen canvas that takes the presses within the <see cref="Rect"/> of its object.</summary>
public abstract class Control : Component, IPointerTarget
{
    public Rect Rect => field ??= SceneObject.Require<Rect>();

    /// <summary>One that is not interactable does nothing, but still keeps a press from the game.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool IsPressed { get; private set; }

    void IPointerTarget.OnPress() => IsPressed = IsInteractable;

    void IPointerTarget.OnRelease(bool isClick)
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (isClick && wasPressed && IsInteractable)
            OnClick();
    }

    private protected abstract void OnClick();
}
