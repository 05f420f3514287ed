namespace SeasideHotel.Game.Foundation;

/// <summary>The rig that carries the camera. It glides after its target, and turns to look into side rooms.</summary>
/// <param name="cameraSpeed">The share of the distance to the target that it would close in a second.</param>
public sealed class CameraManager(float cameraSpeed) : Component, ITraceable
{
    private const float ROOM_ROTATION_TARGET = 40;
    private const float ROOM_ROTATION_DURATION = 1;

    private ITraceable? _target;

    public Vector3 Position => Transform.Position;

    public void Initialization(IUpdateTask updateTask, IEvent eventBus, ICameraService cameraService)
    {
        updateTask.RegisterUpdateTask(() =>
        {
            if (!cameraService.LockInGameTask)
                Approach((Runtime.Clock.DeltaTime * cameraSpeed).Clamp01());
        });
        eventBus.ListenToEvent<ITraceable?>(EEventType.OnCameraTargetChanged, target => _target = target);
        cameraService.SetCameraTransform(Transform);
        eventBus.ListenToEvent<ERoomSide>(EEventType.OnPlayerEnteredRoom, TurnTo);
        eventBus.ListenToEvent<ERoomSide>(EEventType.OnPlayerLeftRoom, _ => TurnTo(ERoomSide.Middle));
        eventBus.ListenToEvent(EEventType.AdjustCameraPosition, () => Approach(1));
    }

    private void Approach(float share)
    {
        if (_target is not null)
            Transform.Position = Vector3.Lerp(Position, _target.Position, share);
    }

    /// <summary>The camera's yaw, in degrees, while the player is in a room on that side.</summary>
    public static float YawIn(ERoomSide side) =>
        side switch
        {
            ERoomSide.Left => -ROOM_ROTATION_TARGET,
            ERoomSide.Right => ROOM_ROTATION_TARGET,
            _ => 0,
        };

    private void TurnTo(ERoomSide side) =>
        Transform.RotateTo(Rotations.Euler(Transform.EulerAngles with { Y = YawIn(side) }), ROOM_ROTATION_DURATION);
}
