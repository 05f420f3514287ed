namespace SeasideHotel.Game.Characters;

/// <summary>Steers the character on its object through a navigation agent.</summary>
public sealed class NpcNavigator(NavigationAgent agent) : Component, INpcNavigator
{
    private const float REACHED_DISTANCE = 0.2f;

    public float MoveSpeed => agent.Speed;
    public Vector3 CurrentPosition => Transform.Position;

    /// <summary>Keeps a character that waits in its pool off the mesh.</summary>
    public void Initialize() => SetIsStopped(true);

    public void NavigateToTarget(ITraceable target)
    {
        if (!agent.IsOnMesh)
            return;

        agent.Destination = target.Position;
        SetIsStopped(false);
    }

    public void ChangeSpeed(float speed) => agent.Speed = speed;

    public void SetIsStopped(bool isStopped)
    {
        agent.Enabled = !isStopped;
        agent.IsStopped = isStopped;
    }

    public bool IsReachedToTarget() => agent.RemainingDistance < REACHED_DISTANCE;
}
