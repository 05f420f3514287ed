namespace SeasideHotel.Game.World;

/// <summary>A bed, lounger, massage table, pool lane or shower, with the progress and the effects of its use.</summary>
public sealed class UsableItem : ServiceComponent, IUsable
{
    private IUsableItemCanvas? _usableItemCanvas;
    private bool _animationTriggered;

    public required EUsableType UsableType { get; init; }

    /// <summary>Unique within its room. Guests ask for a bed as "Bed" and for a lounger as "SunLounger".</summary>
    public required string Id { get; init; }

    /// <summary>The progress of one second of use.</summary>
    public float FillSpeed { get; init; }

    public required Transform UsingPoint { get; init; }

    /// <summary>Where users walk to. Its place is read once, at set-up.</summary>
    public required Transform TargetPoint { get; init; }

    public SceneObject[] Initializables { get; init; } = [];
    public SceneObject? ItemEffectParticle { get; init; }
    public SceneObject? Arrow { get; init; }
    public ClipPlayer? Animation { get; init; }
    public AudioSource? AudioSource { get; init; }
    public AudioClip[] SoundEffects { get; init; } = [];

    public Vector3 Position { get; private set; }
    public float Progress { get; private set; }
    public bool CanUse { get; private set; }
    public bool IsExcluded { get; private set; }

    Transform IUsable.Transform => UsingPoint;

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        Position = TargetPoint.Position;
        Initializables.InitializeAll(serviceProvider);
        _usableItemCanvas = SceneObject.Get<IUsableItemCanvas>();
    }

    public void SetCanUse(bool value)
    {
        CanUse = value;
        Arrow?.SetActive(value && Progress <= 0);
        if (!value)
            _usableItemCanvas?.SetDisable();
    }

    public void DoUsing(float deltaTime, float speedMulti)
    {
        if (!CanUse)
            return;

        if (Animation is { IsPlaying: false } && !_animationTriggered)
        {
            Animation.Play();
            _animationTriggered = true;
        }

        Progress += FillSpeed * deltaTime * speedMulti;
        _usableItemCanvas?.UpdateProgressValue(Progress);
    }

    public void ResetUsingProgress()
    {
        Animation?.Rewind();
        _animationTriggered = false;
        Progress = 0;
        SetCanUse(false);
    }

    public void ShowEffectParticle(bool state) => ItemEffectParticle?.SetActive(state);

    public void PlaySoundEffect()
    {
        if (SoundEffects.Length > 0)
            AudioSource?.PlayOneShot(Runtime.Random.Pick(SoundEffects));
    }

    public void SetExcluded() => IsExcluded = true;

    public T? GetComponent<T>()
        where T : class => SceneObject.Get<T>();

    /// <summary>Takes over a use that is under way on the spot which this one replaces.</summary>
    public void ContinueFrom(UsableItem replaced)
    {
        Progress = replaced.Progress;
        SetCanUse(replaced.CanUse);
        ShowEffectParticle(replaced.ItemEffectParticle is { IsActive: true });
        if (CanUse && Progress > 0)
            _usableItemCanvas?.UpdateProgressValue(Progress);
    }
}
