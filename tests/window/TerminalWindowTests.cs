/*
 * Plays a terminal command from key press to screen: keys reach a window on a virtual display, and
 * the reply is sought as green pixels in a capture. Everything runs as one job on the studio's
 * thread, which steps the game between inputs.
 */
using SeasideHotel.Content.Terminal;
using SeasideHotel.Desktop;
using SeasideHotel.Engine.Assets;
using SeasideHotel.Framework.Terminal;

namespace SeasideHotel.Tests.Window;

public sealed class TerminalWindowTests
{
    [Fact]
    public void A_command_typed_on_the_keyboard_runs_and_its_reply_is_on_the_screen() =>
        Studio.Use(
            (window, display) =>
            {
                using var box = new Sandbox();
                var catalog = new Catalog()
                    .WithScene("Start", () => [])
                    .WithAsset("Terminal", () => TerminalPanel.Template);
                using var game = new GameLoop(window, catalog, "Start", box.Runtime.Host);
                var visitor = new Visitor(display);
                var given = new List<string>();
                var services = new ServiceCollection("Initialization");
                services.AddSingleton<ITerminal, TerminalSystem>(terminal => terminal.WaitForLoading());
                var build = services.Build(provider => provider.Require<ITerminal>().Register(given.Add, "give"));
                // Blocking on the build would hold the very thread that steps the loop.
                game.StepUntil(() => build.IsCompleted);
                var panel = game.Runtime.Scenes.All<TerminalUI>().Single();

                // With game time standing still the reply stays, however slow the machine is.
                game.Runtime.Clock.TimeScale = 0;
                visitor.MoveTo(game.Runtime.Display.Size / 2);
                visitor.Do("key", "Tab");
                // Keys arrive in their own time, so the focus is awaited before any text is sent.
                game.StepUntil(() => panel.TermialInput.HasFocus);
                visitor.Do("type", "Give Towels");
                game.StepUntil(() => panel.TermialInput.Text == "Give Towels");
                // With no green before Return, the green found later can be put down to the reply.
                Assert.Empty(GreenPixels());

                visitor.Do("key", "Return");
                game.StepUntil(() => GreenPixels().Length > 100);
                Assert.Equal(["towels"], given);
                Assert.All(GreenPixels(), pixel => Assert.True(panel.OutputText.Rect.Contains(pixel)));

                // Green must beat the stronger of red and blue by over 0.3, so (0.2, 0.9, 0.3)
                // counts and white does not.
                Vector2[] GreenPixels() => visitor.Look().Where(color => color.G > 0.3f + Math.Max(color.R, color.B));
            }
        );
}
