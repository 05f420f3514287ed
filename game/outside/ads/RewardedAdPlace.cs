/*
 * Stands between one rewarded ad place and the service. Callbacks that bear on readiness settle
 * the flag first, and each callback is then forwarded unchanged. A load turns the flag on; a
 * failed load, an opening or a failed show turns it off, so one load counts for one showing.
 */
namespace SeasideHotel.Game.Outside;

/// <summary>Remembers whether its ad is ready, and passes everything else on to the service.</summary>
public sealed class RewardedAdPlace(string placeId, IAdvertiseService advertiseService) : IRewardedAdPlace
{
    /// <summary>
    /// Volatile, so that a change made in a callback on one thread is seen by a reader on another.
    /// </summary>
    private volatile bool _isAdAvailable;

    public string Id => placeId;
    public bool IsAdAvailable => _isAdAvailable;

    public void OnVideoLoaded()
    {
        // Set before the service is told, so that a look at IsAdAvailable during that call finds
        // the new state.
        _isAdAvailable = true;
        advertiseService.OnVideoLoaded();
    }

    public void OnVideoLoadFailed(EAdState adState, int code, string message)
    {
        _isAdAvailable = false;
        advertiseService.OnVideoLoadFailed(adState, code, message);
    }

    public void OnVideoOpen(string mediationName, string response)
    {
        _isAdAvailable = false;
        advertiseService.OnVideoOpen(mediationName, response);
    }

    public void OnVideoShowFailed(EAdState state, int statusCode, string message)
    {
        _isAdAvailable = false;
        advertiseService.OnVideoShowFailed(state, statusCode, message);
    }

    public void OnVideoReward(bool hasReward) => advertiseService.OnVideoReward(hasReward);

    public void OnVideoPaidData(string mediationName, string currencyCode, long amount, string precision) =>
        advertiseService.OnVideoPaidData(mediationName, currencyCode, amount, precision);
}
