namespace SeasideHotel.Game.Missions;

/// <summary>
/// Opens the game: the first room and some money are a gift, and the player watches the first guest land.
/// </summary>
public sealed class StartMission : BaseMission
{
    public const string FIRST_ROOM_ID = "room_01";

    private const float CAMERA_RETURN_DELAY = 0.5f;
    private const float HAND_OVER_DELAY = 2.5f;

    private IUserInterfaceService UserInterface => Service<IUserInterfaceService>();

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        Listen<string>(EEventType.OnCustomerOutOfYacht, OnCustomerOutOfYacht);
        UserInterface.LockInputs();

        // A game that is restarted before the guest has landed comes through here again.
        var currency = Service<ICurrencyService>();
        if (currency.MoneyCount == 0)
            currency.AddMoney(Service<IVariableDatabase>().GetVariable<int>(VariableKey.InitialMoney));
        if (UpgradeService.GetUpgradeLevel(FIRST_ROOM_ID) == 0)
            UpgradeService.Upgrade(FIRST_ROOM_ID);

        Event.BroadcastEvent(EEventType.OnItemActivated, new ActivateItemData(FIRST_ROOM_ID, 1));
    }

    public override void OnMissionDone()
    {
        Service<ITaskRunner>().StartDelayTask(HAND_OVER_DELAY, HandOverToPlayer);
        base.OnMissionDone();
    }

    private void OnCustomerOutOfYacht(string yachtId)
    {
        StopListening(EEventType.OnCustomerOutOfYacht);
        Service<ITaskRunner>().StartDelayTask(CAMERA_RETURN_DELAY, ReturnCamera);
    }

    private void ReturnCamera()
    {
        Service<ICameraService>().ChangeCameraTarget(HotelService.PlayerTraceable, immediate: false);
        AddProgress();
    }

    private void HandOverToPlayer()
    {
        UserInterface.ShowTouchToMoveScreen();
        UserInterface.UnlockInputs();
    }
}
