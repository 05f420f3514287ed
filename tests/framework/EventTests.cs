/*
 * Checks the event system, which keeps listeners by integer id and calls them with zero to four
 * values. Listeners write what they receive into _heard, so one comparison shows both who was
 * called and in what order. The tests also fix the rules on removal, on changes during a broadcast
 * and on mixed signatures.
 */
namespace SeasideHotel.Tests.Framework;

public sealed class EventTests
{
    private readonly EventSystem _events = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void Every_form_carries_its_values_to_the_listeners_of_its_own_id()
    {
        var provider = new ServiceProvider();
        _events.ListenToEvent(0, () => _heard.Add("none"));
        // The broadcast below passes a string. Action is contravariant, so a listener for
        // IEnumerable<char> must be accepted for it.
        _events.ListenToEvent(1, (IEnumerable<char> text) => _heard.Add($"{text}"));
        _events.ListenToEvent(2, (int a, int b) => _heard.Add($"{a}{b}"));
        _events.ListenToEvent(3, (int a, int b, int c) => _heard.Add($"{a}{b}{c}"));
        _events.ListenToEvent(4, (int a, int b, int c, int d) => _heard.Add($"{a}{b}{c}{d}"));
        _events.ListenToStartupEvent(services => _heard.Add($"started {services == provider}"));

        _events.BroadcastEvent(0);
        _events.BroadcastEvent(1, "a class for an interface");
        _events.BroadcastEvent(2, 1, 2);
        _events.BroadcastEvent(3, 1, 2, 3);
        _events.BroadcastEvent(4, 1, 2, 3, 4);
        _events.BroadcastEvent(5, "nobody listens");
        _events.BroadcastStartupEvent(provider);

        Assert.Equal(["none", "a class for an interface", "12", "123", "1234", "started True"], _heard);
    }

    [Fact]
    public void Removal_takes_the_last_subscription_and_the_last_removal_frees_the_id()
    {
        foreach (var listener in new[] { A, B, A })
            _events.ListenToEvent(1, listener);

        Assert.True(_events.RemoveEventListener(1, A));
        // Removing a listener that was never added still answers true as long as the id has
        // others. The list is now A, B; had the first A been taken, b would be heard before a.
        Assert.True(_events.RemoveEventListener(1, () => { }));
        _events.BroadcastEvent(1);
        _events.RemoveEventListener(1, A);
        _events.RemoveEventListener(1, B);

        Assert.Equal(["a", "b"], _heard);
        Assert.False(_events.RemoveEventListener(1, A));
        // With no listeners left the id has no signature either, so a string no longer throws.
        _events.BroadcastEvent(1, "any signature will do now");
    }

    [Fact]
    public void Changes_made_during_a_broadcast_count_from_the_next()
    {
        // In the first broadcast Swap removes A and adds B, yet A is still called and B is not. In
        // the second, Swap adds another B, but only the earlier one is heard.
        _events.ListenToEvent(1, Swap);
        _events.ListenToEvent(1, A);

        _events.BroadcastEvent(1);
        _events.BroadcastEvent(1);

        Assert.Equal(["a", "b"], _heard);

        void Swap()
        {
            _events.RemoveEventListener(1, A);
            _events.ListenToEvent(1, B);
        }
    }

    [Fact]
    public void Mixing_signatures_throws_and_leaves_the_listeners_as_they_were()
    {
        _events.ListenToEvent(7, (int value) => _heard.Add($"{value}"));

        var listening = Assert.Throws<Messenger<int>.ListenerException>(() =>
            _events.ListenToEvent(7, (bool _) => { })
        );
        var broadcasting = Assert.Throws<Messenger<int>.BroadcastException>(() => _events.BroadcastEvent(7, true));
        Assert.Throws<Messenger<int>.BroadcastException>(() => _events.BroadcastEvent(7));
        Assert.Throws<ArgumentException>(() => _events.RemoveEventListener(7, A));
        // The int listener still answers, so none of the failed calls above has changed the list.
        _events.BroadcastEvent(7, 42);

        Assert.Matches("event type 7. Current listeners have type .*Int32.* has type .*Boolean", listening.Message);
        Assert.StartsWith("Broadcasting message \"7\" but", broadcasting.Message);
        Assert.Equal(["42"], _heard);
    }

    [Fact]
    public void A_broadcast_allocates_nothing()
    {
        var sum = Vector3.Zero;
        _events.ListenToEvent(1, (Vector3 step, int times) => sum += step * times);
        _events.ListenToEvent(1, (Vector3 step, int _) => sum += step);

        Allocations.AssertNone(() =>
        {
            // Resetting the sum keeps the result at 2 + 1 = 3 however often the action is run.
            sum = Vector3.Zero;
            _events.BroadcastEvent(1, Vector3.UnitX, 2);
            _events.BroadcastEvent(2, Vector3.UnitX);
        });

        Assert.Equal(3, sum.X);
    }

    private void A() => _heard.Add("a");

    private void B() => _heard.Add("b");
}
