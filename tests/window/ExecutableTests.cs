/*
 * Runs the game as a process of its own and judges it from outside, by its window, exit status,
 * error lines and log. Each test prepares the surroundings first, then starts the game, ends it or
 * lets it give up, and reads the results after Exit.
 */
using SeasideHotel.Desktop;

namespace SeasideHotel.Tests.Window;

public sealed class ExecutableTests
{
    /// <summary>
    /// Both window sizes are 9:16; the monitor of 800 lines gets the smaller one. The endings cover
    /// the window's close and three signals.
    /// </summary>
    [Theory]
    [InlineData("close", 1200, 540, 960)]
    [InlineData("INT", 800, 405, 720)]
    [InlineData("TERM", 1200, 540, 960)]
    [InlineData("HUP", 1200, 540, 960)]
    public void It_opens_in_portrait_runs_without_sound_and_quits_cleanly(
        string ending,
        int monitorHeight,
        int width,
        int height
    )
    {
        using var display = new VirtualDisplay(1280, monitorHeight);
        using var game = new GameProcess(display);
        var visitor = game.Open();
        Assert.Equal((width, height), (visitor.Frame.Width, visitor.Frame.Height));

        if (ending == "close")
            visitor.CloseWindow();
        else
            game.Signal(ending);

        var (status, errors) = game.Exit();
        // A missing sound device belongs in the log, once, but not among the errors.
        Assert.Empty(errors);
        Assert.Equal(0, status);
        Assert.Contains(Launcher.ENDED, game.Log);
        Assert.Single(game.Log.Split('\n'), line => line.Contains("sound device"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":4071")]
    public void Without_a_display_it_says_so_in_one_line(string? name)
    {
        VirtualDisplay.Require("Xvfb");
        using var game = new GameProcess(display: null) { Variables = { ["DISPLAY"] = name } };
        game.Start();

        var (status, errors) = game.Exit();
        Assert.Equal(1, status);
        // Single fails unless there is exactly one line, and returns it for the check of its
        // start.
        Assert.StartsWith("No display", Assert.Single(errors));
        Assert.Contains(errors[0], game.Log);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_does_not_stop_it()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        // A file at the folder's path keeps a folder from being made there, so it must exist
        // before the start.
        File.WriteAllText(game.DataFolder, "A file is in the way.");
        game.Start();

        new Visitor(display).CloseWindow();

        var (status, errors) = game.Exit();
        Assert.Equal(0, status);
        Assert.Contains(errors, line => line.Contains("data folder cannot be written"));
        Assert.Contains(Launcher.STARTED, errors);
    }
}
