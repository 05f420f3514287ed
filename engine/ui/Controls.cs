using SeasideHotel.Engine.Graphics;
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

/// <summary>A button. Whatever is on and below its object sinks in while it is held, and greys while it is off.</summary>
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

/// <summary>One line of text that the player types, shown in a label.</summary>
public sealed class InputField(Label label) : Control, ITypingTarget
{
    private const string CARET = "|";

    /// <summary>Raised with the text when Enter is pressed, or the pointer is pressed elsewhere.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public bool HasFocus => IsRunning && Runtime.Input.Typist == this;

    public void Focus()
    {
        if (!IsRunning || HasFocus)
            return;

        Runtime.Input.Typist?.OnPressElsewhere();
        Runtime.Input.Typist = this;
        Show();
    }

    void ITypingTarget.OnCharacter(char character)
    {
        if (!char.IsControl(character))
            Text += character;
    }

    void ITypingTarget.OnKey(EKey key)
    {
        if (key == EKey.Enter)
            EndEdit();
        else if (key == EKey.Backspace && Text.Length > 0)
            Text = Text[..^1];
    }

    void ITypingTarget.OnPressElsewhere() => EndEdit();

    protected override void OnDisable() => DropFocus();

    private protected override void OnClick() => Focus();

    private void EndEdit()
    {
        DropFocus();
        EditEnded?.Invoke(Text);
    }

    private void DropFocus()
    {
        if (Runtime.Input.Typist == this)
            Runtime.Input.Typist = null;

        Show();
    }

    private void Show() => label.Text = HasFocus ? Text + CARET : Text;
}
