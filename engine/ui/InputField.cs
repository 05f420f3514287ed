/*
 * Gathers typed characters in a string and mirrors them in a label while it is the typist of the
 * runtime's input. A click or a call to Focus makes it the typist. Enter or a press elsewhere
 * gives that up and raises EditEnded, whereas disabling it gives up focus without the event.
 */
using SeasideHotel.Engine.Input;

namespace SeasideHotel.Engine.UI;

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

        // The previous typist must end its edit while it still holds the slot; after the next line
        // this call would reach the new field instead.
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
        // Focus goes first, so a handler that calls Focus again keeps it.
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
