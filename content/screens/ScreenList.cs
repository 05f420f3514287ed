namespace SeasideHotel.Content.Screens;

/// <summary>The screens that the game can open, and the pieces of interface that it pools.</summary>
internal static class ScreenList
{
    public static IReadOnlyList<BehaviourPoolData> Pools { get; } =
    [
        new(Hud.MOST_STARS, new Template<HUDStarItem>(HUDStarItem.POOL_NAME, Hud.Star)),
        new(1, new Template<NotificationPopup>(NotificationPopup.POOL_NAME, Toasts.Popup)),
    ];

    public static UIMainConfig Config()
    {
        var config = new UIMainConfig(
            new("Dim", () => Cover(Palette.Ink).Add(new ImageBlackPanel())),
            new("Lock", () => Cover(Color.Clear))
        );
        config.SetScreensData([
            Screen(MainMenuScreen.SCREEN_NAME, Hud.Build),
            Screen(TouchToMoveScreen.SCREEN_NAME, WalkingHint.Build),
            Screen(UpgradeScreen.SCREEN_NAME, SkinChoice.Build),
        ]);

        // The game shows its own toasts, so the screen system gets none to show.
        config.SetToastNotificationData(new Template("Toast", () => Canvases.Sheet("Toast")), count: 0);
        return config;
    }

    private static UIScreenItemData Screen<T>(string name, Func<T> build)
        where T : BaseScreenItem => new(name, new Template<T>(name, build));

    private static SceneObject Cover(Color color) =>
        Canvases.Sheet("Cover").With(new Image { Color = color, BlocksPointer = true });
}
