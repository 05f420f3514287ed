/*
 * Drives a task system frame by frame in a sandbox and compares which callbacks ran, and in which
 * order. Say makes a callback that writes a word to _heard, and Frame empties that list, steps one
 * frame and returns the words it brought. One test plays random starts and stops against a simple
 * model of the timers, and another measures that a busy frame allocates nothing.
 */
using CsCheck;

namespace SeasideHotel.Tests.Framework;

public sealed class TaskTests : IDisposable
{
    private readonly Sandbox _box = new();
    private readonly List<string> _heard = [];
    private readonly TaskSystem _tasks;

    public TaskTests() => _tasks = _box.Add(new TaskSystem());

    public void Dispose() => _box.Dispose();

    [Fact]
    public void Callbacks_and_timers_each_obey_their_own_switch()
    {
        // Registered in the reverse of the order expected below, so what is heard must come from
        // the passes of a frame and not from the order of registration.
        _tasks.RegisterLateUpdateTask(Say("late"));
        _tasks.RegisterUpdateTask(Say("update"));
        _tasks.RegisterFixedUpdateTask(Say("fixed"));
        _tasks.StartLoopTimerTask(Say("timer"), interval: 0);

        Assert.Equal("timer", Frame());
        _tasks.EnableUpdate();
        Assert.Equal("fixed update timer late", Frame());
        _tasks.DisableAllTimer();
        Assert.Equal("fixed update late", Frame());
        _tasks.DisableUpdate();
        _tasks.EnableAllTimer();
        Assert.Equal("timer", Frame());
    }

    [Fact]
    public void A_callback_that_unregisters_itself_costs_nobody_a_frame()
    {
        _tasks.EnableUpdate();
        foreach (var callback in new[] { Say("a"), Leave, Say("c"), Say("d") })
            _tasks.RegisterUpdateTask(callback);

        Assert.Equal("a c d", Frame());
        // The last callback, d, has moved into the place that Leave gave up. The frame before
        // shows that this move does not disturb the pass in which it happens: c still ran before
        // d, and both ran.
        Assert.Equal("a d c", Frame());

        // Naming the method makes a new delegate, but delegates with the same target and method
        // are equal, so the registered one is found.
        void Leave() => _tasks.UnRegisterUpdateTask(Leave);
    }

    [Fact]
    public void A_callback_may_unregister_another_in_any_pass()
    {
        // One delegate is shared by all calls, because a second Say("victim") would not be equal
        // to it and would unregister nothing. The victim is registered last, so in each pass it is
        // still to come when it is removed, and it must not run even once.
        var victim = Say("victim");
        _tasks.EnableUpdate();
        _tasks.RegisterFixedUpdateTask(() => _tasks.UnRegisterFixedUpdateTask(victim));
        _tasks.RegisterUpdateTask(() => _tasks.UnRegisterUpdateTask(victim));
        _tasks.RegisterLateUpdateTask(() => _tasks.UnRegisterLateUpdateTask(victim));
        _tasks.RegisterFixedUpdateTask(victim);
        _tasks.RegisterUpdateTask(victim);
        _tasks.RegisterLateUpdateTask(victim);

        Assert.Equal("", Frame());
    }

    /// <summary>
    /// With 0.25 a frame and an interval of 0.6, the time reaches 0.75 in frame 3 and carries 0.15,
    /// reaches 0.65 in frame 5 and carries 0.05, and reaches 0.8 in frame 8. With 0.1 more than one
    /// interval fits into a frame, yet it fires once in each.
    /// </summary>
    [Theory]
    [InlineData(0.6f, new[] { 3, 5, 8 })]
    [InlineData(0.1f, new[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    public void A_timer_carries_its_excess_over_and_fires_at_most_once_a_frame(float interval, int[] expectedFrames)
    {
        var frames = new List<int>();
        _box.FrameTime = 0.25f;
        _tasks.StartLoopTimerTask(Tick, interval);
        // Tick is already running, so this start adds no second timer and leaves the interval
        // alone. A timer of 1 second would have fired in frame 4, which the first case does not
        // expect.
        _tasks.StartLoopTimerTask(Tick, interval: 1);

        _box.Step(8);

        Assert.Equal(expectedFrames, frames);

        void Tick() => frames.Add((int)_box.Runtime.Clock.Frame);
    }

    [Fact]
    public void A_timer_that_makes_the_group_grow_keeps_its_own_time()
    {
        var firings = 0;
        _box.FrameTime = 0.25f;
        _tasks.StartLoopTimerTask(
            () =>
            {
                // The timer fires in frame 4, after 4 times 0.25, and is not due again before
                // frame 8. Each Say is a new callback, so 25 timers join while this one is firing.
                // If its restarted time got lost in that growth, it would fire again within the
                // seven frames.
                firings++;
                for (var i = 0; i < 25; i++)
                    _tasks.StartLoopTimerTask(Say("never"), interval: 100);
            },
            interval: 1
        );

        _box.Step(7);

        Assert.Equal(1, firings);
    }

    [Fact]
    public void After_any_starts_and_stops_exactly_the_right_timers_fire()
    {
        const int REPEATS = 2;
        var callbacks = Enumerable.Range(0, 30).Select(i => Say($"{i}")).ToArray();
        // A sample has 1 to 8 frames with up to 40 changes each. A change is the index of a timer
        // and whether to start it or stop it.
        var frames = Gen.Select(Gen.Int[0, callbacks.Length - 1], Gen.Bool).Array[0, 40].Array[1, 8];

        // The samples run on one thread because they share _heard.
        frames.Sample(
            changes =>
            {
                using var box = new Sandbox();
                var tasks = box.Add(new TaskSystem());
                // The model maps each started timer to its firings left. A timer that has used
                // them up keeps its entry: it still counts as existing and another start does not
                // revive it, until a stop removes it.
                var firingsLeft = new Dictionary<int, int>();
                foreach (var frame in changes)
                {
                    foreach (var (timer, starts) in frame)
                    {
                        Assert.Equal(firingsLeft.ContainsKey(timer), tasks.IsRepeatTimerTaskExist(callbacks[timer]));
                        if (starts)
                        {
                            firingsLeft.TryAdd(timer, REPEATS);
                            tasks.StartRepeatTimerTask(callbacks[timer], interval: 0, REPEATS);
                        }
                        else
                        {
                            Assert.Equal(firingsLeft.Remove(timer), tasks.StopRepeatTimerTask(callbacks[timer]));
                        }
                    }

                    _heard.Clear();
                    box.Step();

                    // Each look takes one firing off, so a timer started with 2 is due at 2 and at
                    // 1 but not at 0. The last ToArray makes the countdown happen once, whereas a
                    // lazy query would repeat it whenever it is read.
                    var due = firingsLeft.Keys.Order().ToArray().Where(timer => firingsLeft[timer]-- > 0).ToArray();
                    // Both sides are sorted, since this test does not ask for an order within the
                    // frame.
                    Assert.Equal(due, _heard.Select(int.Parse).Order());
                }
            },
            threads: 1
        );
    }

    [Fact]
    public void A_timer_may_stop_itself_and_be_started_again()
    {
        _tasks.StartLoopTimerTask(Once, interval: 0);
        _tasks.StartLoopTimerTask(Say("other"), interval: 0);

        Assert.Equal("once other", Frame());
        Assert.Equal("other", Frame());
        _tasks.StartLoopTimerTask(Once, interval: 0);
        // Started again, the timer stands behind the one that stayed.
        Assert.Equal("other once", Frame());

        void Once()
        {
            _heard.Add("once");
            _tasks.StopLoopTimerTask(Once);
        }
    }

    [Fact]
    public void Delayed_actions_run_on_game_time_unless_they_are_stopped()
    {
        _box.Runtime.Clock.TimeScale = 5;
        _tasks.StartDelayTask(0.3f, Say("delayed"));
        _tasks.StopRoutineTask(_tasks.StartDelayTask(0.1f, Say("cancelled")));
        _tasks.DoNextFrame(Say("next"));
        _tasks.StartDelayTask(0.4f, Say("too late"));

        Assert.Equal(["next", "", "delayed"], [Frame(), Frame(), Frame()]);
        // The delay of 0.4 is still pending after three frames, and this drops it.
        _tasks.StopAllTasks();
        Assert.Equal("", Frame());
    }

    [Fact]
    public void Tasks_and_routines_can_wait_for_each_other()
    {
        var work = new TaskCompletionSource<int>();
        var task = _tasks.RoutineToTaskAsync(_tasks.TaskToRoutineAsync(work.Task));
        _tasks.StartRoutineTask(_tasks.TaskToRoutineAsync(task), Say("done"));

        Assert.Equal("", Frame());
        // A cancelled task ends the wait like a finished one: the routine on it ends, then the
        // task made from that routine, then the routine on that task, which says "done".
        work.SetCanceled(TestContext.Current.CancellationToken);

        Assert.Equal("done", Frame());
        Assert.True(_box.Await(task));
    }

    [Fact]
    public void A_frame_allocates_nothing_even_while_timers_and_callbacks_come_and_go()
    {
        var calls = 0;
        // One delegate made before the measurement, because Say would allocate a closure at each
        // call.
        Action count = () => calls++;
        _tasks.EnableUpdate();
        _tasks.RegisterFixedUpdateTask(count);
        _tasks.StartRepeatTimerTask(count, interval: 0, repeatCount: 1000);
        _tasks.RegisterUpdateTask(() =>
        {
            _tasks.UnRegisterLateUpdateTask(count);
            _tasks.RegisterLateUpdateTask(count);
            for (var i = 0; i < 2; i++)
            {
                _tasks.StopLoopTimerTask(count);
                _tasks.StartLoopTimerTask(count, interval: 0);
            }
        });

        Allocations.AssertNone(() =>
        {
            calls = 0;
            _box.Step(100);
        });

        // Four calls in each of 100 frames: the fixed callback, the repeating timer, the loop
        // timer and the late callback. The last two are taken out and put back in the update pass,
        // and still run in the same frame.
        Assert.Equal(400, calls);
    }

    private Action Say(string word) => () => _heard.Add(word);

    private string Frame()
    {
        _heard.Clear();
        _box.Step();
        return string.Join(' ', _heard);
    }
}
