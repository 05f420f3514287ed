/*
 * Activates the social SDK at once when it is initialized already, and otherwise from the callback
 * of its initialization.
 */
namespace SeasideHotel.Game.Outside;

/// <summary>Starts the social network's library and tells it that the game was opened.</summary>
public sealed class FacebookAnalyticHandler : IAnalyticHandler
{
    public FacebookAnalyticHandler()
    {
        var (sdk, clock) = (Runtime.Current.Host.Social, Runtime.Current.Clock);
        // The second callback halts the game clock while the game is hidden and sets its scale to
        // 1 afterwards, whatever it was before.
        if (sdk.IsInitialized)
            sdk.ActivateApp();
        else
            sdk.Initialize(() => OnInitialized(sdk), isGameShown => clock.TimeScale = isGameShown ? 1 : 0);
    }

    public string AnalyticType => "Facebook";

    public void SetABTestTag(string abTestTag) { }

    public Task Loading() => Task.CompletedTask;

    private static void OnInitialized(ISocialSdk sdk)
    {
        // The callback carries no result, so the SDK itself is asked whether it worked.
        if (sdk.IsInitialized)
            sdk.ActivateApp();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }
}
