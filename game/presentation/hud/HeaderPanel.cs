namespace SeasideHotel.Game.Presentation;

/// <summary>The top of the heads-up display: the money and the player's level.</summary>
public sealed class HeaderPanel(HUDCurrencySection currencySection, HUDLevelProgressBar levelProgressBar) : Component
{
    public HUDCurrencySection CurrencySection => currencySection;
    public HUDLevelProgressBar LevelProgressBar => levelProgressBar;

    public void Initialize(ICurrencyService currency, IProgressService progress, IEvent eventBus, IAudioService? audio)
    {
        currencySection.Initialize(currency, eventBus);
        levelProgressBar.Initialize(currency, progress, eventBus, audio);
    }

    public void Refresh()
    {
        currencySection.Refresh();
        levelProgressBar.Refresh();
    }
}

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

    public void Refresh() => Show(_currencyService?.MoneyCount ?? 0);

    private void Show(int total) => moneyLabel.Text = total.ToCachNumberString();
}
