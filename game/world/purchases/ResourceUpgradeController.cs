/*
 * Runs a pay-in point for one upgradable item: it shows the cost, follows the item's lock state
 * and passes payments into the item's upgrade record. Initialization must come first, since Item
 * and Offer throw until it has stored both. The amounts and the state live in the item, not here,
 * so a payment through FlushResource fills the record and then redraws by way of
 * UpdateUiAndAreaCollider and SetLockState. When the payer reports the end through FlushDone, the
 * item is told that it is ready for its upgrade.
 */
namespace SeasideHotel.Game.World;

/// <summary>
/// A pay-in point: the pad that shows what is still owed and takes it from a player who stands on it.
/// </summary>
public sealed class ResourceUpgradeController : ServiceComponent, IResourceDestination
{
    private const int INSTALMENT_DIVISOR = 5;
    private const float CAMERA_STAY = 1;
    private const float SPLASH_HINT_DELAY = 1.1f;

    private IResourceUpgradable? _resourceUpgradable;
    private BaseUpgradeableData? _baseUpgradeableData;
    /// <summary>
    /// State at the last SetLockState call, kept so that the camera is drawn on the change to Show
    /// and not on each refresh while it stays there.
    /// </summary>
    private EUsingState _lastState;

    /// <summary>Where the payment tokens fly; the point itself when there is none.</summary>
    public Transform? ResourceTarget { get; init; }

    public required ResourceCostUI ResourceCostUI { get; init; }
    public required Label CostDescription { get; init; }
    public required SceneObject LockObject { get; init; }

    public Vector3 Position => Transform.Position;
    public Vector3 UpgradePoint => Position;
    public EUsingState UsingState => Item.GetUsingState();
    public int ResourcedCount => Item.GetUpgradeData()?.DataCount ?? 0;

    /// <summary>
    /// Owed 23 gives an instalment of 4, owed 3 gives 1 because the division yields 0, and owed 0
    /// stays 0 through Math.Min. Without an upgrade record the list is empty.
    /// </summary>
    public IReadOnlyList<IResourceInfo> ResourcedInfo =>
        Item.GetUpgradeData()?.GetResourcesInfo.Select(Instalment).ToArray() ?? [];

    private IResourceUpgradable Item =>
        _resourceUpgradable ?? throw new InvalidOperationException($"{this} is not set up.");
    private BaseUpgradeableData Offer =>
        _baseUpgradeableData ?? throw new InvalidOperationException($"{this} is not set up.");
    private IUpgradeService Upgrades => field ??= Service<IUpgradeService>();
    private IVibrationService Vibration => field ??= Service<IVibrationService>();
    private IResourceGeneratorService Generator => field ??= Service<IResourceGeneratorService>();

    public void Initialization(
        IServiceProvider serviceProvider,
        IResourceUpgradable resourceUpgradable,
        BaseUpgradeableData baseUpgradeableData
    )
    {
        Initialize(serviceProvider);
        (_resourceUpgradable, _baseUpgradeableData) = (resourceUpgradable, baseUpgradeableData);
        ResourceCostUI.Initialize(serviceProvider);
        UpdateUiAndAreaCollider();
        Service<IEvent>().ListenToEvent(EEventType.OnSplashEnd, OnSplashEnd);
    }

    public void UpdateUiAndAreaCollider()
    {
        if (Item.GetUpgradeData() is { } record)
            ResourceCostUI.UpdateUi(record.GetResourcesInfo);

        var level = Upgrades.GetUpgradeLevel(Offer.ItemId);
        CostDescription.Text = Offer.GetUpgradesCost(level)?.Descrition ?? "";
        SetLockState();
    }

    public void SetLockState()
    {
        var state = UsingState;
        if (state == EUsingState.Show && _lastState != EUsingState.Show)
            DrawTheCamera();

        // Stored before the exit for Hide, so that a point which is hidden and later shown again
        // draws the camera once more.
        _lastState = state;
        SceneObject.SetActive(state != EUsingState.Hide);
        if (state == EUsingState.Hide)
            return;

        LockObject.SetActive(state == EUsingState.Lock);
        ResourceCostUI.ActivateState(state == EUsingState.Show);
    }

    public void OnSplashEnd() =>
        Service<ITaskRunner>()
            .StartDelayTask(
                SPLASH_HINT_DELAY,
                () =>
                {
                    // Read when the delay ends, so a point that has left Show in the meantime
                    // draws no camera.
                    if (UsingState == EUsingState.Show)
                        DrawTheCamera();
                }
            );

    /// <summary>
    /// Returns true once FillResource reports nothing left. A useCount of 0 still refreshes the
    /// display and marks the upgrades dirty, but sends no token and no vibration; without an
    /// upgrade record nothing happens.
    /// </summary>
    public bool FlushResource(IResourceInfo consumeInfo, int useCount, Vector3 sourcePosition)
    {
        if (Item.GetUpgradeData() is not { } record)
            return false;

        var remainder = record.FillResource(consumeInfo.Id, useCount);
        UpdateUiAndAreaCollider();
        if (useCount > 0)
        {
            Vibration.VibratePop();
            Generator.SendResourceObject(sourcePosition, (ResourceTarget ?? Transform).Position, consumeInfo.Id);
        }

        Upgrades.SetDirty();
        return remainder <= 0;
    }

    public void FlushDone(bool isDestinationEnd)
    {
        if (!isDestinationEnd)
            return;

        Item.OnReadyForUpgrade();
        Vibration.VibratePop();
    }

    // A share of what is left rather than a fixed sum, so that a large price drains nearly as fast as a small one.
    private static IResourceInfo Instalment(IResourceInfo owed) =>
        new ResourceInfo(owed.Id, Math.Min(owed.Amount, Math.Max(1, owed.Amount / INSTALMENT_DIVISOR)));

    private void DrawTheCamera() => Service<ICameraService>().AddCameraTarget(new CameraTargetData(this, CAMERA_STAY));
}
