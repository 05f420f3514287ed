namespace SeasideHotel.Game.Characters;

/// <summary>A state from which a masseur can be called to a table.</summary>
internal abstract class MasseurState(IMasseur masseur) : NpcState
{
    protected IMasseur Masseur => masseur;

    protected void HeadFor(IUsable table)
    {
        masseur.SetCurrentDestination(table.GetComponent<TraceableItem>() ?? (ITraceable)table);
        masseur.SetUsableItem(table);
        masseur.SetState(EMasseurState.MoveToMassage);
    }
}

/// <summary>A masseur waits for a guest to take a table.</summary>
internal sealed class MasseurIdleState(IMasseur masseur) : MasseurState(masseur)
{
    public override void OnEnterState(IState? pastState) => Masseur.SetState(EMasseurState.Idle);

    public override void OnStateUpdate()
    {
        if (Masseur.TargetRoom.GetExpectingTherapist() is { } table)
            HeadFor(table);
    }
}

/// <summary>A masseur works at a table until its guest is done or gone.</summary>
internal sealed class MasseurDoMassageState(IMasseur masseur, ITraceable idleTraceable, IWorkerService workerService)
    : MasseurState(masseur)
{
    private Vector3 _masseurTarget;

    public override void OnEnterState(IState? pastState)
    {
        Masseur.SetState(EMasseurState.Massage);
        _masseurTarget = Masseur.GetCurrentDestination()?.Position ?? Masseur.Position;
        Masseur.LookAt(_masseurTarget);
    }

    public override void OnStateUpdate()
    {
        var table = Masseur.TargetUsable;
        table?.DoUsing(DeltaTime, workerService.GetAbilitySpeedMulti(Masseur.Level, EWorkerType.Masseur));

        // Again and again, because the last steps to the table turn the masseur as well.
        Masseur.LookAt(_masseurTarget);

        // A guest gets up only above 1.
        if (table is { CanUse: true, Progress: <= 1 })
            return;

        // When it is this same table that expects a masseur, its guest is still on the way.
        var next = Masseur.TargetRoom.GetExpectingTherapist();
        if (next is null)
            GoHome();
        else if (next != table)
            HeadFor(next);
    }

    private void GoHome()
    {
        Masseur.SetState(EMasseurState.MoveToIdle);
        Masseur.SetUsableItem(null);
        Masseur.SetCurrentDestination(idleTraceable);
    }
}

internal sealed class TherapistFoundTransition(IState targetState, IMasseur masseur) : NpcTransition(targetState)
{
    public override bool TransitionUpdate() => masseur.State == EMasseurState.MoveToMassage;
}

internal sealed class MassageEndTransition(IState targetState, IMasseur masseur) : NpcTransition(targetState)
{
    public override bool TransitionUpdate() => masseur.State == EMasseurState.MoveToIdle;
}
