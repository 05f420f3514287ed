namespace SeasideHotel.Game.Missions;

/// <summary>
/// What all missions share: goals, activations at the start and at the end, guidance and end actions. A kind adds the
/// event that moves it on, and the target that its guidance points at.
/// </summary>
public abstract class BaseMission : DataAsset, IMission
{
    protected const float HINT_STAY = 1;

    private readonly List<(EEventType Event, Action Remove)> _subscriptions = [];
    private IServiceProvider? _serviceProvider;

    public string MissionTitle { get; init; } = "";
    public Sprite? MissionIcon { get; init; }
    public EMissionType MissionType { get; init; }

    /// <summary>Its goals. Most kinds have one, whose id also names the thing in the hotel that it is about.</summary>
    public required IReadOnlyList<MissionDataItem> MissionDataItems { get; init; }

    /// <summary>Broadcast when it starts, and again whenever a saved game takes it up.</summary>
    public IReadOnlyList<ActivateItemData> StartActivateItemsId { get; set; } = [];

    /// <summary>Broadcast when it is done.</summary>
    public IReadOnlyList<ActivateItemData> ActivateItemsId { get; set; } = [];

    public MissionTutorialData MissionTutorialData { get; set; } = new();
    public GameActionList? EndActionList { get; set; }

    public string MissionId => Name;
    public bool HaveEndAction => EndActionList is not null;
    public MissionDataItem? GetFirstItem => MissionDataItems is [var first, ..] ? first : null;

    /// <summary>What the guidance points at.</summary>
    public ITraceable? TargetTraceable { get; protected set; }

    /// <summary>The id of the first goal; empty without one.</summary>
    protected string ItemId => GetFirstItem?.ItemId ?? "";

    protected IServiceProvider ServiceProvider =>
        _serviceProvider ?? throw new InvalidOperationException($"{this} has not been started.");

    protected IEvent Event => Service<IEvent>();
    protected IMissionService MissionService => Service<IMissionService>();
    protected IHotelService HotelService => Service<IHotelService>();
    protected IUpgradeService UpgradeService => Service<IUpgradeService>();
    protected IPathTutorialService PathTutorialService => Service<IPathTutorialService>();

    /// <summary>An override calls this first, and listens before it checks whether it is fulfilled already.</summary>
    public virtual void Initialize(IServiceProvider serviceProvider)
    {
        _serviceProvider = serviceProvider;
        TargetTraceable = null;
        Activate(StartActivateItemsId);
    }

    public int GetItemTargetCount(string itemId) =>
        MissionDataItems.FirstOrDefault(item => item.ItemId == itemId)?.TargetCount ?? 0;

    public virtual MissionTutorialData? GetTutorialData()
    {
        if (TargetTraceable is not { } target)
            return null;

        if (MissionTutorialData.ShowPath)
            ShowPathTo(target);

        MissionTutorialData.Target = target;
        return MissionTutorialData;
    }

    public virtual void OnMissionDone()
    {
        foreach (var (_, remove) in _subscriptions)
            remove();
        _subscriptions.Clear();

        Activate(ActivateItemsId);
        if (MissionTutorialData.ShowPath)
            PathTutorialService.RemovePath();
    }

    public void DoEndAction(Action onAllActionsDone)
    {
        var actions = EndActionList ?? new GameActionList();
        actions.Initialize(ServiceProvider);
        actions.StartActions(onAllActionsDone);
    }

    protected T Service<T>()
        where T : class => ServiceProvider.Require<T>();

    /// <summary>Listens until the mission is done.</summary>
    protected void Listen(EEventType eventType, Action listener)
    {
        Event.ListenToEvent(eventType, listener);
        _subscriptions.Add((eventType, () => Event.RemoveEventListener(eventType, listener)));
    }

    /// <inheritdoc cref="Listen(EEventType, Action)"/>
    protected void Listen<T>(EEventType eventType, Action<T> listener)
    {
        Event.ListenToEvent(eventType, listener);
        _subscriptions.Add((eventType, () => Event.RemoveEventListener(eventType, listener)));
    }

    /// <summary>Adds one to the first goal for every such event that carries <paramref name="payload"/>.</summary>
    protected void CountEvents<T>(EEventType eventType, T payload) =>
        Listen<T>(
            eventType,
            heard =>
            {
                if (EqualityComparer<T>.Default.Equals(heard, payload))
                    AddProgress();
            }
        );

    protected void StopListening(EEventType eventType)
    {
        foreach (var subscription in _subscriptions.FindAll(subscription => subscription.Event == eventType))
        {
            subscription.Remove();
            _subscriptions.Remove(subscription);
        }
    }

    protected void AddProgress(int amount = 1) => MissionService.AddMissionProgress(MissionId, ItemId, amount);

    /// <summary>Takes over the level that the first goal's item has reached, when it has been bought.</summary>
    protected void StartFromUpgradeLevel()
    {
        if (UpgradeService.GetUpgradeLevel(ItemId) is > 0 and var level)
            MissionService.ForceUpdateData(MissionId, ItemId, level);
    }

    protected void ShowPathTo(ITraceable target)
    {
        if (HotelService.PlayerTraceable is { } player)
            PathTutorialService.SetPath(player, target);
    }

    /// <summary>Sends the camera for a look at something, if it exists.</summary>
    protected void Hint(ITraceable? target, float stayTime = HINT_STAY)
    {
        if (target is not null)
            Service<ICameraService>().AddCameraTarget(new CameraTargetData(target, stayTime));
    }

    private void Activate(IReadOnlyList<ActivateItemData> activations)
    {
        foreach (var activation in activations)
            Event.BroadcastEvent(EEventType.OnItemActivated, activation);
    }
}
