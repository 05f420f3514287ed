/*
 * Checks how keys, pointers, typing and loss of focus reach the game and the user interface. Input
 * is fed into the runtime's InputState or through the Tap helpers, and takes effect when a step
 * runs. The constructor subscribes to the pointer events, and AddButton makes each button write
 * its name when clicked, all into one list. Comparing that list shows who got the input, in which
 * order, and that nobody else did.
 */
using static SeasideHotel.Tests.Support.Elements;

namespace SeasideHotel.Tests.Engine;

public sealed class InputTests : IDisposable
{
    /// <summary>
    /// Centred elements lie under this point: a button of 200 by 200 reaches 100 to each side of
    /// it, which leaves the corner free.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);
    private static readonly Vector2 Corner = new(10, 10);

    private readonly Sandbox _box = new();
    private readonly List<string> _heard = [];

    public InputTests()
    {
        // Only pointers that no element has taken are heard here, with the X of their position to
        // tell the two places apart.
        Input.PointerPressed += pointer => _heard.Add($"press {pointer.Id} {pointer.Position.X}");
        Input.PointerDragged += pointer => _heard.Add($"drag {pointer.Id} {pointer.Position.X}");
        Input.PointerReleased += pointer => _heard.Add($"release {pointer.Id} {pointer.Position.X}");
    }

    private InputState Input => _box.Runtime.Input;

    public void Dispose() => _box.Dispose();

    [Fact]
    public void A_key_tapped_within_one_frame_is_seen_in_that_frame_only()
    {
        _box.Tap(EKey.Left);
        // Down and up fell into one frame, so both are reported although the key no longer counts
        // as held.
        Assert.Equal((true, false, true), StateOf(EKey.Left));

        _box.Step();
        Assert.Equal((false, false, false), StateOf(EKey.Left));
    }

    [Fact]
    public void A_repeating_key_is_pressed_once()
    {
        Input.KeyDown(EKey.Escape);
        _box.Step();
        // A second key down without a key up between them, as a keyboard sends while a key stays
        // down.
        Input.KeyDown(EKey.Escape);
        _box.Step();

        Assert.Equal((false, true, false), StateOf(EKey.Escape));
    }

    [Fact]
    public void A_second_finger_works_a_button_while_the_first_steers()
    {
        AddButton(_box.ScreenCanvas(), "button");

        Input.PointerMove(0, Corner);
        Input.PointerDown(0, Corner);
        Input.PointerDown(1, Middle);
        // The first finger now moves over the button that the second one holds. It was pressed
        // elsewhere, so it goes on dragging, and its release here does not click.
        Input.PointerMove(0, Middle);
        Input.PointerMove(1, Middle);
        Input.PointerUp(1, Middle);
        Input.PointerUp(0, Middle);
        // Nothing is handed out before the step, however many events have come in.
        Assert.Empty(_heard);
        _box.Step();

        Assert.Equal(["press 0 10", "drag 0 270", "button", "release 0 270"], _heard);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_everything_without_clicking()
    {
        var button = AddButton(_box.ScreenCanvas(), "button");
        Input.KeyDown(EKey.Up);
        Input.PointerDown(0, Corner);
        Input.PointerDown(1, Middle);
        _box.Step();

        _box.Runtime.SetFocus(false);
        _box.Step();

        Assert.Equal((false, false, true), StateOf(EKey.Up));
        // The release is reported at the finger's last place. The second finger belonged to the
        // button and leaves neither a click nor a release.
        Assert.Equal(["press 0 10", "release 0 10"], _heard);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_press_that_slides_off_a_button_neither_clicks_nor_steers()
    {
        AddButton(_box.ScreenCanvas(), "button");

        Input.PointerDown(0, Middle);
        Input.PointerMove(0, Corner);
        Input.PointerUp(0, Corner);
        _box.Step();

        // The button keeps the press it took, so the pointer events stay silent even once the
        // finger is over the free corner.
        Assert.Empty(_heard);
    }

    [Theory]
    [InlineData("a plain image", "below")]
    [InlineData("a blocking image", null)]
    [InlineData("a button", "above")]
    [InlineData("a button that is off", null)]
    [InlineData("an inactive button", "below")]
    [InlineData("a button scaled to nothing", "below")]
    [InlineData("a button in a group that is off", "below")]
    [InlineData("a button on a lower canvas", "below")]
    [InlineData("a button with a badge over its edge", "above")]
    [InlineData("a button with a clear badge over its edge", "below")]
    public void A_tap_goes_to_the_topmost_thing_that_takes_it(string added, string? clicked)
    {
        var canvas = _box.ScreenCanvas();
        AddButton(canvas, "below");
        // Comes after the lower button and so lies above it. A group that is off lets the tap
        // through to what is below, whereas a button that is itself off swallows it.
        var group = canvas.Place(Rect.Stretched(), new CanvasGroup { IsInteractable = !added.Contains("group") });
        if (added.Contains("image"))
        {
            canvas.Place(Rect.Stretched(), new Image { BlocksPointer = added.Contains("blocking") });
        }
        else
        {
            var parent = added.Contains("lower") ? _box.ScreenCanvas(sortOrder: -1) : group.SceneObject;
            var button = AddButton(parent, "above");
            // Compared as a whole, because the case of the group also ends in "that is off" and
            // its button must stay on.
            button.IsInteractable = added != "a button that is off";
            button.SceneObject.SetActive(!added.Contains("inactive"));
            button.Transform.LocalScale = added.Contains("scaled") ? Vector3.Zero : Vector3.One;
            if (added.Contains("badge"))
            {
                // The tap misses the button itself, but not the badge on its corner.
                button.Rect.AnchoredPosition = new Vector2(150, 150);
                // Measured from the tap, the button covers 50 to 250 on both axes, while the badge
                // is centred at 150 - 100 = 50 and covers -10 to 110. With an alpha of 0 it takes
                // no tap.
                var badge = new Image { Color = Color.White.WithAlpha(added.Contains("clear") ? 0 : 1) };
                button.SceneObject.Place(Centered(120, 120, x: -100, y: -100), badge);
            }
        }

        _box.Tap(Middle);

        // Gives null if nothing was heard and throws on two entries, so a tap that reaches two
        // takers fails as well.
        Assert.Equal(clicked, _heard.SingleOrDefault());
    }

    [Fact]
    public void An_input_field_takes_typing_from_a_tap_until_enter()
    {
        var canvas = _box.ScreenCanvas();
        var label = canvas.Place(Centered(400, 80), new Label());
        var field = label.SceneObject.Add(new InputField(label));
        field.EditEnded += _heard.Add;

        Input.Type("before");
        _box.Tap(field);
        // The tab is dropped, which leaves "fpss", and the backspace makes that "fps".
        Input.Type("fp\tss");
        _box.Tap(EKey.Backspace);
        _box.Tap(EKey.Enter);
        Input.Type("after");
        _box.Step();

        Assert.Equal(["fps"], _heard);
        Assert.Equal("fps", label.Text);
    }

    private (bool Pressed, bool Held, bool Released) StateOf(EKey key) =>
        (Input.WasPressed(key), Input.IsHeld(key), Input.WasReleased(key));

    private Button AddButton(SceneObject parent, string name)
    {
        var button = parent.Place(Centered(200, 200), new Button());
        button.Clicked += () => _heard.Add(name);
        return button;
    }
}
