/*
 * Fills the labels when the component starts and again at each change of language, for as long as
 * it is subscribed.
 */
namespace SeasideHotel.Game.Presentation;

/// <summary>A label and the term that it shows.</summary>
public readonly record struct LocalizeTextData(string Key, Label Label);

/// <summary>Keeps labels filled with their terms in the current language.</summary>
public sealed class LocalizationUpdateText(params LocalizeTextData[] localizationTextTable) : Component
{
    private ILocalize? _localize;

    public IReadOnlyList<LocalizeTextData> LocalizationTextTable => localizationTextTable;

    protected override void OnStart()
    {
        _localize = MainManager.ServiceProvider?.GetService<ILocalize>();
        // Without the service the labels keep the text they have.
        if (_localize is null)
            return;

        _localize.OnLanguageChanged += UpdateTextsLanguage;
        UpdateTextsLanguage();
    }

    /// <summary>
    /// Otherwise the service would go on calling a destroyed component. Without a service there is
    /// nothing to undo.
    /// </summary>
    protected override void OnDestroy() => _localize?.OnLanguageChanged -= UpdateTextsLanguage;

    private void UpdateTextsLanguage()
    {
        // A term without a translation, when null comes back, empties its label.
        foreach (var (key, label) in localizationTextTable)
            label.Text = _localize?.GetTermTranslation(key) ?? "";
    }
}
