/*
 * Tests the camera's visits to places of interest without a hotel, with just the task system,
 * events, camera service and rig in a sandbox. Visits are queued through the service, time is run,
 * and each visit's callback notes its name in a shared list. The tests compare that list and then
 * where the rig stands.
 */
using System.Reflection;

namespace SeasideHotel.Tests.Game;

public sealed class CameraTests : IDisposable
{
    private readonly Sandbox _box = new();
    private readonly List<string> _arrivals = [];
    private readonly Waypoint _player = new(Vector3.Zero);
    private readonly CameraManager _rig;
    private readonly ICameraService _camera;

    public CameraTests()
    {
        var (tasks, events) = (_box.Add(new TaskSystem()), new EventSystem());
        var screens = DispatchProxy.Create<IScreenStack, NoScreens>();
        _camera = new CameraService(tasks, events, screens, new HotelService { PlayerTraceable = _player });
        _rig = _box.Add(new CameraManager(cameraSpeed: 5));
        // The rig needs the service, which in turn needs the tasks and events, so they are made in
        // that order. Updates are switched on after that, and the immediate target puts the camera
        // at the player before a test begins.
        _rig.Initialization(tasks, events, _camera);
        tasks.EnableUpdate();
        _camera.ChangeCameraTarget(_player, immediate: true);
    }

    [Fact]
    public void Visits_wait_for_the_player_and_then_go_newest_first()
    {
        // While the camera is on something other than the player, visits stay in the queue;
        // turning back to the player lets them go.
        _camera.ChangeCameraTarget(new Waypoint(new Vector3(0, 0, -30)), immediate: true);
        Visit("a", 10);
        Visit("b", 20);
        Visit("c", 30);
        _box.Run(5);
        Assert.Empty(_arrivals);

        _camera.ChangeCameraTarget(_player, immediate: false);

        AssertEndsWithThePlayerAfter("c", "b", "a");
    }

    [Theory]
    [InlineData(0.3f)] // in flight
    [InlineData(1.5f)] // during the stay
    public void A_visit_that_is_cut_short_by_another_arrives_exactly_once(float seconds)
    {
        Visit("first", 30);
        _box.Run(seconds);
        Visit("second", -30);

        _camera.ChangeCameraTarget(_player, immediate: false);

        _box.Run(15);
        // Sorted, because the cut may come before or after the first arrival. A visit told twice
        // or not at all would change the list.
        Assert.Equal(["first", "second"], _arrivals.Order());
        Assert.False(_camera.LockInGameTask);
    }

    [Fact]
    public void An_upgrade_holds_the_camera_and_the_queue_goes_on_after_it()
    {
        var room = new Waypoint(new Vector3(0, 0, 20));
        Visit("interrupted", 30);
        _box.Run(0.3f);

        _camera.MoveCameraForUpgrade(room);
        Visit("meanwhile", -30);
        _box.Run(10);
        // The upgrade holds for the whole ten seconds, until MoveBackToPlayer. The interrupted
        // visit is not lost but waits behind the newer one.
        Assert.Empty(_arrivals);
        Assert.True(Vector3.Distance(_rig.Position, room.Position) < 0.25f);

        _camera.MoveBackToPlayer();

        AssertEndsWithThePlayerAfter("meanwhile", "interrupted");
    }

    public void Dispose() => _box.Dispose();

    /// <summary>
    /// The callback also checks that the rig is within 0.25 of the spot. If not, it notes a longer
    /// text, which makes the comparison of names fail and shows the reason.
    /// </summary>
    private void Visit(string name, float x)
    {
        var spot = new Waypoint(new Vector3(x, 0, 0));
        _camera.AddCameraTarget(
            new CameraTargetData(
                spot,
                StayTime: 1,
                () =>
                    _arrivals.Add(Vector3.Distance(_rig.Position, spot.Position) < 0.25f ? name : $"{name}, from afar")
            )
        );
    }

    private void AssertEndsWithThePlayerAfter(params string[] arrivals)
    {
        // Long enough for three flights with a stay of one second each, and the way back.
        _box.Run(15);
        Assert.Equal(arrivals, _arrivals);
        Assert.False(_camera.LockInGameTask);
        Assert.True(Vector3.Distance(_rig.Position, _player.Position) < 0.01f);
    }

    /// <summary>A screen stack with nothing on top.</summary>
    public class NoScreens : DispatchProxy
    {
        /// <summary>
        /// DispatchProxy sends calls on the interface here, so a question for the top screen gets
        /// null. The class must stay unsealed, as the proxy is derived from it at run time.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? arguments) => null;
    }
}
