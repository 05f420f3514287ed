/*
 * Checks the order and timing of what one step of the engine runs: component callbacks, posted
 * work, routines, tweens, drawing and deferred destruction. Each test builds its own Sandbox, sets
 * objects up between steps, advances time by hand and then compares what the callbacks wrote into
 * a list or a local variable. Probe reports its lifecycle and update calls to the list it is
 * handed, Faulty throws from its update, and Then makes a routine out of a wait and an action. A
 * plain Step takes 0.02 seconds, on which the expected frame numbers rest.
 */
namespace SeasideHotel.Tests.Engine;

public sealed class FrameTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var box = new Sandbox();
        var heard = new List<string>();
        var probe = box.Add(new Probe(heard));
        probe.StartRoutine(Steps());
        // Lasts less than the frame of 0.05 seconds, so its callback is heard just once.
        probe.SceneObject.Tween(0.01f, _ => heard.Add("tween"));
        SynchronizationContext.Current!.Post(_ => heard.Add("posted"), null);
        box.Runtime.Drawing += () => heard.Add("draw");
        // Called before the step, yet disable and destroy are heard last: the object lives through
        // the whole frame and goes only at its end.
        probe.SceneObject.Destroy();

        // 0.05 seconds hold two fixed steps of 0.02, with 0.01 left over, while the update gets
        // the full 0.05.
        box.Runtime.Step(0.05f);

        Assert.Equal(
            "create, enable, posted, fixed 0.02, fixed 0.02, start, update 0.05, routine, tween, late, draw, "
                + "end of frame, disable, destroy",
            string.Join(", ", heard)
        );

        IEnumerator<Wait> Steps()
        {
            // This wait is over between the updates and the tweens of the step, the one for the
            // end of the frame only after drawing.
            yield return Wait.NextFrame;
            heard.Add("routine");
            yield return Wait.EndOfFrame;
            heard.Add("end of frame");
        }
    }

    [Fact]
    public void An_asset_asked_for_by_work_brought_back_to_the_main_thread_arrives_in_the_next_frame()
    {
        using var box = new Sandbox();
        var arrivedIn = new List<long>();
        SynchronizationContext.Current!.Post(
            _ => box.Runtime.Assets.LoadAsync<object>("nothing", _ => arrivedIn.Add(box.Runtime.Clock.Frame)),
            null
        );

        box.Runtime.Step(0.02f);
        // The counter still shows the frame that has just run, the one in which the posted work
        // asked for the asset.
        var askedIn = box.Runtime.Clock.Frame;
        box.Runtime.Step(0.02f);

        Assert.Equal([askedIn + 1], arrivedIn);
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(5, 10)]
    [InlineData(0, null)]
    public void Waits_for_seconds_follow_the_time_scale_and_waits_for_frames_do_not(float scale, int? expectedFrame)
    {
        using var box = new Sandbox();
        box.Runtime.Clock.TimeScale = scale;
        var probe = box.Add(new Probe([]));
        long? secondOver = null;
        long? framesOver = null;
        probe.StartRoutine(Then(Wait.Seconds(1), () => secondOver = box.Runtime.Clock.Frame));
        var sevenFrames = Enumerable.Repeat(Wait.NextFrame, 7).GetEnumerator();
        // The outer routine goes on in the very frame in which the inner one ends, so seven waits
        // are over in frame 7, not 8.
        probe.StartRoutine(Then(Wait.For(sevenFrames), () => framesOver = box.Runtime.Clock.Frame));

        box.Step(100);

        // One second takes 1 / 0.02 = 50 frames at normal speed and 1 / (0.02 * 5) = 10 at five
        // times the speed. At scale 0 it never passes, so the variable stays null.
        Assert.Equal(expectedFrame, secondOver);
        Assert.Equal(7, framesOver);
    }

    [Fact]
    public void A_routine_ends_when_it_is_stopped_or_its_object_is_deactivated()
    {
        using var box = new Sandbox();
        var (first, second) = (box.Add(new Probe([])), box.Add(new Probe([])));
        first.StartRoutine(Then(Wait.NextFrame, () => Assert.Fail("stopped"))).Stop();
        second.StartRoutine(Then(Wait.NextFrame, () => Assert.Fail("deactivated")));
        second.SceneObject.SetActive(false);
        // Activating the object again must not revive the routine that the deactivation ended.
        second.SceneObject.SetActive(true);

        box.Step(2);

        // A failed assertion inside a routine is logged instead of leaving the step, so the test
        // notices it only by reading the log.
        Assert.Empty(box.Log.TakeErrors());
    }

    [Fact]
    public void A_destroyed_component_cannot_start_a_routine_that_nothing_would_end()
    {
        using var box = new Sandbox();
        var probe = box.Add(new Probe([]));
        probe.Destroy();
        // Destroy only marks the component; the step carries it out.
        box.Step();

        Assert.Throws<InvalidOperationException>(() => probe.StartRoutine(Then(Wait.NextFrame, () => { })));
    }

    [Fact]
    public void Whatever_throws_is_logged_and_the_others_still_run()
    {
        using var box = new Sandbox();
        var heard = new List<string>();
        var faulty = box.Add(new Faulty());
        faulty.StartRoutine(Then(Wait.NextFrame, () => throw new InvalidOperationException("routine")));
        faulty.SceneObject.Tween(1, _ => throw new InvalidOperationException("tween"));
        box.Add(new Probe(heard)).SceneObject.Tween(0, _ => heard.Add("tween"));

        box.Step();

        // One error each from the update, the routine and the tween of the faulty component.
        Assert.Equal(3, box.Log.TakeErrors().Length);
        Assert.Equal(["update 0.02", "tween", "late"], heard[^3..]);
    }

    [Fact]
    public void A_hitch_counts_as_a_third_of_a_second()
    {
        using var box = new Sandbox();

        box.Runtime.Step(10);

        Assert.Equal(1.0 / 3, box.Runtime.Clock.Time, precision: 5);
    }

    [Fact]
    public void A_jump_peaks_its_power_above_the_line_and_a_tween_ends_silently_with_its_target()
    {
        using var box = new Sandbox();
        var (jumper, doomed) = (box.Runtime.Scenes.Create("jumper"), box.Runtime.Scenes.Create("doomed"));
        var (peak, landings) = (0f, 0);
        // Start and end both lie at height 0, so Y is the height above the line. With frames of
        // 0.02 seconds the 25th falls on the middle of the jump, where it should be 3.
        jumper
            .Transform.JumpTo(new Vector3(4, 0, 0), power: 3, duration: 1)
            .OnUpdate(() => peak = MathF.Max(peak, jumper.Transform.Position.Y))
            .OnComplete(() => landings++);
        doomed.Transform.MoveTo(Vector3.One, 1).OnComplete(() => landings++);
        doomed.Destroy();

        box.Run(2);

        Assert.Equal(3, peak, tolerance: 0.01f);
        Assert.Equal(new Vector3(4, 0, 0), jumper.Transform.Position);
        // Only the jumper's landing counts; a completion reported for the destroyed object would
        // make it 2.
        Assert.Equal(1, landings);
    }

    [Fact]
    public void Stopping_an_objects_tweens_stops_only_its_own_and_those_it_starts_later_still_run()
    {
        using var box = new Sandbox();
        var heard = new List<string>();
        var (coin, other) = (box.Runtime.Scenes.Create("coin"), box.Runtime.Scenes.Create("other"));
        coin.Tween(0.01f, _ => { }).OnComplete(() => heard.Add("first flight"));
        box.Step();
        coin.Tween(1, _ => { }).OnComplete(() => heard.Add("cut short"));
        // A second tween at the same time, so that stopping has to reach more than one.
        coin.Tween(1, _ => { }).OnComplete(() => heard.Add("cut short"));
        other.Tween(0.1f, _ => { }).OnComplete(() => heard.Add("other lands"));
        box.Step();

        // Back in its pool and out again, as a collected coin is.
        coin.StopTweens();
        coin.Tween(0.1f, _ => { }).OnComplete(() => heard.Add("next life"));
        // Cuts off "other lands" after 0.02 of its 0.1 seconds, and must leave the coin's new
        // tween running.
        other.StopTweens();
        other.Tween(0.1f, _ => { }).OnComplete(() => heard.Add("other again"));
        box.Run(2);

        // The last two start between the same two steps and last equally long, so they end in one
        // frame and are heard in the order they were started.
        Assert.Equal(["first flight", "next life", "other again"], heard);
    }

    /// <summary>
    /// Runs the action once the wait is over. Whatever the action throws comes out of the iterator
    /// into the code that advances the routine.
    /// </summary>
    private static IEnumerator<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private sealed class Faulty : Component, IUpdate
    {
        public void Update() => throw new InvalidOperationException("update");
    }

    private sealed class Probe(List<string> heard) : Component, IFixedUpdate, IUpdate, ILateUpdate
    {
        /// <summary>
        /// The clock's delta depends on the phase: within one step it is 0.02 here and the length
        /// of the frame in Update.
        /// </summary>
        public void FixedUpdate() => heard.Add($"fixed {Runtime.Clock.DeltaTime}");

        public void Update() => heard.Add($"update {Runtime.Clock.DeltaTime}");

        public void LateUpdate() => heard.Add("late");

        protected override void OnCreate() => heard.Add("create");

        protected override void OnEnable() => heard.Add("enable");

        protected override void OnStart() => heard.Add("start");

        protected override void OnDisable() => heard.Add("disable");

        protected override void OnDestroy() => heard.Add("destroy");
    }
}
