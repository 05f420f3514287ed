namespace SeasideHotel.Game.World;

/// <summary>
/// Something the player buys and upgrades. Its level, debts and activation live in the upgrade service; it decides what
/// its pay-in point shows, and tells its owner what has become of it.
/// </summary>
public sealed class ResourceUpgradable : Component, IResourceUpgradable
{
    private Owner? _owner;
    private IUpgradeService? _upgradeService;

    public required ResourceUpgradeController ResourceUpgradeController { get; init; }
    public required BaseUpgradeableData BaseUpgradeableData { get; init; }

    public string ItemId => BaseUpgradeableData.ItemId;

    /// <summary>The level bought, held to the last that it has a price for: the tables of the hotel end there.</summary>
    public int Level => Math.Min(Upgrades.GetUpgradeLevel(ItemId), TopLevel);

    public ITraceable UpgardePoint => ResourceUpgradeController;

    private IUpgradeService Upgrades =>
        _upgradeService ?? throw new InvalidOperationException($"{this} is not set up.");

    private int TopLevel => Math.Max(BaseUpgradeableData.CostInfo.Length, 1);

    /// <summary>Sets it up, and calls <paramref name="setup"/> or <paramref name="disableItem"/> at once.</summary>
    public void Initialize(
        IServiceProvider serviceProvider,
        Action disableItem,
        Action onItemUnlockCostPaid,
        Action<int> onItemUpgraded,
        Action<bool, int> setup
    )
    {
        _upgradeService = serviceProvider.Require<IUpgradeService>();
        _owner = new Owner(disableItem, onItemUnlockCostPaid, onItemUpgraded, setup);
        serviceProvider
            .Require<IEvent>()
            .ListenToEvent<ActivateItemData?>(EEventType.OnItemActivated, CheckActivateItem);
        ResourceUpgradeController.Initialization(serviceProvider, this, BaseUpgradeableData);
        if (Upgrades.GetUpgradeLevel(ItemId) is var saved && saved > TopLevel)
            Log.Warning($"{UpgradeDataModel.FILE_NAME}: _level of {ItemId} {saved} is held to {TopLevel}");

        Setup();
    }

    public void Setup()
    {
        if (Upgrades.GetActivateItemData(ItemId) is null)
        {
            SetupWithoutActivation();
            return;
        }

        _owner?.Setup(Level > 0, Level);
        ResourceUpgradeController.UpdateUiAndAreaCollider();
    }

    public bool IsFree() => BaseUpgradeableData.GetUpgradesCost(0) is null or { IsZero: true };

    public bool IsCostPaid() => IsFree() || Level > 0;

    public void CheckActivateItem(ActivateItemData? activation)
    {
        if (activation is null)
            SetupWithoutActivation();
        else if (activation.ID == ItemId)
            ResourceUpgradeController.UpdateUiAndAreaCollider();
    }

    // A mission offers a purchase by activating the id with the level to reach.
    public EUsingState GetUsingState() =>
        Upgrades.GetActivatedValue(ItemId) switch
        {
            0 => EUsingState.Lock,
            { } offered when offered != Level => EUsingState.Show,
            _ => EUsingState.Hide,
        };

    public IPersistUpgradeData? GetUpgradeData()
    {
        var level = Level;
        var recordId = level == 0 ? ItemId : $"{ItemId}_upgrade_{level}";
        if (Upgrades.GetUpgradeData(recordId) is { } record)
            return record;

        return BaseUpgradeableData.GetUpgradesCost(level) is { } cost
            ? Upgrades.AddNewResourceInfo(recordId, cost.ResourcesInfo)
            : null;
    }

    public void OnReadyForUpgrade()
    {
        Upgrades.Upgrade(ItemId);
        if (Level == 1)
            _owner?.OnItemUnlockCostPaid();
        else
            _owner?.OnItemUpgraded(Level);

        ResourceUpgradeController.UpdateUiAndAreaCollider();
    }

    private void SetupWithoutActivation()
    {
        if (IsFree())
            _owner?.Setup(true, 1);
        else
            _owner?.DisableItem();
    }

    private sealed record Owner(
        Action DisableItem,
        Action OnItemUnlockCostPaid,
        Action<int> OnItemUpgraded,
        Action<bool, int> Setup
    );
}
