/*
 * Runs a yacht's trips and hands its guests out one by one. Sail starts the sound and the clip,
 * and its delayed task puts the guests on board when the trip is over; from then on IsAvailable is
 * true while the yacht is unlocked, and CreateCustomer may be called until the count reaches 0.
 * StartInAnimation is called from several places and checks for itself whether a regular trip may
 * begin. The unlock state arrives through the callbacks given to ResourceUpgradable.
 */
namespace SeasideHotel.Game.World;

/// <summary>A yacht that sails in with guests, and sets off for more as soon as the last one is ashore.</summary>
public sealed class YachtController : ServiceComponent, ITraceable
{
    public const string YACHT_IN_ANIMATION = "YachtAnimation";
    public const string YACHT_IN_ANIMATION_START = "YachtAnimationStart";
    public const float TRIP_DURATION = 5;

    private const int FIRST_TRIP_GUESTS = 1;
    private const int REGULAR_TRIP_GUESTS = 3;
    private const float REGULAR_TRIPS_DELAY = 12;

    private int _canCreateCount;
    private bool _isUnlocked;
    private bool _isSailing;

    /// <summary>The point that the camera follows, which moves with the body.</summary>
    public required Transform CameraTarget { get; init; }

    public required ResourceUpgradable ResourceUpgradable { get; init; }
    public required SceneObject MeshRoot { get; init; }

    /// <summary>Where guests step off: one point for each guest of a regular trip.</summary>
    public required TraceableItem[] OutPoints { get; init; }

    public required ClipPlayer Animation { get; init; }
    public required YachtAudioController AudioController { get; init; }

    public string Id => ResourceUpgradable.ItemId;
    public bool IsAvailable => _isUnlocked && _canCreateCount > 0;
    public Vector3 Position => CameraTarget.Position;

    private IEvent Event => field ??= Service<IEvent>();
    private ITaskRunner TaskRunner => field ??= Service<ITaskRunner>();

    private bool AreRegularTripsOn =>
        Service<IUpgradeService>().GetActivatedValue(MissionConst.YACHT_01_FOLLOW) is not null;

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        ResourceUpgradable.Initialize(serviceProvider, Hide, OnUnlocked, OnUpgrade, Setup);
        Service<IHotelService>().RegisterTraceableItem(Id, this);
        // Reads _isUnlocked, which the callbacks passed above set. A locked yacht does not sail
        // from here, and OnUnlocked tries again later; an unlocked one without regular trips waits
        // for the splash and brings a single guest.
        if (AreRegularTripsOn || !_isUnlocked)
            StartInAnimation();
        else
            Event.ListenToEvent(EEventType.OnSplashEnd, OnSplashEnd);
    }

    /// <summary>Begins a regular trip, if those are on and the yacht lies empty at its berth.</summary>
    public void StartInAnimation()
    {
        if (_isUnlocked && !_isSailing && _canCreateCount == 0 && AreRegularTripsOn)
            Sail(YACHT_IN_ANIMATION, REGULAR_TRIP_GUESTS);
    }

    public void CreateCustomer()
    {
        AudioController.PlayGetOffSound();
        // Lowered first, so that three guests use points 2, 1 and 0, and the last one leaves the
        // count at 0, which StartInAnimation needs. With nobody aboard the index would be -1, so
        // callers check IsAvailable.
        _canCreateCount--;
        var id = $"_customer{Runtime.Random.Next(int.MinValue, int.MaxValue)}";
        Service<ICustomerService>().CreateNewCustomer().Setup(OutPoints[_canCreateCount], id);
        StartInAnimation();
        Event.BroadcastEvent(EEventType.OnCustomerOutOfYacht, Id);
    }

    protected override void OnDisable() => Hide();

    private void OnSplashEnd()
    {
        Event.RemoveEventListener(EEventType.OnSplashEnd, OnSplashEnd);
        Sail(YACHT_IN_ANIMATION_START, FIRST_TRIP_GUESTS);
        // If the first guest is still aboard by then, this call does nothing, and CreateCustomer
        // tries again once they step off.
        TaskRunner.StartDelayTask(REGULAR_TRIPS_DELAY, StartInAnimation);
    }

    private void Sail(string clip, int guests)
    {
        _isSailing = true;
        AudioController.PlayMoveSound();
        Animation.Play(clip);
        // The timer ends the trip, not the clip, so a clip of another length needs TRIP_DURATION
        // changed with it.
        TaskRunner.StartDelayTask(
            TRIP_DURATION,
            () =>
            {
                (_isSailing, _canCreateCount) = (false, guests);
                AudioController.StopMovementSound();
            }
        );
    }

    private void Setup(bool isUnlocked, int level) => SetUnlocked(isUnlocked);

    private void Hide() => SetUnlocked(false);

    private void OnUnlocked()
    {
        SetUnlocked(true);
        StartInAnimation();
    }

    private static void OnUpgrade(int level) { }

    private void SetUnlocked(bool isUnlocked)
    {
        _isUnlocked = isUnlocked;
        MeshRoot.SetActive(isUnlocked);
    }
}
