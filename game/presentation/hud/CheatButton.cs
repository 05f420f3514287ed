/*
 * Counts taps that follow one another within half a second, and adds money through the currency
 * service once the run is long enough.
 */
namespace SeasideHotel.Game.Presentation;

/// <summary>A hidden button that pays out for every tap of a long, quick burst.</summary>
public sealed class CheatButton(Button button) : Component
{
    public const int REQUIRED_CLICKS = 10;

    private const float LONGEST_GAP = 0.5f;
    private const int PAYOUT = 5000;

    private int _clicks;
    private double _lastTimeClicked;

    public Button Button => button;

    public void Initialize(ICurrencyService currencyService) => button.Clicked += () => OnClick(currencyService);

    private void OnClick(ICurrencyService currencyService)
    {
        var now = Runtime.Clock.Time;
        // A tap after a pause starts again at 0, so the first eleven taps of a burst count 0 to 10
        // and the eleventh is the first to pay.
        _clicks = now < _lastTimeClicked + LONGEST_GAP ? _clicks + 1 : 0;
        _lastTimeClicked = now;
        if (_clicks >= REQUIRED_CLICKS)
            currencyService.AddMoney(PAYOUT);
    }
}
