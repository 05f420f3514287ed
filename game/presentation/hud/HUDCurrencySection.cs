/*
 * Writes the money total into a label, both on each change event and on request; Initialize comes
 * first, as it stores the service and subscribes.
 */
namespace SeasideHotel.Game.Presentation;

/// <summary>Shows the player's money, and tells the currency service where its icon is.</summary>
public sealed class HUDCurrencySection(Label moneyLabel, Transform moneyIconCenter) : Component
{
    private ICurrencyService? _currencyService;

    public Label MoneyLabel => moneyLabel;

    public void Initialize(ICurrencyService currencyService, IEvent eventBus)
    {
        _currencyService = currencyService;
        currencyService.RegisterCurrencyIconTransform(ECurrencyType.Money, moneyIconCenter);
        eventBus.ListenToEvent<int>(EEventType.OnMoneyValueChanged, Show);
    }

    /// <summary>
    /// Before Initialize there is no service to ask, and the label shows the text for 0.
    /// </summary>
    public void Refresh() => Show(_currencyService?.MoneyCount ?? 0);

    private void Show(int total) => moneyLabel.Text = total.ToCachNumberString();
}
