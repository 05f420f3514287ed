/*
 * Runs one reservation desk, from a guest joining the queue to the room being booked and the coins
 * paid in. Guests enter through AddCustomerToAvailablePoint and stay in arrival order, while a
 * registered update task sends each to the point that matches their place. The trigger's stay
 * callback calls ReservationUpdate for the player, and other callers can reach it through the
 * interface; both work on the same two timers. Once enough time has been worked, DoReserve takes
 * the head guest, reserves the room, broadcasts the booking and pays the store.
 */
namespace SeasideHotel.Game.World;

/// <summary>A desk at which the player or a cashier books the queuing guests into clean rooms, and is paid.</summary>
public sealed class ReservationQueueController : ServiceComponent, IReservationQueue
{
    private const float REQUIRED_RESERVE_STAY_TIME = 2;
    private const float REQUIRED_ENTER_DELAY_TIME = 0.1f;
    private const float REQUIRED_RESERVE_DELAY_TIME = 0.5f;

    private readonly Queue<ICustomer> _customersInQueue = [];
    /// <summary>
    /// Seconds worked on the current check-in. It survives the player leaving and a lack of clean
    /// rooms, and returns to 0 after a booking or when no arrived guest is left.
    /// </summary>
    private float _reservationTimer;
    private float _reservationDelayTimer;
    /// <summary>
    /// Limits the clean-room toast to one per stay; leaving the trigger or completing a check-in
    /// allows it again.
    /// </summary>
    private bool _isToastShown;

    public required string Id { get; init; }

    /// <summary>On an object of its own, which is destroyed when a cashier takes over.</summary>
    public required ReservationTrigger ReservationTrigger { get; init; }

    /// <summary>The queue points, front first.</summary>
    public required ReservationQueueItem[] ReservationPlaceItem { get; init; }

    /// <summary>Where guests leave the hotel.</summary>
    public required TraceableItem OutputPoint { get; init; }

    public required Image ProgressImage { get; init; }
    public required SceneObject ProgressRoot { get; init; }
    public required MoneyStore MoneyStore { get; init; }

    /// <summary>Where the trigger was at set-up; the desk outlives it.</summary>
    public Vector3 Position { get; private set; }

    public int NotCollectedCash => MoneyStore.MoneyCount;
    public ITraceable MoneyStorageTraceable => MoneyStore;
    public IReadOnlyCollection<ICustomer> CustomersInQueue => _customersInQueue;
    public bool HaveAvailablePoint => _customersInQueue.Count < ReservationPlaceItem.Length;
    public bool HaveAnyCustomerInQueue => _customersInQueue.Count > 0;

    /// <summary>
    /// An arrived guest counts at any place in the queue, so the timer may run while the head is
    /// still walking; TryReserveLastCustomerInQueue tests the head itself.
    /// </summary>
    public bool HaveAnyCustomerArrivedInQueue
    {
        get
        {
            foreach (var customer in _customersInQueue)
            {
                if (customer.CustomerState == ECustomerState.InQueue)
                    return true;
            }

            return false;
        }
    }

    private IEvent Event => field ??= Service<IEvent>();
    private IRoomService Rooms => field ??= Service<IRoomService>();
    private IEconomyService Economy => field ??= Service<IEconomyService>();
    private IUpgradeService Upgrades => field ??= Service<IUpgradeService>();

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        Position = ReservationTrigger.Transform.Position;
        MoneyStore.Initialize(serviceProvider);
        Service<IUpdateTask>().RegisterUpdateTask(UpdateTask);

        var hotel = Service<IHotelService>();
        hotel.RegisterTraceableItem(VariableKey.HOTEL_OUT_DOOR, OutputPoint);
        // Throws when the Id is already registered, so each desk needs its own.
        hotel.RegisterReservationQueue(Id, this);
        Service<ICustomerService>().RegisterReservationPlaces(this);

        ReservationTrigger.Initialization(OnStayOnTrigger, OnExitOnTrigger, OnEnterOnTrigger);
        Event.ListenToEvent<ICustomer>(EEventType.OnCustomerOutOfHotel, OnCustomerOutOfHotel);
        Event.ListenToEvent<string>(EEventType.MakeReservationQueueAutomatic, MakeReservationQueueAutomatic);
    }

    /// <summary>
    /// The point is picked from the count after adding: the third guest gets index 2. In a full
    /// queue that index lies past the array, hence the need to check HaveAvailablePoint.
    /// </summary>
    public ITraceable AddCustomerToAvailablePoint(ICustomer customer)
    {
        _customersInQueue.Enqueue(customer);
        return ReservationPlaceItem[_customersInQueue.Count - 1];
    }

    public void ReservationUpdate(float deltaTime, bool isPlayer)
    {
        if (!HaveAnyCustomerArrivedInQueue)
        {
            ProgressRoot.SetActive(false);
            _reservationTimer = 0;
            return;
        }

        // Without a clean room the timers keep their values, so the check-in resumes where it
        // stopped.
        if (!Rooms.TryGetNearestCleanedRoom(out var room))
        {
            if (isPlayer)
                AskForCleanRooms();
            return;
        }

        // The pause runs on frame time, so a quicker cashier does not shorten it.
        _reservationDelayTimer -= Runtime.Clock.DeltaTime;
        ProgressRoot.SetActive(_reservationDelayTimer <= 0);
        if (_reservationDelayTimer > 0)
            return;

        _reservationTimer += deltaTime;
        // The bar empties as work is done: 0.5 of the 2 seconds leaves it at 0.75, and Clamp01
        // holds it at 0 past the end.
        ProgressImage.FillAmount = (1 - _reservationTimer / REQUIRED_RESERVE_STAY_TIME).Clamp01();
        if (_reservationTimer <= REQUIRED_RESERVE_STAY_TIME)
            return;

        _isToastShown = false;
        DoReserve(room);
        AnnounceReservation(false);
        _reservationDelayTimer = REQUIRED_RESERVE_DELAY_TIME;
        Service<IVibrationService>().VibratePop();
    }

    private void UpdateTask() => ReCalculateQueue();

    private void DoReserve(IBedRoom bedRoom)
    {
        // With the head guest still on the way the timer stays full, and the check-in follows their arrival.
        if (!TryReserveLastCustomerInQueue(out var customer))
            return;

        // Reserved first, so that a listener which searches for a clean room during the broadcasts
        // does not get this one.
        bedRoom.SetReserved();
        Event.BroadcastEvent(EEventType.OnCustomerBedRoomSet, customer, bedRoom);
        Event.BroadcastEvent(EEventType.OnCustomerReserved, customer);
        // One PayIn for each unit of the multiplier, so 3 makes three payments of the base cost,
        // and 0 or less makes none.
        for (var coins = Economy.GetReservationMulti(bedRoom.Level); coins > 0; coins--)
            MoneyStore.PayIn(Economy.GetReservationBaseCost, customer.Position);

        _reservationTimer = 0;
    }

    /// <summary>
    /// Takes the guest at the front, and only if that guest has arrived; otherwise nobody is
    /// dequeued and customer is null.
    /// </summary>
    private bool TryReserveLastCustomerInQueue([NotNullWhen(true)] out ICustomer? customer)
    {
        var isInPlace = _customersInQueue.TryPeek(out var head) && head.CustomerState == ECustomerState.InQueue;
        customer = isInPlace ? _customersInQueue.Dequeue() : null;
        ReCalculateQueue();
        return customer is not null;
    }

    private void ReCalculateQueue()
    {
        var place = 0;
        // Queue enumerates from the oldest guest, so the head gets index 0 and everyone moves up
        // one point after a dequeue.
        foreach (var customer in _customersInQueue)
            customer.SetQueueTarget(ReservationPlaceItem[place++]);
    }

    private void AskForCleanRooms()
    {
        if (_isToastShown || !IsToastActive())
            return;

        Service<IToastNotificationService>().ShowToast(Toast.NO_AVAILABLE_ROOM, Toast.LIFE_TIME);
        _isToastShown = true;
    }

    private bool IsToastActive() => Upgrades.GetActivatedValue(MissionConst.SHOW_ROOM_CLEAN_TOAST) > 0;

    private void OnEnterOnTrigger()
    {
        if (!HaveAnyCustomerArrivedInQueue || !Rooms.HaveAnyAvailableBedRoom)
            return;

        AnnounceReservation(true);
        _reservationDelayTimer = REQUIRED_ENTER_DELAY_TIME;
    }

    private void OnStayOnTrigger(float deltaTime) => ReservationUpdate(deltaTime, isPlayer: true);

    private void OnExitOnTrigger()
    {
        AnnounceReservation(null);
        _isToastShown = false;
    }

    /// <summary>True when the player begins a check-in, false when one is over, none when the player leaves.</summary>
    private void AnnounceReservation(bool? isStarted) =>
        Event.BroadcastEvent(EEventType.OnReservationStarted, isStarted);

    private void MakeReservationQueueAutomatic(string deskId)
    {
        // Each listening desk gets the broadcast, so the id decides which one loses its trigger.
        if (deskId != Id)
            return;

        ReservationTrigger.SceneObject.Destroy();
        Event.RemoveEventListener<string>(EEventType.MakeReservationQueueAutomatic, MakeReservationQueueAutomatic);
    }

    private void OnCustomerOutOfHotel(ICustomer customer)
    {
        // Every desk hears of it, and the pool has switched off a guest whom another desk already put back.
        if (customer is Component { SceneObject.IsActive: true })
            Service<IPool>().AddGameBehavior(customer);
    }
}
