namespace SeasideHotel.Game.Presentation;

/// <summary>Keeps a panel in the world square to the camera.</summary>
public sealed class BillboardEffect : ServiceComponent, IFixedUpdate
{
    private ICameraService CameraService => field ??= Service<ICameraService>();

    public void FixedUpdate() => FaceCamera();

    // Or it would be seen askew for a frame when it appears.
    protected override void OnEnable() => FaceCamera();

    private void FaceCamera()
    {
        if (IsInitialized)
            Transform.Rotation = CameraService.CameraTransform.Rotation;
    }
}
