using SeasideHotel.Content.Screens;

namespace SeasideHotel.Content.Start;

/// <summary>The scene that is there from the first frame to the last: the services, the camera and the canvases.</summary>
internal static class StartScene
{
    /// <summary>How far the camera looks down, in degrees.</summary>
    public const float CAMERA_PITCH = 50;
    public const float CAMERA_DISTANCE = 46;

    public static IEnumerable<SceneObject> Build()
    {
        var (rig, splash, input) = (CameraRig(), Splash.Build(), Steering());
        var main = new SceneObject("Main")
            .With(new MainManager())
            .With(new UIManager())
            .With(
                new Startup
                {
                    Splash = splash,
                    CharacterInputController = input,
                    CameraManager = rig,
                }
            );
        return [rig.SceneObject, .. Canvases.Build(), input.SceneObject, splash.SceneObject, main];
    }

    private static CameraManager CameraRig()
    {
        var rig = new SceneObject("CameraRig") { Transform = { LocalRotation = Rotations.Euler(CAMERA_PITCH, 0, 0) } };
        rig.Node("Camera", At(0, 0, -CAMERA_DISTANCE))
            .Add(
                new Camera
                {
                    FieldOfView = 32,
                    NarrowestView = 22,
                    WidestView = 56,
                    Near = 10,
                    Far = 140,

                    // Only a very tall window looks as far as this, and then over jungle.
                    Background = Palette.Leaf,
                }
            );
        return rig.Add(new CameraManager(cameraSpeed: 7));
    }

    private static InputManager Steering()
    {
        var (joystick, scaler) = Joystick.Build();
        var canvas = scaler.SceneObject;
        return canvas.Add(
            new InputManager
            {
                GestureController = canvas.Add(new GestureManager()),
                VirtualJoystick = joystick,
                InputCanvasScaler = scaler,
                MinDragSpeedUnit = 12,
                MaxDragSpeedUnit = 120,
                MaxSpeedMultiplier = People.Manager.TOP_SPEED_MULTIPLIER,
            }
        );
    }
}
