namespace SeasideHotel.Game.Characters;

/// <summary>
/// A state that does nothing but what it overrides. Its id is its class name, unless it is given one.
/// </summary>
public abstract class NpcState(string? id = null) : IState
{
    public string Id => id ??= GetType().Name;

    protected static float DeltaTime => Runtime.Current.Clock.DeltaTime;

    public virtual void OnEnterState(IState? pastState) { }

    public virtual void OnStateUpdate() { }

    public virtual void OnExitState(IState newState) { }
}

/// <summary>A state in which nothing happens.</summary>
public sealed class EmptyState : NpcState;

/// <summary>Walks a character to the destination that it holds on entering.</summary>
public class NpcMoveToTargetState(
    string stateName,
    INpcTarget npcTarget,
    INpcAnimator animator,
    INpcNavigator npcNavigator
) : NpcState(stateName)
{
    // The last step needs no walk animation.
    private const float WALK_SQUARED_DISTANCE = 1;

    public override void OnEnterState(IState? pastState)
    {
        if (npcTarget.GetCurrentDestination() is not { } target)
        {
            animator.Idle();
            Log.Error($"{Id}        {npcTarget}");
            return;
        }

        if (Vector3.DistanceSquared(target.Position, npcNavigator.CurrentPosition) > WALK_SQUARED_DISTANCE)
            animator.Walk();

        npcNavigator.NavigateToTarget(target);
    }

    public override void OnExitState(IState newState) => animator.Idle();
}
