namespace SeasideHotel.Game.World;

/// <summary>One spot of a bed room that gets dirty, with the slider that fills as it is cleaned.</summary>
public sealed class CleanableItem : ServiceComponent, ICleanable
{
    public const string POOL_NAME = "Clean_Particle";

    private const float DIRTINESS_DEFAULT_VALUE = 2;
    private const float DIRTINESS_WORKER_VALUE = 3;
    private const float CLEANING_DECAY = 1.3f;

    private static readonly int IsDirtyParameter = Animator.Hash("IsDirty");

    private Action? _onPointCleaned;

    // The same mess is more work for a janitor, so the dirt is measured on the scale of whoever worked on it last.
    private float _fullDirtiness = DIRTINESS_DEFAULT_VALUE;

    public required ECleanableType CleanableType { get; init; }

    /// <summary>Unique within its room.</summary>
    public required string Id { get; init; }

    /// <summary>Where a janitor walks to. Its place is read once, at set-up.</summary>
    public required Transform TargetPoint { get; init; }

    public required CircularSlider CircularSlider { get; init; }
    public required BillboardEffect BillboardItem { get; init; }

    /// <summary>Shows the mess while its "IsDirty" is set.</summary>
    public Animator? Animator { get; init; }

    public Vector3 Position { get; private set; }
    public bool IsDirty { get; private set; }
    public bool IsExcluded { get; private set; }
    public float DirtinessValue { get; private set; }
    public bool IsReadyToClean => IsDirty;
    public ITraceable IconTraceable => CircularSlider;

    private float DirtyShare => (DirtinessValue / _fullDirtiness).Clamp01();

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        Position = TargetPoint.Position;
        BillboardItem.Initialize(serviceProvider);
        Hide();
    }

    public void RegisterCleanCallback(Action? onPointCleaned) => _onPointCleaned = onPointCleaned;

    public void SetExcluded() => IsExcluded = true;

    public void Show() => CircularSlider.SceneObject.SetActive(true);

    public void Hide() => CircularSlider.SceneObject.SetActive(false);

    public void SetDirty()
    {
        SetDirt(DIRTINESS_DEFAULT_VALUE, DIRTINESS_DEFAULT_VALUE);
        SetIsDirty(true);
    }

    /// <summary>Takes over what is left to clean on the spot which this one replaces.</summary>
    public void ContinueFrom(CleanableItem replaced)
    {
        if (!replaced.IsDirty)
            return;

        SetDirt(replaced.DirtinessValue, replaced._fullDirtiness);
        SetIsDirty(true);
        Show();
    }

    public void OnStartCleaning() => CircularSlider.ChangeColor();

    public bool CleaningProgress(bool isWorker, float speedMulti, Action? onDone)
    {
        // The player and a janitor may both be at it in the step that finishes it.
        if (!IsDirty)
            return false;

        var fullDirtiness = isWorker ? DIRTINESS_WORKER_VALUE : DIRTINESS_DEFAULT_VALUE;
        var dirt = fullDirtiness == _fullDirtiness ? DirtinessValue : fullDirtiness * DirtyShare;
        SetDirt(dirt - Clock.FIXED_STEP * CLEANING_DECAY * speedMulti, fullDirtiness);
        if (DirtinessValue > 0)
            return true;

        OnCleaningFinished();
        onDone?.Invoke();
        return false;
    }

    public void OnCleaningFinished()
    {
        if (!IsInitialized)
        {
            Log.Error("_event is null or _pool is null");
            return;
        }

        DirtinessValue = 0;
        SetIsDirty(false);
        Hide();
        Service<IPool>().PlayEffect(POOL_NAME, Transform.Position, Service<ITaskRunner>());
        _onPointCleaned?.Invoke();
        Service<IEvent>().BroadcastEvent<ICleanable>(EEventType.OnItemCleaned, this);
    }

    protected override void OnDestroy() => _onPointCleaned = null;

    private void SetDirt(float dirt, float fullDirtiness)
    {
        (DirtinessValue, _fullDirtiness) = (dirt, fullDirtiness);
        CircularSlider.ChangeValue(1 - DirtyShare);
    }

    private void SetIsDirty(bool isDirty)
    {
        IsDirty = isDirty;
        if (Animator is null)
            Log.Error($"animator not set {SceneObject.Name}");
        else
            Animator.SetBool(IsDirtyParameter, isDirty);
    }
}
