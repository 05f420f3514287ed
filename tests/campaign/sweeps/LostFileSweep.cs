/*
 * Plays until the mission build_room_06 turns up, deletes or garbles one saved file while the game
 * is down, and checks that the campaign still gets on to a higher game level.
 */
namespace SeasideHotel.Tests.Campaign;

public sealed class LostFileSweep
{
    private static readonly string[] Files =
    [
        UpgradeDataModel.FILE_NAME,
        CurrencyDataModel.FILE_NAME,
        ProgressDataModel.FILE_NAME,
        InventoryDataModel.FILE_NAME,
        MissionDataModel.FILE_NAME,
        RoomDataModel.FILE_NAME,
        StorageSystem.DATABASE_FILE_NAME,
    ];

    public static MatrixTheoryData<string, bool> Losses { get; } = new(Files, [true, false]);

    [Theory(Explicit = true)]
    [MemberData(nameof(Losses))]
    public void The_game_can_be_played_on_without_any_one_of_its_files(string file, bool isMissing)
    {
        using var hotel = Hotel.Fresh();
        var robot = new Robot(hotel);
        robot.PlayUntil(() => hotel.Missions.Any(mission => mission.MissionId == "build_room_06"));
        var path = Path.Combine(hotel.Service<IStorage>().StorageRoot, file);
        // Read before the file is touched, so the robot has to pass the level reached with whole
        // files, even if the loss sets the game back.
        var reached = hotel.GameLevel;

        hotel.Restart(whileDown: () =>
        {
            // Reversed bytes and an extra 0xFF leave a file that exists but is garbled.
            if (isMissing)
                File.Delete(path);
            else
                File.WriteAllBytes(path, [.. File.ReadAllBytes(path).Reverse(), 0xFF]);
        });

        // No error at all passes too.
        Assert.All(hotel.Box.Log.TakeErrors(), error => Assert.Contains(file, error));
        robot.PlayUntil(() => hotel.GameLevel > reached);

        // Rooms that are built anew still remember skins which their first level does not have, and say so.
        if (file == UpgradeDataModel.FILE_NAME)
            Assert.All(hotel.Box.Log.TakeErrors(), error => Assert.StartsWith("Room skin with RoomId", error));
    }
}
