namespace SeasideHotel.Game.Characters;

/// <summary>The character that the player steers. Its object is tagged "Player" and carries the capsule.</summary>
public sealed class MainCharacter
    : Component,
        IPoolable,
        ITraceable,
        IResourceSource,
        ITriggerExitListener,
        ITriggerStayLongEnoughListener,
        ITriggerEnter,
        ITriggerStay,
        ITriggerExit
{
    public const string POOL_NAME = PoolKey.PLAYER;

    private const string PLAYER_ID = "Player";
    private const float START_YAW = 180;

    private Collaborators? _collaborators;
    private IResourceDestination? _resourceDestination;

    // The volumes of pay-in points that the player has stood in long enough and not yet left. A point may have more than
    // one, and is left with the last of them: leaving one that was only crossed leaves nothing.
    private readonly List<(Collider Volume, IResourceDestination Destination)> _payable = [];
    private bool _isChoosing;

    // A spot may reach further than one volume does, as a bed that is made from any side, with its further volumes on
    // objects of their own. The player is in it from the first of them to the last, and cleans it once a step.
    private readonly List<(Collider Volume, ICleanable Spot)> _inSpots = [];

    public required CharacterMovementController CharacterMovementController { get; init; }
    public required CharacterAnimationControllerV2 CharacterAnimationController { get; init; }
    public required PlayerAudioController PlayerAudioController { get; init; }
    public required BackpackController BackpackController { get; init; }
    public required DialoguePoint DialoguePoint { get; init; }

    /// <summary>On this same object, where it hears of what the capsule stands in.</summary>
    public required BaseTriggerSection TriggerSection { get; init; }

    public string PoolName => POOL_NAME;
    public Vector3 Position => Transform.Position;
    public Vector3 Forward => Transform.Forward;
    public ITraceable CameraTarget => field ??= new CharacterCameraController(Transform, offset: 0);
    public float RequiredStayTime { get; private set; }

    private Collaborators Uses => _collaborators ?? throw new InvalidOperationException($"{this} is not set up.");

    /// <summary>Called by the pool, which finds each parameter in the container.</summary>
    public void Initialize(
        IToastNotificationService toastNotificationService,
        IDialogueService? dialogueService,
        IEvent eventBus,
        IBackpackService backpackService,
        IUpdateTask updateTask,
        IResourceManipulator resourceManipulator,
        IPlayerService playerService,
        ITimerTask timerTask,
        IVibrationService vibrationService,
        IUpgradeService upgradeService,
        IResourceGeneratorService resourceGeneratorService,
        IHotelService hotelService,
        IVariableDatabase variableDatabase
    )
    {
        var (animation, audio) = (CharacterAnimationController, PlayerAudioController);
        RequiredStayTime = variableDatabase.GetVariable<float>(VariableKey.RequiredStayTime);
        _collaborators = new Collaborators(
            eventBus,
            updateTask,
            playerService,
            backpackService,
            resourceManipulator,
            toastNotificationService,
            new PlayerCleaning(animation, audio, timerTask, vibrationService)
        );
        TriggerSection.Initialize(exitListener: this, enterListener: null, stayLongEnoughListener: this);
        CharacterMovementController.Initialization(playerService);
        animation.Initialization(upgradeService, playerService, audio, eventBus);
        audio.Initialize(eventBus, updateTask);
        BackpackController.Initialize(backpackService, audio, resourceGeneratorService, eventBus, animation.PickItem);
        DialoguePoint.Initialization(PLAYER_ID, dialogueService);
        hotelService.PlayerTraceable = this;
    }

    public void OnPopOut()
    {
        Uses.UpdateTask.RegisterLateUpdateTask(LateStep);
        Uses.Event.ListenToEvent<Vector3, float, float>(EEventType.OnUserInputChanged, OnUserInputChanged);
    }

    public void OnPushBack()
    {
        Uses.UpdateTask.UnRegisterLateUpdateTask(LateStep);
        Uses.Event.RemoveEventListener<Vector3, float, float>(EEventType.OnUserInputChanged, OnUserInputChanged);
    }

    public void SetPosition(Vector3 startPosition) =>
        (Transform.Position, Transform.Rotation) = (startPosition, Rotations.Yaw(START_YAW));

    public void LookAtTarget(ITraceable traceable) => CharacterMovementController.LookAtTarget(traceable);

    public void AddStackableItem(ICollectableItem collectableItem) =>
        BackpackController.AddStackableItem(collectableItem);

    public void RemoveStackableItem(Vector3 position, ECollectableItemType collectableItemType)
    {
        PlayerAudioController.PlayPutItemSound(collectableItemType);
        BackpackController.RemoveStackableItem(position, collectableItemType);
    }

    public ICollectableItem? GetStackableItem(ECollectableItemType targetType) =>
        BackpackController.GetStackableItem(targetType);

    public void OnTriggerEnter(Collider other)
    {
        if (SpotOf(other) is not { } spot)
            return;

        var isFirst = FirstVolumeOf(spot) is null;
        _inSpots.Add((other, spot));
        if (isFirst)
            Uses.Cleaning.Enter(spot);
    }

    public void OnTriggerStay(Collider other)
    {
        if (SpotOf(other) is { } spot && FirstVolumeOf(spot) == other)
            Uses.Cleaning.Stay(spot);
    }

    public void OnTriggerExit(Collider other)
    {
        if (SpotOf(other) is not { } spot)
            return;

        for (var i = _inSpots.Count - 1; i >= 0; i--)
        {
            if (_inSpots[i].Volume == other)
                _inSpots.RemoveAt(i);
        }

        if (FirstVolumeOf(spot) is null)
            Uses.Cleaning.Exit(spot);
    }

    private Collider? FirstVolumeOf(ICleanable spot)
    {
        foreach (var (volume, of) in _inSpots)
        {
            if (of == spot)
                return volume;
        }

        return null;
    }

    /// <summary>The spot that a volume belongs to: the one on its object, or else the one on its parent's.</summary>
    private static ICleanable? SpotOf(Collider volume)
    {
        if (volume.SceneObject.TryGet<ICleanable>(out var spot))
            return spot;

        return volume.Transform.Parent?.SceneObject.TryGet(out spot) == true ? spot : null;
    }

    public void OnStayedLongEnough(Collider other)
    {
        if (!other.SceneObject.TryGet<IResourceDestination>(out var destination))
            return;

        // Chosen once the step's triggers are all in, so that the first of two that fill up together is not paid.
        _payable.Add((other, destination));
        _isChoosing = true;
    }

    public void OnTriggerExited(Collider collider)
    {
        // Most volumes left are coins of a pile, and none of them is a pay-in point.
        if (_payable.Count == 0)
            return;

        var left = 0;
        while (left < _payable.Count && _payable[left].Volume != collider)
            left++;
        if (left == _payable.Count)
            return;

        var destination = _payable[left].Destination;
        _payable.RemoveAt(left);
        foreach (var (_, other) in _payable)
        {
            if (other == destination)
                return;
        }

        if (destination == _resourceDestination)
        {
            _resourceDestination = null;
            Uses.Sender.StopSending();
            PlayerAudioController.StopPutMoney();
        }

        _isChoosing = true;
    }

    /// <summary>
    /// Pays the nearest of the pay-in points that the player has stood in long enough. Where two overlap, as the head
    /// of a body standing on one slab is seen over the next one's price tag, the one under the feet is the one meant.
    /// </summary>
    private void PayTheNearest()
    {
        _isChoosing = false;
        IResourceDestination? nearest = null;
        foreach (var (_, destination) in _payable)
        {
            if (nearest is null || Distance(destination) < Distance(nearest))
                nearest = destination;
        }

        if (nearest is null || nearest == _resourceDestination)
            return;

        _resourceDestination = nearest;
        Uses.Sender.StartSending(this, nearest, Transform);
    }

    private float Distance(IResourceDestination destination) =>
        Vector2.Distance(destination.Position.OnGround(), Position.OnGround());

    public (int Consumed, bool IsEnd) ConsumeResource(IResourceInfo info)
    {
        var balance = Uses.Backpack.RemoveCollectible(info.Id, info.Amount);
        var kind = Uses.Backpack.IdToCollectibleType(info.Id);
        var isEnd = balance <= 0;
        if (isEnd)
            PlayerAudioController.EndPutMoney();
        else
            PlayerAudioController.PlayPutItemSound(kind);

        var consumed = isEnd ? balance + info.Amount : info.Amount;
        Uses.Event.BroadcastEvent(EEventType.OnCollectableItemWithdrawed, kind, consumed, true);
        return (consumed, isEnd);
    }

    public void ConsumeDone(bool isSourceEnd, IResourceDestination resourceDestination)
    {
        PlayerAudioController.EndPutMoney();
        if (!isSourceEnd)
            return;

        foreach (var owed in resourceDestination.ResourcedInfo.Where(info => info.Amount > 0))
            Uses.Toasts.ShowToast(Toast.NO_MONEY, owed.Id, Toast.LIFE_TIME);
    }

    private void OnUserInputChanged(Vector3 input, float rotation, float t)
    {
        CharacterMovementController.SetInput(input, rotation, t);
        CharacterAnimationController.PlayerSpeedChanged(t.Clamp01() * Uses.Player.MoveSpeed, Uses.Player.MaxMoveSpeed);
    }

    private void LateStep()
    {
        if (_isChoosing)
            PayTheNearest();

        if (Uses.Player.IsPlayerAlive)
            CharacterMovementController.UpdateMovement();

        PlayerAudioController.UpdateMovementFilter();
    }

    private sealed record Collaborators(
        IEvent Event,
        IUpdateTask UpdateTask,
        IPlayerService Player,
        IBackpackService Backpack,
        IResourceManipulator Sender,
        IToastNotificationService Toasts,
        PlayerCleaning Cleaning
    );
}

/// <summary>A point some way ahead of the player, for a camera to follow.</summary>
public sealed class CharacterCameraController(Transform playerTransform, float offset) : ITraceable
{
    public Vector3 Position => playerTransform.Position + playerTransform.Forward * offset;
}
