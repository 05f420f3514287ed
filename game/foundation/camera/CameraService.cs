/*
 * Decides whether the camera follows its target, visits a queued point or is held for an upgrade.
 * Visits run one at a time: fly, stay with the callback, then CameraMover takes the next, and an
 * empty queue gives the camera back. While LockInGameTask is set, CameraManager stops gliding and
 * the flight here moves the rig. Only one routine is kept, so a new flight must first go through
 * Interrupt.
 */
namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="ICameraService"/>
public sealed class CameraService(
    ITaskRunner taskRunner,
    IEvent eventBus,
    IScreenStack screenStack,
    IHotelService hotelService
) : ICameraService
{
    private const float GAME_TASK_MOVEMENT_SPEED = 30;
    private const float TURN_BACK_TIME = 1;
    /// <summary>
    /// Compared with a squared distance, so a flight ends about 0.22 units from its target.
    /// </summary>
    private const float ARRIVED_DISTANCE_SQUARED = 0.05f;

    private readonly List<CameraTargetData> _cameraTargets = [];
    private Transform? _rig;
    private ITraceable? _currentTarget;
    private bool _isCameraMove;
    private bool _isHeldForUpgrade;

    // The flight or the stay in progress, and the visit that has set out but not yet arrived.
    private Routine? _moveCameraToGameTaskTargetRoutine;
    private CameraTargetData? _visitUnderWay;

    public Transform CameraTransform => _rig ?? throw new InvalidOperationException("The camera has no rig yet.");
    public bool LockInGameTask { get; private set; }
    public Vector3 InitializeRotation { get; private set; }

    /// <summary>
    /// The null test matters: with no target and no player, the comparison alone would hold.
    /// </summary>
    private bool MayVisit =>
        !_isHeldForUpgrade && _currentTarget is not null && _currentTarget == hotelService.PlayerTraceable;

    public void SetCameraTransform(Transform transform) =>
        (_rig, InitializeRotation) = (transform, transform.EulerAngles);

    public Vector3 GetCurrentCameraRotation() => CameraTransform.EulerAngles;

    public void ChangeCameraTarget(ITraceable? traceable, bool immediate)
    {
        _currentTarget = traceable;
        // The target must be announced before the adjustment, because CameraManager jumps to the
        // last target it heard of.
        eventBus.BroadcastEvent(EEventType.OnCameraTargetChanged, traceable);
        if (immediate)
            eventBus.BroadcastEvent(EEventType.AdjustCameraPosition);

        ResumeVisits();
    }

    public void AddCameraTarget(CameraTargetData cameraTargetData)
    {
        _cameraTargets.Add(cameraTargetData);
        // During a visit nothing need be started, since CameraMover looks at the queue again when
        // the stay ends.
        if (!_isCameraMove)
            ResumeVisits();
    }

    public void MoveCameraForUpgrade(ITraceable? upgradeCameraPoint)
    {
        Interrupt();
        _isCameraMove = false;
        // The hold applies even without a point to fly to. Visits added meanwhile wait in the
        // queue until MoveBackToPlayer lifts it.
        LockInGameTask = _isHeldForUpgrade = true;
        if (upgradeCameraPoint is not null && _rig is not null)
            _moveCameraToGameTaskTargetRoutine = taskRunner.StartRoutineTask(
                Fly(upgradeCameraPoint, waitsForScreens: false)
            );
    }

    public void MoveBackToPlayer()
    {
        Interrupt();
        LockInGameTask = _isHeldForUpgrade = _isCameraMove = false;
        eventBus.BroadcastEvent(EEventType.OnShowRequirementHUD, true);
        ResumeVisits();
    }

    private void ResumeVisits()
    {
        if (MayVisit && _cameraTargets.Count > 0)
            CameraMover();
    }

    /// <summary>
    /// Ends the flight or stay. A visit that has not arrived queues again, because missions wait for it.
    /// </summary>
    private void Interrupt()
    {
        taskRunner.StopRoutineTask(_moveCameraToGameTaskTargetRoutine);
        // Visits are taken from the end, so the front is served last. If C is cut short while A
        // and B wait, the queue becomes C, A, B and B flies next.
        if (_visitUnderWay is { } visit)
            _cameraTargets.Insert(0, visit);

        _visitUnderWay = null;
    }

    private void CameraMover()
    {
        Interrupt();
        if (_cameraTargets is not [.., var visit])
        {
            // The queue is empty here, so the ResumeVisits at the end of this call does not come
            // back to CameraMover.
            MoveBackToPlayer();
            return;
        }

        _cameraTargets.RemoveAt(_cameraTargets.Count - 1);
        if (visit.Target is null || _rig is null)
        {
            // With nowhere to fly, only the callback is left, and the queue moves on before it
            // runs. For two such visits in a row, the callback of the one taken second therefore
            // runs first.
            CameraMover();
            visit.DoAction();
            return;
        }

        LockInGameTask = _isCameraMove = true;
        _visitUnderWay = visit;
        _moveCameraToGameTaskTargetRoutine = taskRunner.StartRoutineTask(MoveCameraToTarget(visit.Target, visit));
    }

    private IEnumerator<Wait> MoveCameraToTarget(ITraceable target, CameraTargetData visit)
    {
        // Undoes any turn into a side room while the flight is already under way.
        CameraTransform.RotateTo(Rotations.Euler(InitializeRotation), TURN_BACK_TIME);
        yield return Wait.For(Fly(target, waitsForScreens: true));
        yield return Wait.EndOfFrame;

        // The stay begins first, so that the queue goes on whatever the callback does.
        _visitUnderWay = null;
        // With the visit no longer under way, an interruption from here on ends the stay without
        // queuing it again, so its action is not repeated.
        _moveCameraToGameTaskTargetRoutine = taskRunner.StartDelayTask(visit.StayTime, CameraMover);
        visit.DoAction();
    }

    private IEnumerator<Wait> Fly(ITraceable target, bool waitsForScreens)
    {
        var (rig, clock) = (CameraTransform, Runtime.Current.Clock);
        // The target's position is read on each pass, so a moving target is followed.
        while (Vector3.DistanceSquared(rig.Position, target.Position) > ARRIVED_DISTANCE_SQUARED)
        {
            // Behind a black screen a visit's flight stands still but keeps waiting, while an
            // upgrade flight goes on. At 30 units a second, a frame of 0.02 seconds covers up to
            // 0.6 units.
            if (!waitsForScreens || screenStack.LastScreen is not { HasBlackScreen: true })
                rig.Position = rig.Position.MoveTowards(target.Position, GAME_TASK_MOVEMENT_SPEED * clock.DeltaTime);

            yield return Wait.NextFrame;
        }
    }
}
