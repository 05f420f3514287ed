/*
 * Follows guests through a running hotel and checks the order of the states they announce, and
 * separately the rule by which a character counts as arrived. The first test buys what a kind of
 * stay needs, records the states of each guest by event and stops at the first stay seen from
 * beginning to end. The second places one guest by hand and asks the transition directly.
 */
using System.Runtime.InteropServices;
using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Game;

public sealed class CustomerTests
{
    /// <summary>
    /// Pairs of id and level. The player does nothing in the test that uses them, so guests depend
    /// on this staff.
    /// </summary>
    private static readonly (string, int)[] FrontStaff = [(Ids.CASHIER, 3), (Ids.BEACHFRONT_JANITOR, 3)];

    [Theory]
    [InlineData("room", "0 0 1 2 3 4 5 9 7")]
    [InlineData("lounger", "0 0 1 2 3 4 5 8 5 9 7")]
    [InlineData("pool", "0 0 1 2 3 4 5 9 5 5 7")]
    [InlineData("massage", "0 0 1 2 3 4 5 9 6 6 5 7")]
    public void A_guest_tells_every_step_of_its_stay_in_order(string stay, string told)
    {
        (string, int)[] bought = stay switch
        {
            "lounger" => [(Ids.LAGOON, 1), (Ids.GARDEN, 1), (Ids.Room(3), 1)],
            "pool" => [(Ids.LAGOON, 1), (Ids.POOL, 1)],
            "massage" => [(Ids.LAGOON, 1), (Ids.GARDEN, 1), (Ids.MASSAGE_ROOM, 1), (Ids.MASSEUR, 1)],
            _ => [],
        };
        using var hotel = Hotel.Start(bought: [.. FrontStaff, .. bought], stage: Stocked);

        // The first room has no lounger; while it is taken, guests go to the third.
        if (stay == "lounger")
            hotel.BedRoom(Ids.Room(1)).SetReserved();

        // A pooled guest comes back for another stay. One that landed before the listening began is told in part.
        var stays = new Dictionary<ICustomer, List<ECustomerState>>();
        var whole = new List<List<ECustomerState>>();
        hotel.Events.ListenToEvent<ICustomer, ECustomerState>(
            EEventType.OnCustomerStateChanged,
            (guest, state) =>
            {
                // The ref points into the dictionary's own slot, so assigning a new list below
                // also stores it. The dictionary must not be added to while the ref is in use.
                ref var told = ref CollectionsMarshal.GetValueRefOrAddDefault(stays, guest, out _);
                // Created is announced twice at the start of a stay, so it opens a new list only
                // if the last state was a different one. An empty slot gets a list whatever the
                // state.
                if (told is null || state == ECustomerState.Created && told[^1] != ECustomerState.Created)
                    told = [];

                told.Add(state);
                // A list that does not begin with Created was joined midway and is passed over.
                if (state == ECustomerState.OnOut && told[0] == ECustomerState.Created)
                    whole.Add(told);
            }
        );
        hotel.Box.RunUntil(() => whole.Count > 0, withinSeconds: 240);

        Assert.Equal(told, string.Join(' ', whole[0].Select(state => (int)state)));
    }

    [Theory]
    [InlineData(1, 1, 0, 0, false)]
    [InlineData(1, 0.5, 0, 0.5, true)]
    [InlineData(0.5, 0.5, 0, 0.5, false)]
    [InlineData(0.5, 0.6, 0, 0, true)]
    [InlineData(1.5, 1.25, 0, 0, false)]
    [InlineData(0.75, 0.8, 0, 0, true)]
    [InlineData(0.5, 0.8, 0, 0, false)]
    [InlineData(1, 0, 3, 0, true)]
    [InlineData(1, 0, -3, 0.99, true)]
    public void A_character_has_arrived_within_the_root_of_its_threshold_on_the_ground(
        float threshold,
        float dx,
        float dy,
        float dz,
        bool arrived
    )
    {
        // The squared distance on the ground must be less than the threshold. At 0.5, an offset of
        // 0.6 has arrived, as 0.36 < 0.5, but (0.5, 0.5) has not, as 0.5 is not below 0.5. Height
        // does not count, so 3 up or down changes nothing.
        using var hotel = Hotel.Start();
        hotel.Box.RunUntil(() => hotel.All<Customer>().Any());
        var guest = hotel.All<Customer>().First();
        guest.Transform.Position = new Vector3(2, 0.25f, -3);
        guest.SetCurrentDestination(new Waypoint(guest.Position + new Vector3(dx, dy, dz)));

        // No step runs between placing the guest and asking, so the guest cannot walk on and spoil
        // the offsets.
        var arrival = new NpcReachToTargetTransition(new EmptyState(), guest, threshold);

        Assert.Equal(arrived, arrival.TransitionUpdate());
        // Without a destination the answer is false, even for a guest that had just arrived.
        guest.SetCurrentDestination(null);
        Assert.False(arrival.TransitionUpdate());
    }

    /// <summary>
    /// Saves a refill of 1 for the pool and the massage room, which the stays there draw on.
    /// </summary>
    private static void Stocked(Hotel hotel)
    {
        hotel.Save(Ids.POOL + IdSuffix.REFILL, 1);
        hotel.Save(Ids.MASSAGE_ROOM + IdSuffix.REFILL, 1);
    }
}
