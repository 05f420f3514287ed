namespace SeasideHotel.Framework.UI;

/// <summary>A screen's name, and the template whose component is that screen.</summary>
public readonly record struct UIScreenItemData(string? ScreenKey, ComponentTemplate? ScreenTemplate);

/// <summary>The screens of a game, and the panels and canvases that they share.</summary>
public sealed class UIMainConfig(Template<ImageBlackPanel> screenBlackPanelTemplate, Template screenLockPanel)
{
    public const string RESOURCES_PATH = "UIMainConfig";

    public IReadOnlyList<UIScreenItemData> ScreenItems { get; private set; } = [];

    /// <summary>Used only when the scene has no canvas with the tag "MainCanvas".</summary>
    public Template? MainCanvasTemplate { get; private set; }

    /// <summary>Used only when the scene has no canvas with the tag "ScreenCanvas".</summary>
    public Template? ScreenCanvasTemplate { get; private set; }

    public Template<ImageBlackPanel> ScreenBlackPanelTemplate { get; private set; } = screenBlackPanelTemplate;

    /// <summary>Covers the display and blocks the pointer.</summary>
    public Template ScreenLockPanel { get; private set; } = screenLockPanel;

    /// <summary>A toast widget, with an <see cref="IToastItem"/> on its root.</summary>
    public Template? PopupTemplate { get; private set; }

    public int PopupPoolCount { get; private set; }

    /// <summary>Replaces the screens, leaving out any entry that lacks its name or its template.</summary>
    public void SetScreensData(IEnumerable<UIScreenItemData> screens) =>
        ScreenItems = [.. screens.Where(item => item is { ScreenKey.Length: > 0, ScreenTemplate: not null })];

    public void SetToastNotificationData(Template? popupTemplate, int count) =>
        (PopupTemplate, PopupPoolCount) = (popupTemplate, count);

    public void SetPanelData(Template<ImageBlackPanel> blackPanel, Template lockPanel) =>
        (ScreenBlackPanelTemplate, ScreenLockPanel) = (blackPanel, lockPanel);

    public void SetCanvasTemplates(Template? mainCanvas, Template? screenCanvas) =>
        (MainCanvasTemplate, ScreenCanvasTemplate) = (mainCanvas, screenCanvas);
}

/// <summary>Fetches the configuration from the engine's assets.</summary>
public sealed class DefaultResourseLoader : IUIResources
{
    public void LoadResourceAsync(string assetName, Action<UIMainConfig?> onLoadDone)
    {
        var assets = Runtime.Current.Assets;
        assets.LoadAsync<UIMainConfig>(
            assetName,
            config =>
            {
                onLoadDone(config);
                assets.Release(assetName);
            }
        );
    }
}
