/*
 * Starts the real game as a process on a virtual display, plays or stops it from outside, and
 * checks its exit status, standard error, log and saves. Progress is followed through the log,
 * where missions report that they are done. Saved money is read by opening a Hotel inside the test
 * on the process's data folder, which is done only while the process is not running. Each test
 * gets a display and a game of its own, released in reverse order.
 */
using SeasideHotel.Content.Campaign;
using SeasideHotel.Desktop;
using SeasideHotel.Tests.Campaign;

namespace SeasideHotel.Tests.Window;

/// <summary>
/// The real executable, played in real time. It steers by the clock, so it has the machine to itself.
/// </summary>
[CollectionDefinition(DisableParallelization = true)]
[Collection<RealPlayTests>]
public sealed class RealPlayTests : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly GameProcess _game;

    public RealPlayTests() => _game = new GameProcess(_display);

    [Fact]
    public void A_new_player_checks_a_guest_in_takes_the_money_and_finds_it_again_after_a_restart()
    {
        var visitor = _game.Open();
        _game.WaitUntil(() => IsDone("arrival"));

        // The controls are handed over a moment after the guest has landed.
        Thread.Sleep(4000);
        Hold(visitor, "Left", seconds: 0.65f);
        Hold(visitor, "Up", seconds: 1.7f);
        Hold(visitor, "Right", seconds: 0.65f);
        Hold(visitor, "Down", seconds: 0.6f);
        _game.WaitUntil(() => IsDone("first_guest"));

        Thread.Sleep(3000);
        visitor.MoveTo(new Vector2(200, 300));
        // One call makes the whole drag, with the pauses in it: press, move 150 pixels to the
        // right, and stay held there for 0.8 s before letting go.
        visitor.Do("mousedown", "1", "sleep", "0.1", "mousemove_relative", "150", "0", "sleep", "0.8", "mouseup", "1");
        _game.WaitUntil(() => IsDone("first_bill"));
        Quit(visitor);
        var earned = SavedMoney();

        visitor = _game.Open();
        _game.WaitUntil(() => _game.Log.Contains("inited"));
        Quit(visitor);

        Assert.True(earned > Economy.INITIAL_MONEY);
        Assert.Equal(earned, SavedMoney());
    }

    [Fact]
    public void A_malformed_setting_is_named_on_standard_error_and_in_the_log_and_ends_the_game()
    {
        _game.Variables["SEASIDE_STORAGE_KEY"] = "not a key";
        _game.Start();

        var (status, errors) = _game.Exit();
        Assert.Equal(1, status);
        // Exactly one line may reach standard error, and the log must hold that same line.
        Assert.Contains("SEASIDE_STORAGE_KEY must be 48 hexadecimal digits.", Assert.Single(errors));
        Assert.Contains(errors[0], _game.Log);
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "*.bin*", SearchOption.AllDirectories));
    }

    [Fact(Explicit = true)]
    public void Being_killed_in_the_middle_of_a_save_loses_nothing_that_was_saved_before()
    {
        int money;
        // This hotel is closed before the game is started on the same folder, so what it saved is
        // what each kill must leave intact.
        using (var hotel = OnTheSameSave())
        {
            new Robot(hotel).PlayUntil(() => hotel.Missions is [UnlockRoomMission]);
            money = hotel.Money;
            hotel.Runtime.Quit();
        }

        var folder = Path.Combine(_game.DataFolder, "0_Storage");
        var killsInMidWrite = 0;
        for (var round = 0; round < 4; round++)
        {
            // Taking up its mission again gives the game something to save when it is told to quit.
            _game.Open();
            _game.WaitUntil(() => _game.Log.Contains("inited"));
            Thread.Sleep(TimeSpan.FromSeconds(SplashScreen.DURATION + 3));
            _game.Signal("TERM");
            // The temporary file shows that a write has begun. If none is seen within two seconds,
            // the game is killed all the same, but the round does not count.
            var isWriting = SpinWait.SpinUntil(() => HalfWritten().Length > 0, TimeSpan.FromSeconds(2));
            _game.Kill();
            killsInMidWrite += isWriting ? 1 : 0;

            Assert.Equal(money, SavedMoney());
            Assert.Empty(Directory.GetFiles(folder, "*.damaged"));
            // A file left by this kill would make the next round's wait end at once, before its
            // own write had begun.
            Array.ForEach(HalfWritten(), File.Delete);
        }

        Assert.SkipWhen(killsInMidWrite == 0, "This disk is too fast for a kill to land in the middle of a write.");

        string[] HalfWritten() => Directory.GetFiles(folder, "*" + SafeFile.TEMPORARY_SUFFIX);
    }

    public void Dispose()
    {
        _game.Dispose();
        _display.Dispose();
    }

    private static void Hold(Visitor visitor, string key, float seconds) =>
        visitor.Do("keydown", key, "sleep", $"{seconds}", "keyup", key, "sleep", "0.15");

    private bool IsDone(string mission) => _game.Log.Contains($"MissionDone:{mission}");

    private void Quit(Visitor visitor)
    {
        visitor.CloseWindow();
        var (status, errors) = _game.Exit();
        Assert.Empty(errors);
        Assert.Equal(0, status);
        Assert.Contains(Launcher.ENDED, _game.Log);
    }

    private Hotel OnTheSameSave() => Hotel.Fresh(adjustHost: host => host with { DataFolder = _game.DataFolder });

    private int SavedMoney()
    {
        using var hotel = OnTheSameSave();
        return hotel.Money;
    }
}
