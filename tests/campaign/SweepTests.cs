/*
 * Has Robot play whole campaigns or hours of the game under disturbance: restarts, other frame
 * rates and seeds, random input, a lost or garbled file, and sheer length. The abstract sweeps
 * contain the test, and their sealed subclasses supply only its parameter. Each test builds its
 * own Hotel, so no game state is shared between them. The tests' own random choices come from
 * generators with fixed seeds, which draw the same numbers in each run.
 */
using SeasideHotel.Content.Campaign;

namespace SeasideHotel.Tests.Campaign;

// The long checks, which run only when asked for. Each is a class of its own so that they run side by side.

public abstract class RestartSweep(bool quitsCleanly)
{
    [Fact(Explicit = true)]
    public void The_campaign_can_be_finished_with_a_restart_in_every_mission_cut_scene_and_skin_choice()
    {
        using var hotel = Hotel.Fresh();
        var robot = new Robot(hotel);
        var random = new Random(7);
        HashSet<string> interrupted = [];
        var lastMission = "";

        // Names the first current moment that has not been interrupted yet, or gives null. It also
        // updates lastMission, so it has to be polled while missions run for the gap after them to
        // get the right name.
        string? NewMoment()
        {
            lastMission = hotel.Missions.Count > 0 ? hotel.Missions[^1].MissionId : lastMission;
            // The skin screen is tested first, so a choice made during a mission counts as a
            // moment apart from the mission itself.
            var moments =
                hotel.Service<IScreenStack>().LastScreen is UpgradeScreen ? [$"skin during {lastMission}"]
                : hotel.Missions.Count == 0 ? [$"after {lastMission}"]
                : hotel.Missions.Select(mission => mission.MissionId);
            return moments.FirstOrDefault(moment => !interrupted.Contains(moment));
        }

        // Each pass restarts the game once, in a moment not seen before, then plays on to the next
        // one or to the end. The 15 minutes make a game that is stuck after a restart fail well
        // before the robot's default limit of 70.
        for (
            robot.PlayUntil(() => NewMoment() is not null);
            !robot.HasFinished;
            robot.PlayUntil(() => robot.HasFinished || NewMoment() is not null, withinMinutes: 15)
        )
        {
            interrupted.Add(NewMoment()!);
            // The random delay puts the restart at varying points of the moment, within 0.4 s
            // between missions and 1.4 s otherwise.
            var until = hotel.Runtime.Clock.Time + random.Range(0, hotel.Missions.Count == 0 ? 0.4f : 1.4f);
            robot.PlayUntil(() => hotel.Runtime.Clock.Time >= until);
            hotel.Restart(quitsCleanly);
        }

        // Guards against a sweep that passes without having interrupted the room upgrades. It
        // compares names with the recorded MissionIds, so the two must be the same strings.
        Assert.Superset(
            Story
                .Missions()
                .Collection.Cast<MissionList>()
                .SelectMany(level => level.Missions)
                .OfType<UpgradeRoomMission>()
                .Select(mission => mission.Name)
                .ToHashSet(),
            interrupted
        );
        CampaignTests.AssertComplete(hotel);
    }
}

public sealed class CleanRestartSweep() : RestartSweep(quitsCleanly: true);

public sealed class CrashRestartSweep() : RestartSweep(quitsCleanly: false);

public abstract class FrameRateSweep(int framesPerSecond)
{
    [Theory(Explicit = true)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_campaign_can_be_finished_on_other_seeds(int seed)
    {
        // Adding the rate gives each of the six runs its own seed: 22 and 23 at 20 frames, 52 and
        // 53 at 50, 146 and 147 at 144.
        using var hotel = Hotel.Fresh(adjustHost: host => host with { Seed = seed + framesPerSecond });
        // Must be set before the robot plays, since PlayUntil converts its time limit into frames
        // with this value.
        hotel.Box.FrameTime = 1f / framesPerSecond;

        new Robot(hotel).Finish();

        CampaignTests.AssertComplete(hotel);
    }
}

public sealed class SlowFrameSweep() : FrameRateSweep(20);

public sealed class UsualFrameSweep() : FrameRateSweep(50);

public sealed class FastFrameSweep() : FrameRateSweep(144);

public sealed class RandomInputSweep
{
    [Fact(Explicit = true)]
    public void Half_an_hour_of_random_input_spread_over_the_campaign_breaks_nothing()
    {
        using var hotel = Hotel.Fresh();
        var robot = new Robot(hotel);
        var random = new Random(11);

        for (var round = 0; round < 30; round++)
        {
            Flail(hotel, random, seconds: 60);
            // Even rounds play for a full minute; odd ones stop sooner if a skin screen comes up.
            var until = hotel.Runtime.Clock.Time + 60;

            // Every so often the flailing begins over the skin screen.
            robot.PlayUntil(() =>
                hotel.Runtime.Clock.Time > until
                || round % 2 == 1 && hotel.Service<IScreenStack>().LastScreen is UpgradeScreen
            );
        }

        robot.Finish();
        CampaignTests.AssertComplete(hotel);
    }

    private static void Flail(Hotel hotel, Random random, float seconds)
    {
        var (input, display, keys) = (hotel.Runtime.Input, hotel.Runtime.Display, Enum.GetValues<EKey>());
        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * display.Size;
        // One of these is drawn with equal chance, so the doubled PointerMove comes up twice as
        // often. Nothing pairs a press with its release, and focus is kept or regained in three
        // draws out of four.
        Action[] moves =
        [
            () => input.PointerDown(0, Anywhere()),
            () => input.PointerMove(0, Anywhere()),
            () => input.PointerMove(0, Anywhere()),
            () => input.PointerUp(0, Anywhere()),
            () => hotel.Box.Tap(Anywhere()),
            () => input.KeyDown(random.Pick(keys)),
            () => input.KeyUp(random.Pick(keys)),
            () => hotel.Box.Tap(EKey.Escape),
            () => hotel.Runtime.SetFocus(random.Next(4) > 0),
            () => display.Resize(random.Next(200, 2000), random.Next(200, 1200)),
        ];
        // Between two moves 1 to 24 frames pass, as the upper bound of Next is exclusive.
        for (
            var until = hotel.Runtime.Clock.RealTime + seconds;
            hotel.Runtime.Clock.RealTime < until;
            hotel.Box.Step(random.Next(1, 25))
        )
            random.Pick(moves)();

        // Losing the focus lets go of everything.
        hotel.Runtime.SetFocus(true);
        // Focus was set just before, so this is a change from true to false even if the flailing
        // ended without focus.
        hotel.Runtime.SetFocus(false);
        hotel.Runtime.SetFocus(true);
        // The flailing may have left the display at any size, so it gets a fixed one before the
        // robot steers again.
        display.Resize(540, 960);
        hotel.Box.Step();
    }
}

public sealed class LostFileSweep
{
    /// <summary>
    /// The matrix pairs each of the seven files with both kinds of loss, which makes 14 cases.
    /// </summary>
    public static MatrixTheoryData<string, bool> Losses { get; } =
        new(
            [
                UpgradeDataModel.FILE_NAME,
                CurrencyDataModel.FILE_NAME,
                ProgressDataModel.FILE_NAME,
                InventoryDataModel.FILE_NAME,
                MissionDataModel.FILE_NAME,
                RoomDataModel.FILE_NAME,
                "DatabaseFile.bin",
            ],
            [true, false]
        );

    [Theory(Explicit = true)]
    [MemberData(nameof(Losses))]
    public void The_game_can_be_played_on_without_any_one_of_its_files(string file, bool isMissing)
    {
        using var hotel = Hotel.Fresh();
        var robot = new Robot(hotel);
        int GameLevel() => hotel.Service<IUpgradeService>().GetGameLevel;
        robot.PlayUntil(() => hotel.Missions.Any(mission => mission is UnlockRoomMission { Name: "build_room_06" }));
        // Both are read before the restart: the path for use while the game is down, the level as
        // the mark to be passed afterwards.
        var (path, reached) = (Path.Combine(hotel.Service<IStorage>().StorageRoot, file), GameLevel());

        hotel.Restart(whileDown: () =>
        {
            // A file is either deleted or garbled. The extra byte changes the length, so even
            // content that reads the same backwards is altered.
            if (isMissing)
                File.Delete(path);
            else
                File.WriteAllBytes(path, [.. File.ReadAllBytes(path).Reverse(), 0xFF]);
        });

        // Errors are allowed here only if they name the lost file; having none passes too.
        Assert.All(hotel.Box.Log.TakeErrors(), error => Assert.Contains(file, error));
        robot.PlayUntil(() => GameLevel() > reached);

        // Rooms that are built anew still remember skins which their first level does not have, and say so.
        if (file == UpgradeDataModel.FILE_NAME)
            Assert.All(hotel.Box.Log.TakeErrors(), error => Assert.StartsWith("Room skin with RoomId", error));
    }
}

public sealed class LongRunSweep
{
    [Fact(Explicit = true)]
    public void Over_four_hours_the_number_of_scene_objects_levels_off()
    {
        using var hotel = Hotel.Finished();
        var robot = new Robot(hotel);
        // The hours are a reading of the clock, not a duration: the second call plays three more
        // hours, 180 minutes, within its limit of 200. The early count must therefore be taken
        // first.
        int ObjectsAfter(int hours)
        {
            robot.PlayUntil(() => hotel.Runtime.Clock.Time > hours * 3600, withinMinutes: 200);
            return hotel.Runtime.Scenes.AllObjects.Count();
        }

        var (early, late) = (ObjectsAfter(hours: 1), ObjectsAfter(hours: 4));

        // The pools still grow a little whenever more coins lie about than ever before.
        Assert.InRange(late, 0, early * 1.1);
    }
}
