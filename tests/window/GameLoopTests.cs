/*
 * Plays a GameLoop on a virtual display with mouse, key and resize events, and checks what the
 * game hears and what the screen then shows. The button's click, the runtime's pointer events and
 * the Witness component all write to one list, so their order can be checked. The local Expect
 * steps the loop until enough has been heard, compares the whole list and empties it, so each call
 * covers only what came since the last.
 */
using SeasideHotel.Desktop;
using SeasideHotel.Engine.Assets;

namespace SeasideHotel.Tests.Window;

public sealed class GameLoopTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void Real_input_reaches_the_game_and_its_picture_reaches_the_screen() =>
        Studio.Use(
            (window, display) =>
            {
                using var box = new Sandbox();
                var (button, witness) = (new Button(), new Witness());
                var catalog = new Catalog().WithScene("Start", () => [Screen(button, witness)]);
                using var game = new GameLoop(window, catalog, "Start", box.Runtime.Host);
                var visitor = new Visitor(display);
                var heard = witness.Heard;
                button.Clicked += () => heard.Add("click");
                game.Runtime.Input.PointerPressed += pointer => heard.Add($"press {pointer.Position}");
                game.Runtime.Input.PointerDragged += pointer => heard.Add($"drag {pointer.Position}");
                game.Runtime.Input.PointerReleased += pointer => heard.Add($"release {pointer.Position}");

                // No frame runs between this press and its release.
                visitor.Click(new Vector2(490, 910));
                // The point is inside the button, and the press it takes is not also heard as a
                // pointer press, or the list would hold more than the click.
                Expect("click");

                visitor.MoveTo(new Vector2(100, 200));
                visitor.Do("mousedown", "1");
                Expect("press <100, 200>");
                visitor.MoveTo(new Vector2(150, 300));
                Expect("drag <150, 300>");
                visitor.Do("mouseup", "1");
                Expect("release <150, 300>");

                visitor.Do("key", "Escape");
                Expect("+Escape", "-Escape");
                Assert.False(window.IsAskedToClose);

                visitor.Resize(800, 450);
                // (790, 440) lies ten pixels in from the new top right corner, so it turns red
                // only when the button has been laid out and drawn for the new size.
                game.StepUntil(() =>
                    game.Runtime.Display.Size == new Vector2(800, 450)
                    && visitor.Look().At(new Vector2(790, 440)) == Red
                );
                Assert.Equal(100 * 100, visitor.Look().Where(color => color == Red).Length);

                // The token is cancelled beforehand, so Run ends by itself, and the quit it passes
                // on must be all that was heard since the last Expect.
                game.Run(new CancellationToken(canceled: true));
                Assert.Equal(["quit"], heard);

                void Expect(params string[] events)
                {
                    // With >= a step that brings too many events ends the wait and fails the
                    // comparison, where == would step on past it.
                    game.StepUntil(() => heard.Count >= events.Length);
                    Assert.Equal(events, heard);
                    heard.Clear();
                }
            }
        );

    private static SceneObject Screen(Button button, Witness witness)
    {
        var screen = new SceneObject("Screen");
        screen.Add(new Rect());
        screen.Add(new Canvas());
        screen.Add(witness);
        var corner = screen.AddChild("Button");
        corner.Add(
            new Rect
            {
                AnchorMin = Anchors.TopRight,
                AnchorMax = Anchors.TopRight,
                Pivot = Anchors.TopRight,
                Size = new Vector2(100),
                AnchoredPosition = Vector2.Zero,
            }
        );
        corner.Add(new Image { Color = Red });
        corner.Add(button);
        return screen;
    }

    private sealed class Witness : Component, IUpdate, IQuitListener
    {
        public List<string> Heard { get; } = [];

        public void Update()
        {
            // Pressed comes first, so a key that goes down and up within one frame is still heard
            // in that order.
            if (Runtime.Input.WasPressed(EKey.Escape))
                Heard.Add("+Escape");
            if (Runtime.Input.WasReleased(EKey.Escape))
                Heard.Add("-Escape");
        }

        public void OnQuit() => Heard.Add("quit");
    }
}
