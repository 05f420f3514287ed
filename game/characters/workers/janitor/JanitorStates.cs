namespace SeasideHotel.Game.Characters;

/// <summary>A janitor claims the nearest dirt, or else heads home.</summary>
internal sealed class JanitorWorkerFindDirtyState(
    IJanitor janitor,
    INpcAnimator npcAnimator,
    ITraceable idlePoint,
    IRoomService roomService
) : NpcState
{
    public override void OnEnterState(IState? pastState)
    {
        npcAnimator.Idle();

        // Someone else may have cleaned the spot that it was walking to.
        janitor.OnCleanableCleaned();
    }

    public override void OnStateUpdate()
    {
        var id = roomService.GetNearestUncleanedItemId(janitor, out var room);
        if (id is null || room?.TryGetCleanable(id) is not { } spot)
        {
            janitor.SetCurrentDestination(idlePoint);
            return;
        }

        janitor.SetCleanableTarget(id, room);
        janitor.SetCurrentDestination(new Waypoint(spot.Position));
        room.SetSelectedForCleaner(janitor);
    }
}

/// <summary>A janitor cleans the spot that it stands at.</summary>
internal sealed class JanitorWorkerCleaningState(
    IJanitor janitor,
    INpcAnimator npcAnimator,
    IWorkerService workerService
) : NpcState
{
    public override void OnEnterState(IState? pastState)
    {
        npcAnimator.Cleaning();
        janitor.OnCleaningStarted();
        if (janitor.FindDirtyTarget() is not { } spot)
            return;

        janitor.LookAt(spot.Position);
        spot.OnStartCleaning();
    }

    public override void OnStateUpdate()
    {
        var speed = workerService.GetAbilitySpeedMulti(janitor.Level, EWorkerType.Janitor);
        janitor.FindDirtyTarget()?.CleaningProgress(isWorker: true, speed, onDone: null);
    }

    public override void OnExitState(IState newState) => janitor.OnCleanableCleaned();
}

internal sealed class JanitorHaveItemToCleanTransition(IState targetState, IJanitor janitor, bool targetValue)
    : NpcTransition(targetState)
{
    public override bool TransitionUpdate() => (janitor.CleanableTargetId is not null) == targetValue;
}

/// <summary>Fires when the janitor's spot is clean, or is no longer there.</summary>
internal sealed class onItemCleaned(IState targetState, IJanitor janitor) : NpcTransition(targetState)
{
    public override bool TransitionUpdate() => janitor.FindDirtyTarget() is null;
}

file static class JanitorSpots
{
    /// <summary>Asks the room each time, because redecorating replaces its spots.</summary>
    public static ICleanable? FindDirtyTarget(this IJanitor janitor) =>
        janitor.CleanableTargetId is { } id && janitor.TargetBedRoom?.TryGetCleanable(id) is { IsDirty: true } spot
            ? spot
            : null;
}
