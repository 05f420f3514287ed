namespace SeasideHotel.Game.Missions;

/// <summary>Give massages. The guide line appears once a guest lies on a table.</summary>
public sealed class DoMassageMission : BaseMission
{
    private bool _isSearching;

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        CountEvents(EEventType.OnusableUsed, EUsableType.Massage);
        _isSearching = true;
        Service<IUpdateTask>().RegisterUpdateTask(SearchForGuest);
    }

    public override void OnMissionDone()
    {
        StopSearching();
        if (TargetTraceable is not null)
            PathTutorialService.RemovePath();

        base.OnMissionDone();
    }

    private void SearchForGuest()
    {
        // A callback that was unregistered during a frame may still be called in it.
        if (!_isSearching || HotelService.GetMassagePoint() is not { } table)
            return;

        StopSearching();
        TargetTraceable = table;
        ShowPathTo(table);
    }

    private void StopSearching()
    {
        _isSearching = false;
        Service<IUpdateTask>().UnRegisterUpdateTask(SearchForGuest);
    }
}
