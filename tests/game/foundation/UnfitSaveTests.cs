/*
 * Feeds the hotel readable saves with impossible contents and checks that it mends them, says so
 * once and plays on. The large theory takes its rows from Saves: it replaces one file, restarts,
 * reads the log, and restarts again to see that the mended state was written. The other tests
 * follow single cases into play, such as money, a room, a mission and the backpack. Records builds
 * the upgrade file for most of them, and RestartWith swaps a file and restarts in one step.
 */
using SeasideHotel.Content.Campaign;
using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Game;

/// <summary>
/// Saves that pass their hash but hold what the hotel cannot, as another version of the game or a hand could write.
/// </summary>
public sealed class UnfitSaveTests
{
    private const string UPGRADES = UpgradeDataModel.FILE_NAME;
    /// <summary>
    /// Breaks off after the key, so each row that uses it must add the value and the closing brace.
    /// One row gives _gameLevel a second time; there the later -1 is the value that counts.
    /// </summary>
    private const string NO_RECORDS = """{"_upgradesData":[null],"_dataCount":0,"_gameLevel":0,"_activatedIds":""";

    /// <summary>The file, its text, the field that the log names, and whether the file is damaged.</summary>
    public static TheoryData<string, string, string, bool> Saves =>
        new()
        {
            { UPGRADES, Records("""{"_id":"room_01","_level":-3}""", count: 1), "_level of room_01", false },
            { UPGRADES, Records("null,null", count: 40), "_dataCount 40", false },
            { UPGRADES, Records("null", count: -2), "_dataCount -2", false },
            // The start mission adds a record for the first room, where there is no room left.
            { UPGRADES, Records("""{"_id":"PlayerWalkingLevel","_level":1}""", count: 1), "no free slot", false },
            { UPGRADES, NO_RECORDS + "null}", "_activatedIds", false },
            { UPGRADES, NO_RECORDS + """[null,{"_id":null,"_value":1}]}""", "_activatedIds", false },
            { UPGRADES, NO_RECORDS + """[{"_id":"room_01","_value":1}],"_gameLevel":-1}""", "_gameLevel", false },
            { UPGRADES, NO_RECORDS + """[{"_id":"MissionCount","_value":0}]}""", "MissionCount 0", false },
            {
                UPGRADES,
                Records("""{"_id":"room_01","_level":0,"_resources":[{"_id":null,"_amount":5}]},null""", count: 1),
                "_resources of room_01",
                true
            },
            { CurrencyDataModel.FILE_NAME, """{"_totalMoney":-50}""", "_totalMoney", false },
            { ProgressDataModel.FILE_NAME, """{"_totalProgress":-1}""", "_totalProgress", false },
            {
                InventoryDataModel.FILE_NAME,
                """{"_level":-1,"_items":[{"_id":null,"_amount":{"data":9}},{"_id":"Towel","_amount":{"data":0}}]}""",
                "_items",
                false
            },
            {
                RoomDataModel.FILE_NAME,
                """{"_roomSkinDataItem":[null,{"_roomId":"room_01"}]}""",
                "_roomSkinDataItem",
                false
            },
            { MissionDataModel.FILE_NAME, """{"_missionItemData":null}""", "_missionItemData", false },
            { RoomDataModel.FILE_NAME, """{"_roomSkinDataItem":null}""", "lacks its contents", false },
            {
                MissionDataModel.FILE_NAME,
                """{"_missionItemData":[null,{"_missionId":"start","_progressData":[null]}]}""",
                "_missionItemData",
                false
            },
            { PlayerConfigDataModel.FILE_NAME, """{"_purchasedClothId":[null]}""", "_purchasedClothId", false },
        };

    [Theory]
    [MemberData(nameof(Saves))]
    public void The_game_plays_on_and_the_log_names_the_file_and_the_field(
        string file,
        string text,
        string field,
        bool isDamaged
    )
    {
        using var hotel = Hotel.Fresh();
        // The path is taken while the first run is up, to look for the damaged copy later.
        var path = Path.Combine(hotel.Service<IStorage>().StorageRoot, file);

        hotel.RestartWith(file, text);

        // A running mission shows that the game got through its start in spite of the save.
        hotel.Box.RunUntil(() => hotel.Missions.Count > 0, withinSeconds: 10);
        // A damaged file is an error, while a value that could be mended is only a warning.
        var said = isDamaged ? hotel.Box.Log.TakeErrors() : hotel.Box.Log.Messages(ELogLevel.Warning);
        // Single demands exactly one line about the file, so several faults in one save must be
        // reported together.
        Assert.Contains(field, Assert.Single(said, line => line.Contains(file)));
        Assert.DoesNotContain('\n', said.Single(line => line.Contains(file)));
        // A copy with the suffix is kept only for a damaged file; a mended one leaves none.
        Assert.Equal(isDamaged, File.Exists(path + StorageSystem.DAMAGED_SUFFIX));

        // What was kept is saved as it was mended, so that the next start has nothing to say.
        hotel.Restart();
        hotel.Box.Run(2);
        Assert.DoesNotContain(hotel.Box.Log.TakeErrors(), line => line.Contains(file));
        // Reading warnings does not remove them, so the 1 is the line from the first restart and a
        // second would mean that the fault came back. A damaged file was reported as an error,
        // hence 0.
        Assert.Equal(isDamaged ? 0 : 1, hotel.Box.Log.Messages(ELogLevel.Warning).Count(line => line.Contains(file)));
        Assert.NotEmpty(hotel.Missions);
    }

    [Fact]
    public void Held_values_are_what_the_game_plays_with()
    {
        using var hotel = Hotel.Start();
        hotel.RestartWith(CurrencyDataModel.FILE_NAME, """{"_totalMoney":-50}""");
        // The save is replaced as a whole, so the present game level is passed along; the default
        // would set it to 0.
        hotel.RestartWith(UPGRADES, Records("""{"_id":"kite","_level":-3}""", count: 1, level: hotel.GameLevel));

        hotel.Service<ICurrencyService>().AddMoney(5);

        // The money is held at 0 before the 5 are added; had -50 stayed, the sum would be -45. In
        // the same way the level -3 is played as 0.
        Assert.Equal((5, 0), (hotel.Money, hotel.Level("kite")));
    }

    [Fact]
    public void A_room_past_its_last_level_is_played_at_that_level()
    {
        var firstRoom = Ids.Room(1);
        // Eight upgrades in a row take the room past the number of its prices, which is its last
        // level.
        using var hotel = Hotel.Start(stage: hotel =>
            Enumerable.Range(0, 8).ToList().ForEach(_ => hotel.Service<IUpgradeService>().Upgrade(firstRoom))
        );
        var desk = hotel.One<ReservationQueueController>();

        hotel.Box.RunUntil(() => desk.HaveAnyCustomerArrivedInQueue, 30);
        // The player has to stand at the desk for guests to be let in, and the 40 seconds after
        // that give them time to use the room and pay.
        hotel.Player.StandAt(desk.Position, seconds: 8);
        hotel.Box.Run(40);

        // There is one price for each level, so the number of prices is the highest level that can
        // be played.
        Assert.Equal(Prices.Of(firstRoom).Length, hotel.BedRoom(firstRoom).Level);
        Assert.True(desk.NotCollectedCash > 0);
        Assert.Contains(
            firstRoom,
            Assert.Single(hotel.Box.Log.Messages(ELogLevel.Warning), line => line.Contains(UPGRADES))
        );
    }

    [Fact]
    public void A_mission_whose_record_lacks_a_goal_starts_again_and_can_be_fulfilled()
    {
        using var hotel = Hotel.Fresh();
        hotel.PassSplash();
        var first = hotel.Missions[0].MissionId;
        // The id is that of a real mission, but "gone" is none of its goals, so the record matches
        // the mission and not its contents.
        var record = $$"""{"_missionId":"{{first}}","_progressData":[{"_itemId":"gone","_passedCount":1}]}""";

        hotel.RestartWith(MissionDataModel.FILE_NAME, $$"""{"_missionItemData":[{{record}}]}""");

        // The count is checked first because All is true for an empty list, which would end the
        // wait before any mission runs. That the first one gives way to another shows that it was
        // fulfilled.
        hotel.Box.RunUntil(() => hotel.Missions.Count > 0 && hotel.Missions.All(mission => mission.MissionId != first));
        Assert.Contains(
            first,
            Assert.Single(hotel.Box.Log.Messages(ELogLevel.Warning), line => line.Contains("MIDmo.bin"))
        );
    }

    [Fact]
    public void The_backpack_comes_back_with_no_more_than_it_can_carry()
    {
        using var hotel = Hotel.Start();
        // The amount is stored shifted left by three bits: 1,000,000 becomes 8,000,000 in the
        // file, and the log below names 1000000 again. Of the five closing braces, three end the
        // inserted value and two belong to the JSON.
        var towels = $$$"""{"_id":"Towel","_amount":{"data":{{{1_000_000 << 3}}}}}""";

        hotel.RestartWith(InventoryDataModel.FILE_NAME, $$"""{"_level":0,"_items":[{{towels}}]}""");

        var backpack = hotel.Service<IBackpackService>();
        Assert.Equal(backpack.BackpackCapacity, backpack.ItemCount(ECollectableItemType.Towel));
        var stack = 0;
        // Each call takes one towel off the player's stack, so the loop counts what is really
        // carried. It has to agree with the count in the data.
        while (hotel.Service<IPlayerService>().GetStackableItem(ECollectableItemType.Towel) is not null)
            stack++;

        Assert.Equal(backpack.BackpackCapacity, stack);
        Assert.Contains(
            "1000000 Towel",
            Assert.Single(hotel.Box.Log.Messages(ELogLevel.Warning), line => line.Contains("INVDM.bin"))
        );
    }

    /// <summary>
    /// The records go in as they are and the count is given apart, so that the two can disagree:
    /// "null,null" with 40 claims forty records in two slots.
    /// </summary>
    private static string Records(string records, int count, int level = 0) =>
        $$"""{"_upgradesData":[{{records}}],"_dataCount":{{count}},"_activatedIds":[],"_gameLevel":{{level}}}""";
}
