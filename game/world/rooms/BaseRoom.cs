/*
 * Carries a room from locked to bought to redecorated, driven by the four callbacks that
 * Initialize hands to ResourceUpgradable. Setup and unlocking build the model from the skin on
 * record and open the room. An upgrade settles on a skin, either at once or when a skin event
 * names this room, then pays progress and announces the level. BuildModel alone creates models; it
 * swaps the old one out and carries its state over. Subclasses supply the fittings and prepare the
 * spots of each new model.
 */
namespace SeasideHotel.Game.World;

/// <summary>
/// What every room shares: it is bought, furnished from a template, redecorated level by level, and tipped.
/// </summary>
public abstract class BaseRoom : ServiceComponent, IRoom, IPartId
{
    private const float REQUIREMENT_CHECK_DELAY = 1;
    private const float UNLOCK_CAMERA_STAY = 2;
    private const float UNLOCK_ANNOUNCE_DELAY = 1;
    private const float UPGRADE_CAMERA_STAY = 1.5f;

    /// <summary>
    /// The skin last built by ReplaceMesh; null before the first one and again when a level with
    /// skins begins. LoadDefaultMesh leaves it alone, so the first skin chosen after loading builds
    /// a model even if it equals the one on show.
    /// </summary>
    private string? _currentSkinId;
    private bool _isReserved;

    public required ResourceUpgradable ResourceUpgradable { get; init; }

    /// <summary>The parent of the room model, shown while the room is open.</summary>
    public required SceneObject MeshRoot { get; init; }

    public required SceneObject ClosedGate { get; init; }
    public required MoneyStore MoneyStore { get; init; }
    public required TraceableItem UpgradeCameraPoint { get; init; }
    public required ERoomSide RoomSide { get; init; }
    public required SceneObject UpgradeParticle { get; init; }

    public abstract ERoomType RoomType { get; }
    public virtual bool IsReserved => _isReserved;
    public string Id => ResourceUpgradable.ItemId;
    public int Level => ResourceUpgradable.Level;
    public bool IsUnlocked => ResourceUpgradable.IsCostPaid();
    public string? PartId { get; private set; }
    public Vector3 Position => Transform.Position;
    public ITraceable UpgradePoint => ResourceUpgradable.UpgardePoint;
    public ITraceable TipPosition => MoneyStore;

    protected Dictionary<string, IUsable> Usables { get; } = [];
    protected BedRoomModel? RoomModel { get; private set; }
    protected IEvent Event => field ??= Service<IEvent>();
    protected IRoomService RoomService => field ??= Service<IRoomService>();
    protected IUserInterfaceService UserInterface => field ??= Service<IUserInterfaceService>();

    private ICameraService CameraService => field ??= Service<ICameraService>();
    private ITaskRunner TaskRunner => field ??= Service<ITaskRunner>();

    public sealed override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        // Follows base.Initialize because fittings may pass ServiceProvider on, and precedes
        // ResourceUpgradable, whose callbacks can open the room and build its model.
        InitializeFittings();
        MoneyStore.Initialize(serviceProvider);
        ResourceUpgradable.Initialize(serviceProvider, LockState, UnlockState, UpgradeState, SetupState);
        RoomService.RegisterRoom(this);
        // Skin events are not addressed to one room, so both handlers compare the room id before
        // they act.
        Event.ListenToEvent<string, string>(EEventType.OnRoomSkinChanged, UpgradeDecoration);
        Event.ListenToEvent<string, string>(EEventType.OnRoomSkinPreview, PreviewDecoration);
        Event.ListenToEvent(EEventType.OnSplashEnd, SettleUnfinishedUpgrade);
    }

    public void SetPartId(string? value) => PartId = value;

    public void SetReserved() => _isReserved = true;

    public virtual void SetFreeToReserve(ICustomer? customer) => _isReserved = false;

    public bool TryGetUsable(string id, [NotNullWhen(true)] out IUsable? usable) => Usables.TryGetValue(id, out usable);

    public void AddTip(ITraceable startPoint)
    {
        // Each value is a payment of its own: a tip of three values is paid in three times from
        // the same point.
        foreach (var value in Service<IEconomyService>().GetTip(RoomType, Level))
            MoneyStore.PayIn(value, startPoint.Position);
    }

    /// <summary>Sets up what this kind of room has besides its model, before it is first locked or opened.</summary>
    protected abstract void InitializeFittings();

    /// <summary>Sets up a model that has just been built.</summary>
    protected abstract void InitializeRoomModel();

    /// <summary>Stocks a room that is already open when the game starts.</summary>
    protected virtual void FillResource() { }

    /// <summary>Asks the player, shortly after opening, for what the room needs.</summary>
    protected virtual void CheckHUDRequirements() { }

    protected virtual void Active()
    {
        ShowOpen(true);
        TaskRunner.StartDelayTask(REQUIREMENT_CHECK_DELAY, CheckHUDRequirements);
    }

    protected virtual void UpgradeState(int level)
    {
        if (RoomService.GetRoomSkinLevelData(Id, level) is not { } skins)
        {
            // A level without skins keeps the present model and is announced at once, with no
            // camera move, input lock or progress points.
            AnnounceUpgrade();
            return;
        }

        // Two levels may offer skins of one name, and the old level's model must not pass for the new one.
        _currentSkinId = null;
        // This and the input lock must precede ChooseSkin, which may finish the upgrade before it
        // returns. A debt marked afterwards would be paid again at the next start, and inputs
        // locked afterwards would stay locked.
        SetProgressOwed(true);
        UserInterface.LockInputs();
        ChooseSkin(skins, level);
        CameraService.MoveCameraForUpgrade(UpgradeCameraPoint);
    }

    /// <summary>
    /// Takes the first skin without asking, so the array must not be empty. UpgradeDecoration runs
    /// within this call, before UpgradeState moves the camera.
    /// </summary>
    protected virtual void ChooseSkin(RoomSkinData[] skins, int level) => UpgradeDecoration(Id, skins[0].Id);

    private void SetupState(bool isUnlocked, int level)
    {
        if (!isUnlocked)
        {
            LockState();
            return;
        }

        // Unlike UnlockState, a room that loads open gets no particle, camera visit, progress or
        // sound, but it is stocked.
        LoadDefaultMesh();
        Active();
        FillResource();
    }

    private void LockState() => ShowOpen(false);

    private void UnlockState()
    {
        LoadDefaultMesh();
        Active();
        UpgradeParticle.Replay();
        CameraService.AddCameraTarget(new CameraTargetData(UpgradeCameraPoint, UNLOCK_CAMERA_STAY));
        Service<IProgressService>().AddProgress(1);
        TaskRunner.StartDelayTask(UNLOCK_ANNOUNCE_DELAY, () => Event.BroadcastEvent(EEventType.OnRoomUnlocked, Id));
        Service<IAudioEffect>().PlayEffect(AudioEffectKey.UNLOCK);
    }

    private void PreviewDecoration(string roomId, string skinId)
    {
        if (roomId != Id)
            return;

        // A preview is recorded with the room service as well, but leaves the upgrade screen, the
        // input lock and the owed progress to UpgradeDecoration.
        RoomService.UpgradeSkin(roomId, skinId);
        ReplaceMesh(skinId);
    }

    private void UpgradeDecoration(string roomId, string skinId)
    {
        if (roomId != Id)
            return;

        UserInterface.CloseUpgradeScreen();
        UserInterface.UnlockInputs();
        UpgradeParticle.Replay();
        RoomService.UpgradeSkin(roomId, skinId);
        // Confirming the skin previewed last keeps its model. After a preview of B, choosing B
        // builds nothing, while choosing A builds A.
        if (skinId != _currentSkinId)
            ReplaceMesh(skinId);

        Service<IAudioEffect>().PlayEffect(AudioEffectKey.ROOM_UPGRADE);
        PayUpgradeProgress();
        TaskRunner.StartDelayTask(UPGRADE_CAMERA_STAY, OnUpgradeFinished);
    }

    // The last game ended during the choice of a skin: the level was saved, but its points were not yet paid.
    private void SettleUnfinishedUpgrade()
    {
        if (Service<IUpgradeService>().GetActivatedValue(Id + IdSuffix.PROGRESS_OWED) > 0)
            PayUpgradeProgress();
    }

    /// <summary>
    /// Adds as many points as the level reached, so 3 at level 3. The mark is cleared with the
    /// payment, or SettleUnfinishedUpgrade would pay the same level again.
    /// </summary>
    private void PayUpgradeProgress()
    {
        SetProgressOwed(false);
        Service<IProgressService>().AddProgress(Level);
    }

    private void SetProgressOwed(bool isOwed) =>
        Event.BroadcastEvent(
            EEventType.OnItemActivated,
            new ActivateItemData(Id + IdSuffix.PROGRESS_OWED, isOwed ? 1 : 0)
        );

    private void OnUpgradeFinished()
    {
        CameraService.MoveBackToPlayer();
        TaskRunner.DoNextFrame(AnnounceUpgrade);
    }

    private void AnnounceUpgrade() => Event.BroadcastEvent(EEventType.OnRoomUpgraded, Id);

    private void LoadDefaultMesh() => BuildModel(RoomService.GetRoomSkinID(Id));

    private void ReplaceMesh(string skinId)
    {
        _currentSkinId = skinId;
        BuildModel(skinId);
    }

    private void BuildModel(string? skinId)
    {
        // With no template for this level and skin, the present model stays in place and keeps its
        // spots.
        if (RoomService.GetRoomTemplate(Id, Level, skinId) is not { } template)
            return;

        // Destroying takes until the end of the frame, which would draw one model through the other.
        var replaced = RoomModel;
        replaced?.SceneObject.SetActive(false);
        replaced?.SceneObject.Destroy();

        RoomModel = template.Instantiate(MeshRoot.Transform).Get<BedRoomModel>();
        InitializeRoomModel();
        // State moves over only after the new model is initialized. Spots are matched by id, so
        // one whose id the old model lacked starts without inherited state.
        if (replaced is not null)
            RoomModel?.ContinueFrom(replaced);
    }

    private void ShowOpen(bool isOpen)
    {
        ClosedGate.SetActive(!isOpen);
        MeshRoot.SetActive(isOpen);
    }
}
