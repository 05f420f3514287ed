/*
 * Checks a state machine by recording the calls it makes. The fake states and transitions and the
 * handler of OnStateChanged write into one shared list, _heard, so a single string shows which
 * calls came and in which order. Heard() joins that list and empties it, so an assertion sees only
 * what came since the call before.
 */
namespace SeasideHotel.Tests.Framework;

public sealed class StateMachineTests
{
    private readonly List<string> _heard = [];
    private readonly StateMachineSystem _machine = new();
    private readonly State _wait;
    private readonly State _walk;
    private readonly State _sleep;

    public StateMachineTests()
    {
        (_wait, _walk, _sleep) = (new("wait", _heard), new("walk", _heard), new("sleep", _heard));
        // The first entry has no past state, so it is written with nothing before the sign:
        // ">wait".
        _machine.OnStateChanged += (from, to) => _heard.Add($"{from?.Id}>{to.Id}");
    }

    [Fact]
    public void The_first_state_is_entered_at_once_and_an_update_follows_only_the_first_ready_transition()
    {
        // Asked in order, a is not ready, b is ready but has no target and is passed over, and c
        // is taken. So d is never asked, although it is ready too.
        _machine.AddState(_wait, To(_sleep, "a", isReady: false), To(null, "b"), To(_walk, "c"), To(_sleep, "d"));
        _machine.AddState(_walk, To(_sleep, "e"));
        _machine.AddState(_sleep);
        Assert.Equal("+a, +b, +c, +d, enter wait from , >wait", Heard());

        _machine.UpdateMachine();

        Assert.Equal(
            "update wait, a?, b?, c?, -a, -b, -c, -d, +e, exit wait for walk, enter walk from wait, wait>walk",
            Heard()
        );
    }

    [Fact]
    public void A_forced_change_may_re_enter_the_current_state_and_ignores_unknown_ones()
    {
        _machine.AddState(_wait, To(_walk, "a"));
        Heard();

        _machine.ForceChangeState("fly");
        _machine.ForceChangeState("wait");

        Assert.Equal("-a, +a, exit wait for wait, enter wait from wait, wait>wait", Heard());
    }

    [Fact]
    public void Removing_a_state_removes_the_ways_into_it_and_moves_on_to_the_oldest_that_remains()
    {
        _machine.AddState(_wait, To(_sleep, "a"));
        _machine.AddState(_walk, To(_wait, "b"), To(_wait, "c"), To(_sleep, "d"));
        _machine.AddState(_sleep);
        Heard();

        Assert.True(_machine.RemoveState(_wait));
        Assert.False(_machine.RemoveState(_wait));

        // Transitions b and c lead to the removed state and are gone before walk is entered, so
        // only d is activated. Walk was added before sleep and is therefore next.
        Assert.Equal("-a, +d, exit wait for walk, enter walk from wait, wait>walk", Heard());
    }

    [Fact]
    public void An_id_is_taken_until_the_machine_is_cleared()
    {
        _machine.AddState(_wait, To(_walk, "a"));
        Heard();

        Assert.Throws<ArgumentException>(() => _machine.AddState(_wait));
        _machine.ClearStateMachine();
        _machine.UpdateMachine();
        _machine.AddState(_wait);

        // Clearing calls neither the transition nor the exit of the old state, and updating the
        // empty machine calls nothing. Only the second entry is heard.
        Assert.Equal("enter wait from , >wait", Heard());
    }

    private Transition To(IState? target, string name, bool isReady = true) => new(target, name, isReady, _heard);

    private string Heard()
    {
        var heard = string.Join(", ", _heard);
        _heard.Clear();
        return heard;
    }

    private sealed class State(string id, List<string> heard) : IState
    {
        public string Id => id;

        public void OnEnterState(IState? pastState) => heard.Add($"enter {id} from {pastState?.Id}");

        public void OnStateUpdate() => heard.Add($"update {id}");

        public void OnExitState(IState newState) => heard.Add($"exit {id} for {newState.Id}");
    }

    private sealed class Transition(IState? target, string name, bool isReady, List<string> heard) : ITransition
    {
        public IState? TargetState => target;

        public void OnTransitionActivate() => heard.Add($"+{name}");

        public void OnTransitionDeactivate() => heard.Add($"-{name}");

        public bool TransitionUpdate()
        {
            // The question is recorded before the answer, so a transition that is not ready is
            // heard as well.
            heard.Add($"{name}?");
            return isReady;
        }
    }
}
