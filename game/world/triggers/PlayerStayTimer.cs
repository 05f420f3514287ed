namespace SeasideHotel.Game.World;

/// <summary>Repeats a step while the player stands in a section, first one interval after stepping in.</summary>
public sealed class PlayerStayTimer(ITimerTask timerTask, Action step, float interval)
    : ITriggerEnterListener,
        ITriggerExitListener
{
    public void Watch(BaseTriggerSection section) => section.Initialize(this, this, stayLongEnoughListener: null);

    public void OnTriggerEntered(Collider collider)
    {
        if (collider.IsPlayer())
            timerTask.StartLoopTimerTask(step, interval);
    }

    public void OnTriggerExited(Collider collider)
    {
        if (collider.IsPlayer())
            timerTask.StopLoopTimerTask(step);
    }
}
