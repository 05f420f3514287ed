/*
 * Serves four framework interfaces from one class, partly with constants and partly with values
 * from the host. The key and IV are worked out once, in the constructor, while the data folder and
 * ad unit ids are read from the host at each request. Startup registers the class under each of
 * the interfaces.
 */
using System.Text;

namespace SeasideHotel.Game.Foundation;

/// <summary>
/// The game's answers to what the framework wants to know about storage, resources, ads and analytics.
/// </summary>
public sealed class MainConfiguration : IStorageConfig, IResourceConfig, IAdvertiseConfig, IAnalyticConfig
{
    public const string START_ANALYTIC_EVENT = "START_ANALYTIC_EVENT";

    private const string DEFAULT_STORAGE_KEY = "5EA51DE407E15A4D7C0A57B1D2C3E8F9A06B4417D93C8E21";
    private const int KEY_LENGTH = 24;
    private const int IV_LENGTH = 16;

    /// <summary>
    /// Set before the constructor body runs, which already reads the settings and the device id
    /// through it.
    /// </summary>
    private readonly Host _host = Runtime.Current.Host;

    public MainConfiguration()
    {
        Key = _host.Settings.Bytes("STORAGE_KEY", KEY_LENGTH, DEFAULT_STORAGE_KEY);
        // Padding before the cut keeps the slice within the string: "abc" becomes
        // "abc0000000000000", and a longer id loses everything after its 16th character. The same
        // device id gives the same bytes on every run.
        IV = Encoding.ASCII.GetBytes(_host.DeviceId.PadRight(IV_LENGTH, '0')[..IV_LENGTH]);
    }

    public int SavingInterval => 15;
    public byte[] Key { get; }
    public byte[] IV { get; }
    public string PersistStorageName => "0";
    public string StorageDataPath => _host.DataFolder;

    public int ShiftCount => 3;
    public bool IsPreloadBundles => false;
    public bool IsUseDefaultDownloadContent => false;

    /// <summary>
    /// Null until the container has set Manager, so it can't be used while the configuration is
    /// being constructed.
    /// </summary>
    public Component RoutineHandler => Manager;
    public float WaitAfterNotExsit => 6;
    public float WaitAfterNoInternet => 400;
    public float DelayWhenIsRequesting => 200;
    public IRewardedAdPlace? DefaultVideoAdPlace => null;
    public IInterstitialAdPlace? DefaultInterstitialPlace => null;

    public IAnalyticHandler[] AnalyticHandlers { get; } =
    [new GameAnalyticHandler(START_ANALYTIC_EVENT), new FacebookAnalyticHandler()];

    // Injected by the container.
    private MainManager Manager { get; set; } = null!;

    /// <summary>
    /// Null means that there is no id: for a handler type other than Admobe, and for a unit type
    /// that UnitIdOf doesn't list.
    /// </summary>
    public string? GetAdUnitId(EAdHandlerType handlerType, EUnitAdType unitType) =>
        handlerType == EAdHandlerType.Admobe ? UnitIdOf(unitType) : null;

    public string? AdUnitNativeBanner(EAdHandlerType type) => null;

    private string? UnitIdOf(EUnitAdType unitType) =>
        unitType switch
        {
            EUnitAdType.InterstitalId => _host.Settings.Text("AD_INTERSTITIAL", "interstitial"),
            EUnitAdType.NativeBannerId => _host.Settings.Text("AD_NATIVE_BANNER", "native-banner"),
            EUnitAdType.RewardAdId => _host.Settings.Text("AD_REWARDED", "rewarded"),
            EUnitAdType.BannerId => _host.Settings.Text("AD_BANNER", "banner"),
            _ => null,
        };
}
