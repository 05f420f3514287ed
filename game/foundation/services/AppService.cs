/*
 * Connects events and update tasks to the storage operations in its constructor, so creating the
 * service is enough to start saving and the minute count.
 */
namespace SeasideHotel.Game.Foundation;

/// <summary>Ties saving to the life of the application, and counts the minutes played.</summary>
public sealed class AppService : IAppService
{
    private const float MINUTE = 60;

    private readonly IAnalytic _analytic;
    private readonly Runtime _runtime = Runtime.Current;
    private float _timer;
    private int _playedMinuets;

    public AppService(IEvent eventBus, IUpdateTask updateTask, IAnalytic analytic, IStorageOperation storageOperations)
    {
        _analytic = analytic;
        updateTask.RegisterFixedUpdateTask(TimerUpdate);
        updateTask.RegisterUpdateTask(() => storageOperations.StorageUpdate(_runtime.Clock.DeltaTime));
        eventBus.ListenToEvent(EEventType.OnApplicationQuit, storageOperations.ForceSave);
        // Only losing focus forces a save; regaining it does nothing.
        eventBus.ListenToEvent<bool>(
            EEventType.OnApplicationStateChange,
            hasFocus =>
            {
                if (!hasFocus)
                    storageOperations.ForceSave();
            }
        );
        storageOperations.LogErrorListener += Log.Error;
    }

    public bool IsInternetAvailable => _runtime.Host.IsOnline();

    private void TimerUpdate()
    {
        // Adds up frame time in seconds until a minute is full.
        _timer += _runtime.Clock.DeltaTime;
        if (_timer < MINUTE)
            return;

        _timer = 0;
        // The count is raised before it is sent, so the first event carries 1. It is not stored
        // and starts at 0 with each new service.
        _analytic.CustomEvent("timer", "minuets", ++_playedMinuets, AnalyticTypes.APPS_FLYER);
    }
}
