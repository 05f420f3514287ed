/*
 * Lets the finished hotel run without a player for twelve periods of 300 seconds. The test
 * advances the game second by second and asks each Watch once after every step, so the counters in
 * Watch are in seconds. Event listeners tally departures and uses, which are checked against
 * minimums and reset at the end of each period.
 */
namespace SeasideHotel.Tests.Campaign;

public sealed class UnattendedHotelTests
{
    private const int PERIOD = 300;
    private const int PERIODS_IN_AN_HOUR = 12;

    [Fact]
    public void The_finished_hotel_serves_guests_for_an_hour_and_nobody_gets_stuck()
    {
        using var hotel = Hotel.Finished();
        var events = hotel.Events;
        var (used, departures) = (new List<EUsableType>(), 0);
        events.ListenToEvent<EUsableType>(EEventType.OnusableUsed, used.Add);
        events.ListenToEvent<ICustomer>(EEventType.OnCustomerOutOfHotel, _ => departures++);
        var watches = new Dictionary<Npc, Watch>();

        for (var period = 0; period < PERIODS_IN_AN_HOUR; period++)
        {
            for (var second = 0; second < PERIOD; second++)
            {
                hotel.Box.Run(1);

                // Now and then is enough to find the guests that a pool has had to add.
                if (second % 30 == 0)
                {
                    // Cashiers are left out because Watch has no errand for them and would throw.
                    // TryAdd keeps the watch, and the counts, of anybody already known.
                    foreach (var npc in hotel.All<Npc>().Where(npc => npc is not CashierWorker))
                        watches.TryAdd(npc, new Watch(npc));
                }

                // OneSecondOn advances the counters, so ToArray runs the query exactly once;
                // enumerating it again would count the second twice.
                var stuck = watches.Values.Select(watch => watch.OneSecondOn()).OfType<string>().ToArray();
                if (stuck.Length > 0)
                    Assert.Fail($"After {period * PERIOD + second} s:\n{string.Join('\n', stuck)}");
            }

            var (swims, showers, massages) = (
                Uses(EUsableType.Pool),
                Uses(EUsableType.Shower),
                Uses(EUsableType.Massage)
            );
            var tally = $"Period {period}: {departures} left, {swims} swims, {showers} showers, {massages} massages";
            TestContext.Current.TestOutputHelper?.WriteLine(tally);
            Assert.True(departures >= 10 && swims >= 3 && showers >= 3 && massages >= 3, tally);
            used.Clear();
            departures = 0;
        }

        // Cashiers are not in watches, so the six are the other active workers: three janitors,
        // two porters and a masseur.
        Assert.Equal(6, watches.Keys.Count(npc => npc is Worker && npc.SceneObject.IsActive));

        int Uses(EUsableType type) => used.Count(use => use == type);
    }

    /// <summary>
    /// Tells when somebody stands short of where they are going, or has been on one errand for too long.
    /// </summary>
    private sealed class Watch(Npc npc)
    {
        private const float ARRIVED = 1.3f;
        private const int LONGEST_HOLD_UP = 10;
        private const int LONGEST_ERRAND = 180;

        private object? _errand;
        private Vector3 _place;
        private int _secondsOnErrand;
        private int _secondsHeldUp;

        /// <summary>What is wrong, or null.</summary>
        public string? OneSecondOn()
        {
            var destination = npc.GetCurrentDestination()?.Position;
            var errand = npc.SceneObject.IsActive ? Errand(destination) : null;
            // Errands are boxed tuples or numbers, compared by value through Equals. A changed
            // errand, or an inactive character, starts the count again.
            _secondsOnErrand = errand is not null && errand.Equals(_errand) ? _secondsOnErrand + 1 : 0;
            _errand = errand;

            var isUnderWay = errand is not null && destination is { } goal && Apart(npc.Position, goal) > ARRIVED;
            // _place stays put while the count runs, so slow progress adds up: at 0.3 a second the
            // count reaches 3, and the fourth second, 1.2 away, resets it.
            if (isUnderWay && Apart(npc.Position, _place) < 1)
                _secondsHeldUp++;
            else
                (_place, _secondsHeldUp) = (npc.Position, 0);

            // Reports once a count reaches 11 seconds held up or 181 on one errand.
            if (_secondsHeldUp <= LONGEST_HOLD_UP && _secondsOnErrand <= LONGEST_ERRAND)
                return null;

            return $"{npc.PoolName} {npc.Id} at {npc.Position}, bound for {destination}: "
                + $"held up for {_secondsHeldUp} s, and {_secondsOnErrand} s on {errand}";
        }

        // A worker without work goes home again and again, so only the work itself counts.
        private object Errand(Vector3? destination) =>
            npc switch
            {
                Customer guest => (guest.CustomerState, guest.SelectedRoom?.Id, guest.UsableId, destination),
                JanitorWorker janitor => (janitor.TargetBedRoom?.Id, janitor.CleanableTargetId),
                PorterWorker porter => porter.CollectedItemCount,
                MasseurWorker masseur => (masseur.State, masseur.TargetUsable?.Id),
                _ => throw new NotSupportedException($"{npc} is not watched."),
            };

        /// <summary>
        /// Height is ignored, so a target above or below the character does not count as distance.
        /// </summary>
        private static float Apart(Vector3 a, Vector3 b) => Vector2.Distance(a.OnGround(), b.OnGround());
    }
}
