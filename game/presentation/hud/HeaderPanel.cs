/*
 * Passes set-up and refresh on to the money section and the level bar, so that the owner deals
 * with one object; Initialize comes first, because it gives both sections the services they read
 * from.
 */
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
