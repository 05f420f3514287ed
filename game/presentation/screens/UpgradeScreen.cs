namespace SeasideHotel.Game.Presentation;

/// <summary>
/// Offers three looks for a room that has just gone up a level. The room closes it once one is chosen.
/// </summary>
public sealed class UpgradeScreen : BaseScreenItem
{
    public const string SCREEN_NAME = "UpgradeScreen";

    private string _roomId = "";

    public required Label UpgradeLevelLabel { get; init; }
    public required UpgradeItem UpgradeItem1 { get; init; }
    public required UpgradeItem UpgradeItem2 { get; init; }
    public required UpgradeItem UpgradeItemVIP { get; init; }

    public override string ScreenName => SCREEN_NAME;
    public override bool HasBlackScreen => false;

    /// <summary>Only a choice gives the player back the controls and the camera.</summary>
    public override bool CanCloseByBack => false;

    // Injected by the screen system.
    private IEvent Event { get; set; } = null!;
    private IEconomyService EconomyService { get; set; } = null!;
    private UpgradeItem[] Items => field ??= [UpgradeItem1, UpgradeItem2, UpgradeItemVIP];

    public void Initialize(RoomSkinData[] roomSkinData, int level, string roomId)
    {
        _roomId = roomId;
        for (var i = 0; i < Items.Length; i++)
            Items[i].OnInitialized(roomSkinData[i], level, EconomyService, Preview, Select);

        UpgradeLevelLabel.Text = $"LEVEL {level}";
        Preview(roomSkinData[0].Id);
    }

    public override void OnClose(float delay)
    {
        base.OnClose(delay);
        Event.BroadcastEvent(EEventType.OnShowRequirementHUD, true);
        foreach (var item in Items)
            item.OnClose();
    }

    private void Preview(string skinId)
    {
        Event.BroadcastEvent(EEventType.OnRoomSkinPreview, _roomId, skinId);
        foreach (var item in Items)
            item.SetPreviewState(item.Id == skinId);
    }

    private void Select(string skinId) => Event.BroadcastEvent(EEventType.OnRoomSkinChanged, _roomId, skinId);
}
