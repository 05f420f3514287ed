/*
 * Fills one card with a room skin and passes taps on its two buttons to the callbacks of the
 * owning screen, with the skin's id. OnInitialized must come first, since it stores the skin and
 * the callbacks and subscribes to the buttons; OnClose ends those subscriptions.
 */
namespace SeasideHotel.Game.Presentation;

/// <summary>One card of the upgrade screen. It lives inside that screen and is never on the stack itself.</summary>
public sealed class UpgradeItem : BaseScreenItem
{
    private RoomSkinData _roomSkinData;
    private Action<string>? _preview;
    private Action<string>? _select;

    public required Label StarCountLabel { get; init; }
    public required Label MoneyLabel { get; init; }
    public required Image Icon { get; init; }
    public required Button PreviewButton { get; init; }
    public required Button SelectButton { get; init; }
    public required SceneObject BorderObject { get; init; }

    public override string ScreenName => "";
    public string Id => _roomSkinData.Id;

    public void OnInitialized(
        RoomSkinData roomSkinData,
        int level,
        IEconomyService economyService,
        Action<string> preview,
        Action<string> select
    )
    {
        (_roomSkinData, _preview, _select) = (roomSkinData, preview, select);
        Icon.Sprite = roomSkinData.Sprite;
        // Shows one less than the level, so level 3 reads "+2".
        StarCountLabel.Text = $"+{level - 1}";
        MoneyLabel.Text = $"X{economyService.GetReservationMulti(level)}";
        // Each OnInitialized needs an OnClose after it: a second one without that would attach the
        // handlers twice, and one tap would invoke the callback twice.
        SelectButton.Clicked += OnSelect;
        PreviewButton.Clicked += OnPreveiew;
    }

    public override void OnShow(Action? onClose, bool showAnimation) { }

    public void OnClose()
    {
        SelectButton.Clicked -= OnSelect;
        PreviewButton.Clicked -= OnPreveiew;
    }

    /// <summary>Only the card that is being tried has a border and can be chosen.</summary>
    public void SetPreviewState(bool value)
    {
        SelectButton.SceneObject.SetActive(value);
        BorderObject.SetActive(value);
    }

    /// <summary>
    /// Does nothing until OnInitialized has supplied a callback.
    /// </summary>
    public void OnSelect() => _select?.Invoke(Id);

    public void OnPreveiew() => _preview?.Invoke(Id);
}
