/*
 * Plays small, made-up mission lists in a hotel, and in two tests the real opening, to check
 * counting, order, restarts and guidance. Playing builds a hotel whose catalog holds only the
 * given missions, Fetch makes a towel mission, and PickUpATowel and LevelUp send what play would
 * send. Running, Passed, HasLine and Arrows then read the state that a player would see. Missions
 * advance through events and time, so a test has to let the box run between a cause and its
 * effect.
 */
using SeasideHotel.Content.Campaign;
using SeasideHotel.Content.Level;
using SeasideHotel.Tests.Campaign;

namespace SeasideHotel.Tests.Game;

public sealed class MissionTests
{
    /// <summary>
    /// Makes a new object on each read, so missions do not share their guidance data.
    /// </summary>
    private static MissionTutorialData LineAndArrow => new() { ShowPath = true, ShowArrow = true };

    [Fact]
    public void A_level_up_makes_no_mission_count_twice_or_finish_twice()
    {
        // Created outside the factory, so the same counter is used however often the missions are
        // built.
        var ends = new Tally();
        using var hotel = Playing(() =>
            [Fetch("towels", 3, end: new(new DialogueGameAction { TargetId = "", StartDelay = 3 }, ends))]
        );

        LevelUp(hotel);
        PickUpATowel(hotel);
        // The level-up before the first towel must not subscribe the mission a second time, which
        // would make this 2.
        Assert.Equal(1, Passed(hotel, "towels"));

        PickUpATowel(hotel);
        PickUpATowel(hotel);
        // The third towel has fulfilled the mission, but its end actions wait 3 seconds and only
        // 0.6 have passed. The level-up and the extra towel fall into that gap, where a second
        // finish could be set off.
        LevelUp(hotel);
        PickUpATowel(hotel);
        // Five seconds outlast the delay, so a second run of the end actions would have been
        // counted by now.
        hotel.Box.Run(5);
        Assert.Equal((1, 1), (ends.Count, hotel.GameLevel));
    }

    [Fact]
    public void Missions_run_as_many_at_once_as_they_say_and_go_on_after_a_restart()
    {
        // The first mission raises the number that run at once to 2 when it is activated, so the
        // other two start together after it.
        using var hotel = Playing(() =>
            [
                Fetch("first", 1, activating: new(MissionService.MISSION_COUNT_KEY, 2)),
                Fetch("short", 2),
                Fetch("long", 3),
            ]
        );
        Assert.Equal(["first"], Running(hotel));

        // The first towel ends "first" and counts for no other mission. The second brings "short"
        // to 1 of 2 and "long" to 1 of 3, and both counts must survive the restart.
        PickUpATowel(hotel);
        PickUpATowel(hotel);
        hotel.Restart();
        Assert.Equal(["short", "long"], Running(hotel));

        // Now "short" has its 2 and ends, while "long" stands at 2 of 3 and needs one more.
        PickUpATowel(hotel);
        Assert.Equal(["long"], Running(hotel));
        Assert.True(HasLine(hotel), "The mission that is left gets the guide line back.");

        PickUpATowel(hotel);
        var upgrades = hotel.Service<IUpgradeService>();
        // With the last mission done the game level rises to 1, and the number of missions at once
        // goes back from 2 to 1.
        Assert.Equal((1, 1), (upgrades.GetGameLevel, upgrades.GetActivatedValue(MissionService.MISSION_COUNT_KEY)));
    }

    [Fact]
    public void The_opening_gives_its_room_and_money_once_however_often_it_is_restarted()
    {
        using var hotel = Hotel.Fresh();
        hotel.PassSplash();

        // Two restarts, because a gift repeated on each start would show up in the room's level or
        // in the money.
        hotel.Restart();
        hotel.Restart();

        Assert.IsType<StartMission>(Assert.Single(hotel.Missions));
        Assert.Equal((1, Economy.INITIAL_MONEY), (hotel.Level(Ids.Room(1)), hotel.Money));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_mission_that_is_fulfilled_as_it_starts_leaves_no_guidance(int level, bool isGuided)
    {
        using var hotel = Playing(() =>
            [
                new UpgradeRoomMission
                {
                    // The room already stands at level 1, so a goal of 1 is fulfilled at the start
                    // and a goal of 2 is not.
                    Name = "improve",
                    MissionDataItems = [new(Ids.Room(1), level)],
                    MissionTutorialData = LineAndArrow,
                },
            ]
        );

        hotel.Box.Run(2);

        Assert.Equal((isGuided, isGuided ? 1 : 0), (HasLine(hotel), Arrows(hotel)));
    }

    [Fact]
    public void No_guide_line_leads_away_from_the_dirt_of_the_first_room_to_be_cleaned()
    {
        using var hotel = Hotel.Fresh();
        var room = hotel.BedRoom(Ids.Room(1));
        new Robot(hotel).PlayUntil(
            () => room.IsDirty && hotel.Missions.OfType<CleanNearestRoomMission>().Any(),
            withinMinutes: 2
        );
        var line = hotel.One<PathTutorialObject>();

        // Short of each spot, on the side of the middle of the room, where the line used to end.
        foreach (var spot in room.Cleanables)
        {
            // The camera point stands for the middle of the room. Heights are dropped so that only
            // the direction on the floor counts.
            var fromMiddle = (spot.Position - room.UpgradeCameraPoint.Position) with { Y = 0 };
            hotel.Player.WalkTo(spot.Position - Vector3.Normalize(fromMiddle) * 1.6f);
            hotel.Box.Step(2);
            // The line may already be off this close to the spot, and then there is no direction
            // to check.
            if (!line.IsRunning)
                continue;

            var (here, next) = (line.LineRenderer.Points[0], line.LineRenderer.Points[1]);
            // A positive product means less than 90 degrees between the line's first stretch and
            // the way to the spot, so the line may bend but not lead back.
            Assert.True(
                Vector3.Dot((next - here) with { Y = 0 }, (spot.Position - here) with { Y = 0 }) > 0,
                $"Next to the {spot.Id}, the line points from {here} to {next}."
            );
        }
    }

    [Fact]
    public void Cleaning_arrows_come_when_their_own_room_is_dirty_and_go_spot_by_spot()
    {
        using var hotel = Playing(() =>
            [new CleanNearestRoomMission { Name = "clean", MissionDataItems = [new(Ids.Room(2))] }]
        );
        var (other, own) = (hotel.BedRoom(Ids.Room(1)), hotel.BedRoom(Ids.Room(2)));

        other.SetDirty(null);
        Assert.Equal(0, Arrows(hotel));

        own.SetDirty(null);
        // Cleaning in the other room must not take an arrow away: the first pass of the loop still
        // expects one for each spot of the mission's own room.
        Clean(other.Cleanables[0]);
        foreach (var (cleaned, spot) in own.Cleanables.Index())
        {
            // The arrows are counted before the spot is cleaned: with three spots the loop sees 3,
            // 2 and 1, and the check after it sees 0.
            Assert.Equal(own.Cleanables.Count - cleaned, Arrows(hotel));
            Clean(spot);
        }

        Assert.Equal((0, 0), (Arrows(hotel), hotel.Missions.Count));

        // The huge speed factor completes a spot in a single call.
        static void Clean(ICleanable spot) => spot.CleaningProgress(isWorker: false, speedMulti: 1000, onDone: null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_massage_mission_that_is_done_leads_to_no_table(bool hasFoundATable)
    {
        using var hotel = Playing(() =>
            [new DoMassageMission { Name = "massage", MissionDataItems = [new(Ids.MASSAGE_ROOM)] }]
        );
        var table = hotel.All<UsableItem>().First(spot => spot.UsableType == EUsableType.Massage);
        // Without a usable table the mission has nothing to lead to, so it starts with no line.
        table.SetCanUse(hasFoundATable);
        hotel.Box.Step();
        Assert.Equal(hasFoundATable, HasLine(hotel));

        hotel.Events.BroadcastEvent(EEventType.OnusableUsed, EUsableType.Massage);
        // The table becomes usable only after the mission is done. In the case without a table, a
        // search that is still going on would find it now and draw a line.
        table.SetCanUse(true);
        hotel.Box.Run(1);

        Assert.False(HasLine(hotel));
    }

    /// <summary>A hotel of two rooms, whose only game level is these missions.</summary>
    private static Hotel Playing(Func<BaseMission[]> missions) =>
        Hotel.Start(
            bought: [(Ids.Room(2), 1)],
            stage: hotel => hotel.Service<IUpgradeService>().GetGameLevel = 0,
            catalog: Catalogs.With(() =>
                new DataCollection
                {
                    Name = VariableKey.MISSION_ASSET_NAME,
                    Collection = [new MissionList("Only", missions())],
                }
            )
        );

    /// <summary>
    /// The goal is counted under the id of the towel store, which Passed uses to read it back.
    /// </summary>
    private static FindConsumableItem Fetch(
        string name,
        int count,
        ActivateItemData? activating = null,
        GameActionList? end = null
    ) =>
        new()
        {
            Name = name,
            TargetType = ECollectableItemType.Towel,
            MissionDataItems = [new(Ids.TOWEL_STORE, count)],
            ActivateItemsId = activating is null ? [] : [activating],
            MissionTutorialData = LineAndArrow,
            EndActionList = end,
        };

    private static void PickUpATowel(Hotel hotel)
    {
        hotel.Events.BroadcastEvent(EEventType.OnConsumableItemCollected, ECollectableItemType.Towel);
        // Gives the missions time to react, yet five such pauses make only 3 seconds; tests with
        // delayed end actions depend on it being short.
        hotel.Box.Run(0.6f);
    }

    private static void LevelUp(Hotel hotel)
    {
        var progress = hotel.Service<IProgressService>();
        // Adds exactly the points that the present level still needs, read at the moment of the
        // call, so it works at any level.
        progress.AddProgress(progress.CurrentLevelProgressNeeded);
    }

    private static IEnumerable<string> Running(Hotel hotel) => hotel.Missions.Select(mission => mission.MissionId);

    /// <summary>
    /// Null means that the service has no progress for that mission, which differs from a count of
    /// 0.
    /// </summary>
    private static int? Passed(Hotel hotel, string mission) =>
        hotel.Service<IMissionService>().GetMissionProgress(mission)?.GetPassedCount(Ids.TOWEL_STORE);

    private static bool HasLine(Hotel hotel) => hotel.All<PathTutorialObject>().Any(line => line.IsRunning);

    /// <summary>
    /// Arrows are recognised by the name of their pooled object, and only those whose animation is
    /// running count, so one that went back to the pool is left out.
    /// </summary>
    private static int Arrows(Hotel hotel) =>
        hotel.All<ClipPlayer>().Count(bounce => bounce.IsRunning && bounce.SceneObject.Name == PoolKey.TutorialArrow);

    /// <summary>
    /// Counts how often it is run as an end action, which shows whether a mission finished more
    /// than once.
    /// </summary>
    private sealed class Tally : InstantAction
    {
        public int Count { get; private set; }

        protected override void Run() => Count++;
    }
}
