namespace SeasideHotel.Game.Foundation;

/// <summary>One visit of the camera: where it flies, what happens when it arrives, and how long it stays.</summary>
public readonly record struct CameraTargetData(ITraceable? Target, float StayTime, Action? OnDone = null)
{
    public void DoAction() => OnDone?.Invoke();
}

/// <summary>Decides what the camera follows, and sends it on visits.</summary>
public interface ICameraService
{
    Transform CameraTransform { get; }

    /// <summary>True while a visit or an upgrade holds the camera, so that it does not follow its target.</summary>
    bool LockInGameTask { get; }

    void ChangeCameraTarget(ITraceable? traceable, bool immediate);

    /// <summary>Ends the hold of <see cref="MoveCameraForUpgrade"/>.</summary>
    void MoveBackToPlayer();

    Vector3 GetCurrentCameraRotation();
    void SetCameraTransform(Transform transform);

    /// <summary>
    /// Queues a visit. The newest goes first, and they set out only while the camera follows the player.
    /// </summary>
    void AddCameraTarget(CameraTargetData cameraTargetData);

    /// <summary>Flies to a point and stays there until <see cref="MoveBackToPlayer"/>. Visits wait meanwhile.</summary>
    void MoveCameraForUpgrade(ITraceable? upgradeCameraPoint);
}
