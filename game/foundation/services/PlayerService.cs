/*
 * Keeps the one player character and works out its move speed and what the next speed level costs.
 * SpawnPlayer takes the character from the pool and must run before the position, look-at and
 * stack calls, which are handed straight to it. Speed and price can be read without a character,
 * because both are computed from the level that the upgrade service holds. The saved model
 * supplies only the cloth id.
 */
namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="IPlayerService"/>
public sealed class PlayerService : IPlayerService
{
    private const float BASE_MOVE_SPEED = 1.15f;
    private const float MOVE_SPEED_MULTI = 0.1f;
    private const int BASE_MOVE_SPEED_UPGRADE_PRICE = 50;
    private const int MAX_MOVE_SPEED_UPGRADE = 10;

    private readonly Vector3 _playerStartPosition = new(0, 2, -15);
    private readonly IPool _pool;
    private readonly ICameraService _cameraService;
    private readonly IUpgradeService _upgradeService;
    private readonly ICurrencyService _currencyService;
    private readonly IToastNotificationService _toastNotificationService;
    private readonly IHotelService _hotelService;
    private PlayerConfigDataModel _dataModel = new();
    private MainCharacter? _mainCharacter;

    public PlayerService(
        IPool pool,
        ICameraService cameraService,
        IStorage storage,
        IUpgradeService upgradeService,
        ICurrencyService currencyService,
        IToastNotificationService toastNotificationService,
        IHotelService hotelService
    )
    {
        _pool = pool;
        _cameraService = cameraService;
        _upgradeService = upgradeService;
        _currencyService = currencyService;
        _toastNotificationService = toastNotificationService;
        _hotelService = hotelService;
        // Until the storage calls back, the new model from the field serves, so
        // CurrentPlayerClothId can be read at once.
        storage.Load<PlayerConfigDataModel>(model => _dataModel = model);
    }

    public bool IsPlayerSpawned => _mainCharacter is not null;
    public string? CurrentPlayerClothId => _dataModel.ClotheSetId;
    public bool IsPlayerAlive { get; private set; }
    public Vector3 PlayerPosition => Character.Position;
    public Vector3 PlayerForward => Character.Forward;
    public ITraceable PlayerTraceablePoint => Character;
    public float MoveSpeed => MoveSpeedAt(MoveSpeedLevel);
    public float NextLevelMoveSpeed => MoveSpeedAt(MoveSpeedLevel + 1);
    public int MoveSpeedLevel => _upgradeService.GetUpgradeLevel(UpgradeItemKey.PLAYER_SPEED_LEVEL_ID);
    public int MaxMoveSpeedUpgradeLevel => MAX_MOVE_SPEED_UPGRADE;
    public float MaxMoveSpeed => MoveSpeedAt(MAX_MOVE_SPEED_UPGRADE);

    /// <summary>
    /// Throws before SpawnPlayer has run; IsPlayerSpawned answers the same question without
    /// throwing.
    /// </summary>
    private MainCharacter Character => _mainCharacter ?? throw new InvalidOperationException("There is no player yet.");

    public void SpawnPlayer()
    {
        _mainCharacter = _pool.GetGameBehavior<MainCharacter>(PoolKey.PLAYER);
        // Works only once the field above is set, because Character throws on null.
        Character.SetPosition(_playerStartPosition);

        // A new game opens on the yacht as it sails in.
        var hasBegun = _upgradeService.GetActivatedValue(MissionConst.YACHT_01_FOLLOW) is not null;
        _cameraService.ChangeCameraTarget(
            hasBegun ? Character : _hotelService.GetTraceableItem(VariableKey.FIRST_YACHT_ID),
            immediate: true
        );
        IsPlayerAlive = true;
    }

    public void LookAtTarget(ITraceable traceable) => Character.LookAtTarget(traceable);

    public void UpgradeMoveSpeedLevel()
    {
        // Read before the upgrade, because the price follows the level: from level 0 this charges
        // 50, whereas a reading taken after the level has risen to 1 would give 100.
        var price = GetMoveSpeedUpgradePrice();
        if (!_currencyService.HaveMoney(price))
        {
            _toastNotificationService.ShowToast(Toast.NO_MONEY, nameof(ECurrencyType.Money), Toast.LIFE_TIME);
            return;
        }

        _upgradeService.Upgrade(UpgradeItemKey.PLAYER_SPEED_LEVEL_ID);
        _currencyService.RemoveMoney(price);
    }

    public int GetMoveSpeedUpgradePrice() => GetMoveSpeedUpgradePrice(MoveSpeedLevel);

    /// <summary>
    /// The price of leaving the given level: 50 at level 0, 100 at level 1 and 500 at level 9.
    /// </summary>
    public int GetMoveSpeedUpgradePrice(int level) => (level + 1) * BASE_MOVE_SPEED_UPGRADE_PRICE;

    public void AddStackableItem(ICollectableItem collectableItem) => Character.AddStackableItem(collectableItem);

    public void RemoveStackableItem(Vector3 position, ECollectableItemType collectableItemType) =>
        Character.RemoveStackableItem(position, collectableItemType);

    public ICollectableItem? GetStackableItem(ECollectableItemType targetType) =>
        Character.GetStackableItem(targetType);

    /// <summary>
    /// Each level adds a tenth of the base speed, not compounded: level 0 gives 1.15, level 1 gives
    /// 1.265 and level 10 gives 2.3.
    /// </summary>
    private static float MoveSpeedAt(int level) => level * BASE_MOVE_SPEED * MOVE_SPEED_MULTI + BASE_MOVE_SPEED;
}
