/*
 * Uses the terminal as a player does: Enter presses Tab, types a line and presses the Enter key,
 * and the tests then read the answer from the panel. The test class is itself the registered event
 * handler, so events and commands write to the same _heard and their order shows. The constructor
 * builds the services with the loading as a start step, then picks up the panel and registers one
 * command without an argument and one with.
 */
using SeasideHotel.Content.Terminal;
using SeasideHotel.Engine.Assets;
using SeasideHotel.Framework.Terminal;

namespace SeasideHotel.Tests.Framework;

public sealed class TerminalTests : ITerminalEventHandler, IDisposable
{
    private readonly Sandbox _box = new(new Catalog().WithAsset("Terminal", () => TerminalPanel.Template));
    private readonly List<string> _heard = [];
    private readonly ITerminal _terminal;
    private readonly TerminalUI _panel;

    public TerminalTests()
    {
        var services = new ServiceCollection("Initialization");
        services.AddSingleton<ITerminalEventHandler, TerminalTests>(this);
        services.AddSingleton<ITerminal, TerminalSystem>(terminal => terminal.WaitForLoading());
        _terminal = _box.Build(services).Require<ITerminal>();
        // Single needs the panel to be in the scene already, so it comes after Build, and it fails
        // if there is none or more than one.
        _panel = _box.Runtime.Scenes.All<TerminalUI>().Single();
        _terminal.Register(() => _heard.Add("ran"), "Reset");
        _terminal.Register(argument => _heard.Add($"ran with {argument}"), "Give");
    }

    private string FpsText => _panel.FpsCounter.SceneObject.Require<Label>().Text;

    void ITerminalEventHandler.OnOneArgInvoke(string methodName, string payload) =>
        _heard.Add($"{methodName}({payload})");

    void ITerminalEventHandler.OnZeroArgInvoke(string methodName) => _heard.Add($"{methodName}()");

    public void Dispose() => _box.Dispose();

    /// <summary>
    /// Names and arguments are compared in lower case and the line is cut at each blank. Two blanks
    /// therefore give an empty argument, and a third word is ignored. "give" alone and "reset all"
    /// fail because a command is found only with the number of arguments it was registered for.
    /// </summary>
    [Theory]
    [InlineData("rESET", "reset()|ran", "<color=green>Method reset has been invoked!</color>")]
    [InlineData(
        "give Towels now",
        "give(towels)|ran with towels",
        "<color=green>Method give : towels has been invoked!</color>"
    )]
    [InlineData("give  towels", "give()|ran with ", "<color=green>Method give :  has been invoked!</color>")]
    [InlineData("give", "", "<color=red>Method give has not been registered yet!</color>")]
    [InlineData("reset all", "", "<color=red>Method reset has not been registered yet!</color>")]
    public void A_typed_line_runs_its_command_and_is_answered(string line, string heard, string reply)
    {
        Enter(line);

        Assert.Equal(heard, string.Join('|', _heard));
        Assert.Equal(reply, _panel.OutputText.Text);
        Assert.False(_panel.TermialInput.IsRunning);
    }

    [Fact]
    public void A_bad_registration_is_warned_of_and_changes_nothing()
    {
        // Differs from "Reset" only in case, so the name is taken and the first command stays.
        _terminal.Register(() => _heard.Add("impostor"), "RESET");
        // The cast picks one of the two overloads, which a bare null would leave open.
        _terminal.Register((Action?)null, "none");
        _terminal.Register(() => { }, null);
        Enter("reset");

        Assert.Equal(["reset()", "ran"], _heard);
        Assert.Equal(
            ["Method reset has been registered before!", "Method is null!", "MethodName is null!"],
            _box.Log.Messages(ELogLevel.Warning)
        );
    }

    [Fact]
    public void A_reply_shows_for_four_seconds_from_the_last_line_and_a_blank_line_is_none()
    {
        Enter("reset");
        _box.Run(3);
        Enter("reset");
        // This is 6.8 seconds after the first reply but only 3.8 after the second, so the second
        // line restarted the time. Another 0.3 takes it past four, although a blank line was
        // entered in between.
        _box.Run(3.8f);
        Assert.True(_panel.OutputText.IsRunning);

        Enter("  ");
        _box.Run(0.3f);
        Assert.False(_panel.OutputText.IsRunning);
        Assert.True(_panel.TermialInput.IsRunning);
    }

    [Fact]
    public void The_button_opens_an_empty_line_and_the_panel_can_be_switched_off()
    {
        Enter("reset");
        _box.Tap(_panel.TerminalButton);
        // Nothing may be left of the earlier line, or the typed word would be added to it and
        // match no command.
        _box.Runtime.Input.Type("terminaloff");
        _box.Tap(EKey.Enter);

        Assert.False(_panel.SceneObject.IsActive);
    }

    /// <summary>
    /// The rate of 50 is already yellow, so green needs more than that.
    /// </summary>
    [Theory]
    [InlineData(52, "green")]
    [InlineData(50, "yellow")]
    [InlineData(40, "orange")]
    [InlineData(30, "red")]
    public void The_frame_counter_is_right_from_its_first_period_however_long_it_was_hidden(int rate, string color)
    {
        // A little slow, so that the frame that ends a period is past its end and not on it.
        _box.FrameTime = 1.001f / rate;
        // The counter is hidden for these ten seconds, and neither their time nor their frames may
        // count in the first period after it is shown.
        _box.Run(10);
        Enter("FPS");
        _box.Run(1.2f);

        Assert.Equal($"<color={color}>FPS {rate}</color>", FpsText);
        Enter("fps");
        Assert.False(_panel.FpsCounter.IsRunning);
    }

    [Fact]
    public void A_missing_panel_fails_the_start_instead_of_holding_it_up()
    {
        // This sandbox has no "Terminal" asset, so the loading must end with the exception.
        using var bare = new Sandbox();

        Assert.Throws<MissingAssetException>(() => bare.Await(new TerminalSystem().WaitForLoading()));
        Assert.Equal(["Terminal System Initialize failed!"], bare.Log.Messages(ELogLevel.Warning));
    }

    private void Enter(string line)
    {
        _box.Tap(EKey.Tab);
        _box.Runtime.Input.Type(line);
        _box.Tap(EKey.Enter);
    }
}
