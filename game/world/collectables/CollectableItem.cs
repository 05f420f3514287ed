/*
 * Carries an item through its life between leaving the pool and going back, with its flags, count,
 * physics and movement. OnPopOut restores the defaults and, for money, starts the wait before
 * touch works; OnCollected tells the registered listeners and switches physics off; OnPushBack
 * cancels what is still running. The movement methods start tweens and return at once, and report
 * the end through onDone where they take one. Those that chase a target share Follow, which reads
 * the target's position at each update.
 */
namespace SeasideHotel.Game.World;

/// <summary>A coin, towel, drink or massage pack. At rest it takes no part in the frame.</summary>
public sealed class CollectableItem : ServiceComponent, ICollectableItem
{
    private const float JUMP_DURATION = 0.5f;
    private const float MOVE_DURATION = 0.3f;

    private readonly List<ICollectableRemoveListener> _collectableRemoveListener = [];
    /// <summary>
    /// Delay adds each step here so that OnPushBack can stop it; steps that have already run stay
    /// listed until then.
    /// </summary>
    private readonly List<Routine> _delayedSteps = [];
    private float _animationTimePassed;
    private int _itemCount = 1;
    private int _defaultItemCount = 1;
    private float _enableCollectDelay;

    public required ECollectableItemType ItemType { get; init; }
    public required string PoolName { get; init; }
    public required MeshRenderer Renderer { get; init; }
    public required Collider Collider { get; init; }
    public required Body Body { get; init; }

    /// <summary>How long after leaving the pool a coin can first be touched.</summary>
    public float CollectDelay { get; init; }

    /// <summary>The value that the item has each time it leaves the pool.</summary>
    public int ItemCount
    {
        get => _itemCount;
        // Sets the default as well, which SetItemCount leaves alone: an item made with 5 and later
        // set to 8 leaves the pool with 5 again.
        init => (_itemCount, _defaultItemCount) = (value, value);
    }

    public bool IsInStore { get; private set; }
    public bool IsCollected { get; private set; }
    public bool CanCollect { get; set; } = true;

    /// <summary>The wait of <see cref="EnableCollectItemWithDelay"/>, apart from the touch delay above.</summary>
    float ICollectableItem.CollectDelay
    {
        get => _enableCollectDelay;
        set => _enableCollectDelay = value;
    }

    public Vector3 Position => Transform.Position;
    public Vector3 BoundsSize => Renderer.WorldBounds.Size;

    public bool IsDrawn
    {
        get => Renderer.Enabled;
        set => Renderer.Enabled = value;
    }

    private ITaskRunner TaskRunner => field ??= Service<ITaskRunner>();
    private bool IsMoney => ItemType == ECollectableItemType.Money;

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        DisablePhysics();
    }

    public void OnPopOut()
    {
        (IsCollected, IsInStore, CanCollect, IsDrawn) = (false, false, true, true);
        _itemCount = _defaultItemCount;
        // Flights change the scale, down to 0.4 for instance, and that size would otherwise carry
        // over into the next life.
        Transform.LocalScale = Vector3.One;
        _animationTimePassed = 0;

        // Only money is picked up by touch; everything else is handed over.
        if (IsMoney)
            Delay(CollectDelay, () => Collider.Enabled = !IsCollected);
    }

    public void OnPushBack()
    {
        DisablePhysics();
        _collectableRemoveListener.Clear();

        // Whatever is still under way would act on the item's next life.
        SceneObject.StopTweens();
        foreach (var step in _delayedSteps)
            TaskRunner.StopRoutineTask(step);
        _delayedSteps.Clear();
    }

    public void OnCollected()
    {
        // Set before the listeners run, so they see the item as collected. The touch delay begun
        // in OnPopOut reads it too when it ends, and then leaves the collider off.
        IsCollected = true;
        // A listener must not register another or send the item back to the pool from inside this
        // loop, because changing a List while it is being enumerated throws.
        foreach (var listener in _collectableRemoveListener)
            listener.OnCollectibleCollected(this);
        _collectableRemoveListener.Clear();
        DisablePhysics();
    }

    public void SetRemoveListener(ICollectableRemoveListener listener) => _collectableRemoveListener.Add(listener);

    public void SetItemCount(int value) => _itemCount = value;

    public void SetAsStored() => IsInStore = true;

    public void ReleaseFromStore() => IsInStore = false;

    /// <summary>
    /// The wait is read at the call, so a later change affects only the next call. CanCollect is
    /// not cleared here; a caller that wants the item locked meanwhile sets it to false.
    /// </summary>
    public void EnableCollectItemWithDelay() => Delay(_enableCollectDelay, () => CanCollect = true);

    public void Hide() => SceneObject.SetActive(false);

    public void SetParent(Transform? point) => Transform.SetParent(point);

    public void SetLocalPositionAndRotation(Vector3 localPosition, Quaternion localRotation) =>
        (Transform.LocalPosition, Transform.LocalRotation) = (localPosition, localRotation);

    public void EnablePhysics()
    {
        if (IsMoney)
            (Body.IsKinematic, Collider.Enabled) = (false, true);
    }

    public void DisablePhysics() => (Body.IsKinematic, Collider.Enabled) = (true, false);

    public void AddForceToDirection(Vector3 direction, float force)
    {
        // A kinematic body does not answer to forces, so it is released first, whatever the item's
        // type; the collider is left as it is.
        Body.IsKinematic = false;
        Body.AddForce(direction * force);
    }

    /// <summary>
    /// The rotation is set outright at each update, relative to the parent, whereas the overload
    /// that takes a jump power turns to it over the length of the jump.
    /// </summary>
    public void JumpTo(Vector3 targetPosition, Quaternion pointRotation, Action? onDone) =>
        Transform
            .JumpTo(targetPosition, power: 1, JUMP_DURATION)
            .OnUpdate(() => Transform.LocalRotation = pointRotation)
            .OnComplete(onDone);

    public void JumpTo(Vector3 targetPosition, float jumpPower, Quaternion pointRotation, Action? onDone)
    {
        Transform.RotateTo(pointRotation, JUMP_DURATION);
        Transform.JumpTo(targetPosition, jumpPower, JUMP_DURATION).OnComplete(onDone);
    }

    public void JumpTo(ITraceable target, Quaternion pointRotation, Action? onDone)
    {
        Transform.ScaleTo(0.4f, MOVE_DURATION);
        Follow(target, pointRotation, MOVE_DURATION).OnComplete(onDone);
    }

    public void JumpToForSoup(ITraceable target, Quaternion pointRotation) =>
        Follow(target, pointRotation, JUMP_DURATION);

    public void LocalJump(Vector3 targetPosition, float jumpPower, Quaternion pointRotation, Action? onDone) =>
        Transform
            .LocalJumpTo(targetPosition, jumpPower, JUMP_DURATION)
            .OnUpdate(() => Transform.LocalRotation = pointRotation)
            .OnComplete(onDone);

    public void LocalJumpTo(Vector3 target, Quaternion pointRotation, Action? onDone)
    {
        Transform.LocalRotateTo(pointRotation, JUMP_DURATION);
        Transform.LocalJumpTo(target, power: 2, JUMP_DURATION).OnComplete(onDone);
    }

    /// <summary>
    /// Flies in two legs, first to a random point above the target and then into the target itself.
    /// The second leg starts after 0.5 seconds and lasts 0.3, so onDone runs about 0.8 seconds
    /// after the call. Returning the item to the pool during the first leg stops the delayed step,
    /// and onDone is then not called.
    /// </summary>
    public void JumpToForMoney(ITraceable target, float height, Action? onDone)
    {
        var random = Runtime.Random;
        var (x, z) = (random.Next(-1, 1), random.Next(-1, 1));
        // With a height of 4 the first leg ends 2 to 4 above where the target is now; if the
        // target moves on, only the second leg takes account of it.
        var apex = target.Position + new Vector3(x, random.Range(height / 2, height), z);

        Transform.ScaleTo(1.1f, JUMP_DURATION);
        JumpTo(apex, random.NextRotation(), onDone: null);
        Delay(
            JUMP_DURATION,
            () =>
            {
                JumpTo(target, random.NextRotation(), onDone);
                Transform.ScaleTo(0.5f, JUMP_DURATION);
            }
        );
    }

    private Tween Follow(ITraceable target, Quaternion rotation, float duration) =>
        Transform
            .RotateTo(rotation, duration)
            .OnUpdate(() =>
            {
                // The step starts from the item's current position, not from where the flight
                // began, so the share applies to the distance still left. At 0.1 of 0.5 seconds
                // the item covers 0.2 of it, and at 0.4 seconds 0.8, which makes the pull grow
                // towards the end. Clamping keeps a late update from overshooting the target.
                var share = (_animationTimePassed / duration).Clamp01();
                Transform.Position = Vector3.Lerp(Position, target.Position, share);
                _animationTimePassed += Runtime.Clock.DeltaTime;
            });

    private void Delay(float seconds, Action step) => _delayedSteps.Add(TaskRunner.StartDelayTask(seconds, step));
}
