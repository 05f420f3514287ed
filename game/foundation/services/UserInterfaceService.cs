/*
 * Opens and closes the game's own screens on the screen stack, and holds the flag that says
 * whether input is locked.
 */
namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="IUserInterfaceService"/>
public sealed class UserInterfaceService(IScreenStack screenStack, IEvent eventBus) : IUserInterfaceService
{
    /// <summary>
    /// Setting it stops nothing here, so code that handles input has to read it. Locks don't nest:
    /// one UnlockInputs ends any number of LockInputs.
    /// </summary>
    public bool IsInputLocked { get; private set; }

    public void LockInputs() => IsInputLocked = true;

    public void UnlockInputs() => IsInputLocked = false;

    public void ShowTouchToMoveScreen() =>
        screenStack.ShowScreen(TouchToMoveScreen.SCREEN_NAME, ECanvasType.ScreenCanvas, EPreviousScreenAct.None);

    public void ShowUpgradeScreen(string roomId, RoomSkinData[] roomSkinsData, int level)
    {
        var screen = screenStack.ShowScreen<UpgradeScreen>(
            UpgradeScreen.SCREEN_NAME,
            ECanvasType.ScreenCanvas,
            EPreviousScreenAct.None
        );
        eventBus.BroadcastEvent(EEventType.OnShowRequirementHUD, false);
        // The stack may return no screen, and then there is nothing to fill.
        screen?.Initialize(roomSkinsData, level, roomId);
    }

    public void CloseUpgradeScreen() => screenStack.CloseScreen(UpgradeScreen.SCREEN_NAME, showOpenAnimation: true);
}
