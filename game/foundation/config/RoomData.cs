namespace SeasideHotel.Game.Foundation;

/// <summary>One look of a room: its picture on the upgrade screen and its model.</summary>
public readonly record struct RoomSkinData(string Id, Sprite? Sprite, Template? Template);

/// <summary>The looks that a room can have at one level.</summary>
public readonly record struct RoomSkinLevelData(params RoomSkinData[] RoomSkins)
{
    public Sprite? GetSprite(int index) => RoomSkins[index].Sprite;

    public Template? GetTemplate(int index) => RoomSkins[index].Template;

    public RoomSkinData? FindRoomSkinByID(string roomId, string skinId)
    {
        foreach (var skin in RoomSkins)
        {
            if (skin.Id == skinId)
                return skin;
        }

        Log.Error($"Room skin with RoomId {roomId} and SkinId {skinId} not found");
        return null;
    }
}

/// <summary>The looks of one room, from level 1 up. The asset is named after the room.</summary>
public sealed class RoomData(string roomId, params RoomSkinLevelData[] roomSkinLevelData) : DataAsset(roomId)
{
    public Template? DefaultSkin => roomSkinLevelData[0].GetTemplate(0);

    public RoomSkinData[] GetRoomSkinData(int level) => roomSkinLevelData[level - 1].RoomSkins;

    /// <summary>The model of that skin, or the default one when the level has no such skin.</summary>
    public Template? GetRoomTemplate(string roomId, int level, string? skinId) =>
        level == 0 || string.IsNullOrEmpty(skinId)
            ? DefaultSkin
            : roomSkinLevelData[level - 1].FindRoomSkinByID(roomId, skinId)?.Template ?? DefaultSkin;
}
