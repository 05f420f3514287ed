/*
 * Turns the window's state into calls on the runtime, with Poll as the way in. It compares what
 * the library reports with what was last passed on, kept in _pointer and _held, so that presses
 * and releases go out as changes. Size and focus go before the input, and the pointer before text
 * and keys.
 */
using Raylib_cs;

namespace SeasideHotel.Desktop.Platform;

/// <summary>
/// Passes what happens to the window on to a runtime. The window system reports a finger as the left mouse button, so
/// there is one pointer.
/// </summary>
internal sealed class InputFeed(Window window, Runtime runtime)
{
    private const int POINTER = 0;

    private static readonly (KeyboardKey Code, EKey Key)[] Keys =
    [
        (KeyboardKey.Up, EKey.Up),
        (KeyboardKey.Down, EKey.Down),
        (KeyboardKey.Left, EKey.Left),
        (KeyboardKey.Right, EKey.Right),
        (KeyboardKey.Escape, EKey.Escape),
        (KeyboardKey.Tab, EKey.Tab),
        (KeyboardKey.Enter, EKey.Enter),
        (KeyboardKey.KpEnter, EKey.Enter),
        (KeyboardKey.Backspace, EKey.Backspace),
    ];

    private readonly List<(bool IsDown, Vector2 Place)> _waitingClicks = [];
    private readonly HashSet<KeyboardKey> _held = [];
    private (bool IsDown, Vector2 Pixel) _pointer;

    public void Poll()
    {
        _waitingClicks.Clear();
        // This has to come before the library's own polling, which empties the queue. A tap
        // shorter than a frame leaves a press and a release in the list, while the state read
        // further down is merely up.
        if (OperatingSystem.IsLinux())
            XDisplay.PeekAtLeftButton(_waitingClicks);

        Raylib.PollInputEvents();
        if (window.SizeInPixels != runtime.Display.Size && !window.IsMinimized)
            runtime.Display.Resize((int)window.SizeInPixels.X, (int)window.SizeInPixels.Y);

        runtime.SetFocus(window.HasFocus);
        foreach (var (isDown, place) in _waitingClicks)
            FeedPointer(isDown, place);
        FeedPointer(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition());
        FeedText();
        FeedKeys();
    }

    private void FeedPointer(bool isDown, Vector2 place)
    {
        var pixel = window.PixelAt(place);
        // Moves are passed on only while the button was down, and ahead of a release, so a drag
        // reaches its last pixel before it ends. The same state at the same pixel sends nothing.
        if (_pointer.IsDown && pixel != _pointer.Pixel)
            runtime.Input.PointerMove(POINTER, pixel);

        if (isDown && !_pointer.IsDown)
            runtime.Input.PointerDown(POINTER, pixel);
        else if (!isDown && _pointer.IsDown)
            runtime.Input.PointerUp(POINTER, pixel);

        _pointer = (isDown, pixel);
    }

    private void FeedText()
    {
        while (Raylib.GetCharPressed() is var codePoint and not 0)
            runtime.Input.Type(char.ConvertFromUtf32(codePoint));
    }

    private void FeedKeys()
    {
        // The queue, unlike a key's state, remembers a tap that began and ended since the last frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            foreach (var (code, key) in Keys)
            {
                if (code != pressed)
                    continue;

                // A key that is already held was let go and pressed again since the last poll, so
                // its release goes out first.
                if (!_held.Add(code))
                    runtime.Input.KeyUp(key);
                runtime.Input.KeyDown(key);
            }
        }

        foreach (var (code, key) in Keys)
        {
            if (Raylib.IsKeyPressedRepeat(code))
                runtime.Input.KeyDown(key);
            // A tap that is already over was added to the held keys above, so its release follows
            // within the same poll.
            if (!Raylib.IsKeyDown(code) && _held.Remove(code))
                runtime.Input.KeyUp(key);
        }
    }
}
