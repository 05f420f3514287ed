namespace SeasideHotel.Game.World;

/// <summary>Lets guests off the yachts, one at a time, for as long as some desk has room in its queue.</summary>
public sealed class CrowdController(YachtController[] yachtController, ReservationQueueController[] queueControllers)
    : ServiceComponent
{
    private const float SPAWN_INTERVAL = 0.5f;

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        foreach (var yacht in yachtController)
            yacht.Initialize(serviceProvider);

        Service<ITimerTask>().StartLoopTimerTask(UpdateTask, SPAWN_INTERVAL);
    }

    public void UpdateTask()
    {
        if (Array.Exists(queueControllers, static desk => desk.HaveAvailablePoint))
            Array.Find(yachtController, static yacht => yacht.IsAvailable)?.CreateCustomer();
    }
}
