/*
 * Plays out bedroom scenarios in a simulated hotel and checks what a player would see as well as
 * what the room reports. Each test starts its own hotel, moves time forward through hotel.Box and
 * acts through hotel.Player. CheckIn brings a guest to the point of walking to a room, and Await
 * then follows that guest from state to state. BuyNextLevel opens the choice of furnishings, whose
 * cards go to Preview and Choose. Darkness and mess are read from the one furnishing model now in
 * the room, so the checks hold across a swap of furnishings.
 */
using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Game;

public sealed class BedRoomTests
{
    /// <summary>
    /// Has to cover the second level of the first room, and the price of the second room in the
    /// plot test.
    /// </summary>
    private const int PLENTY = 2000;

    /// <summary>
    /// Owned at level 1 from the start, without being listed as bought.
    /// </summary>
    private static readonly string FirstRoom = Ids.Room(1);

    /// <summary>
    /// The mess lists spot ids in the order of AllCleanables, joined by spaces. SunLounger appears
    /// in just the rows where the guest sunbathes.
    /// </summary>
    [Theory]
    [InlineData(1, false, "Bed Light")]
    [InlineData(3, true, "Bed Light SunLounger")]
    [InlineData(4, false, "Bed Light Curtain")]
    [InlineData(8, true, "Bed Light Curtain SunLounger")]
    public void A_guest_sleeps_sunbathes_where_it_can_tips_and_leaves_a_mess_that_the_player_cleans(
        int number,
        bool sunbathes,
        string mess
    )
    {
        using var hotel = Hotel.Start(bought: [(Ids.LAGOON, 1), (Ids.GARDEN, 1), (Ids.Room(number), 1)]);
        var room = hotel.BedRoom(Ids.Room(number));
        // With the first room reserved, the guest has to take the room under test.
        if (number != 1)
            hotel.BedRoom(FirstRoom).SetReserved();

        var guest = CheckIn(hotel);
        Await(hotel, guest, ECustomerState.Sleep);
        hotel.Box.Run(2);
        AssertLiesOn(guest, room, "Bed");
        Assert.True(IsDark(room));

        if (sunbathes)
        {
            Await(hotel, guest, ECustomerState.Sunbath);
            hotel.Box.Run(2);
            AssertLiesOn(guest, room, "SunLounger");
        }

        Await(hotel, guest, ECustomerState.RoomOut);
        Assert.False(IsDark(room));
        Assert.InRange(room.MoneyStore.MoneyCount, 2, 4);
        Assert.Equal(mess, string.Join(' ', MessInSight(room)));
        // The guest must be gone before the cleaning starts, so that nothing but the player
        // changes the room from here on.
        hotel.Box.RunUntil(() => !guest.SceneObject.IsActive, 120);

        // Where the body is seen over two messes at once, it cleans both.
        foreach (var spot in room.Cleanables.Where(spot => spot.IsDirty))
        {
            // Where is lazy, so IsDirty is read when the loop reaches a spot. One that was cleaned
            // along with its neighbour is skipped, and whenever the body runs there is still dirt
            // for the sign to report.
            Assert.True(room.CleanSignActivation);
            hotel.Player.StandAt(spot.Position, seconds: 2);
            Assert.False(spot.IsDirty, spot.Id);
        }

        Assert.Empty(MessInSight(room));
        Assert.False(room.CleanSignActivation);
        hotel.Player.StandAt(room.TipPosition.Position, seconds: 2);
        Assert.Equal(0, room.MoneyStore.MoneyCount);
    }

    [Fact]
    public void A_guest_sleeps_on_in_the_dark_while_the_room_is_redecorated()
    {
        using var hotel = Hotel.Start(PLENTY, offered: FirstRoom);
        var room = hotel.BedRoom(FirstRoom);
        var guest = CheckIn(hotel);
        var cards = BuyNextLevel(hotel);
        Await(hotel, guest, ECustomerState.Sleep);
        hotel.Box.Run(1.2f);

        // The furnishings are swapped under the sleeping guest, first by a preview and then by the
        // choice of another card. State, position and darkness must all carry over to the new
        // model.
        Preview(hotel, cards[1]);
        Choose(hotel, cards[2]);

        Assert.Equal(ECustomerState.Sleep, guest.CustomerState);
        AssertLiesOn(guest, room, "Bed");
        Assert.True(IsDark(room));

        Await(hotel, guest, ECustomerState.RoomOut);
        Assert.False(IsDark(room));
        Assert.Equal(["Bed", "Light"], MessInSight(room));
    }

    [Fact]
    public void A_janitor_carries_on_where_it_was_when_a_dirty_room_is_redecorated()
    {
        using var hotel = Hotel.Start(PLENTY, offered: FirstRoom, bought: [(Ids.BEACHFRONT_JANITOR, 1)]);
        var room = hotel.BedRoom(FirstRoom);
        var cleaned = SpotsCleaned(hotel);
        var cards = BuyNextLevel(hotel);
        room.SetDirty(null);
        // Stops with the bed done and the light part-way, the moment at which a swap could lose or
        // repeat work.
        hotel.Box.RunUntil(() => cleaned.Count == 1 && room.TryGetCleanable("Light")!.DirtinessValue < 1.5f, 60);

        Preview(hotel, cards[1]);

        Assert.Equal(["Light"], MessInSight(room));
        // A swap that finished the spot would fall below this range, and one that made it fully
        // dirty again would rise above it.
        Assert.InRange(room.TryGetCleanable("Light")!.DirtinessValue, 0.01f, 1.5f);

        Choose(hotel, cards[2]);
        // The short limit leaves time for the rest of the light, not for starting the room over.
        hotel.Box.RunUntil(() => !room.IsDirty, 2);
        // A bed cleaned a second time would show up here as a third entry.
        Assert.Equal(["Bed", "Light"], cleaned);
        Assert.False(room.CleanSignActivation);
    }

    [Fact]
    public void The_player_and_a_janitor_on_one_spot_finish_it_once()
    {
        using var hotel = Hotel.Start(bought: [(Ids.BEACHFRONT_JANITOR, 1)]);
        var room = hotel.BedRoom(FirstRoom);
        var cleaned = SpotsCleaned(hotel);
        var bed = room.TryGetCleanable("Bed")!;
        // In the doorway, where the body is seen over no spot.
        hotel.Player.WalkTo(bed.Position + new Vector3(3, 0, -1.4f));
        room.SetDirty(null);
        // Read after SetDirty, so that any later change means the janitor has begun on the bed.
        var untouched = bed.DirtinessValue;
        hotel.Box.RunUntil(() => bed.DirtinessValue != untouched, 60);

        // The janitor stands on the spot, so the player gets only as near as the janitor lets it.
        hotel.Box.RunUntil(() => hotel.Player.Steer(bed.Position) || IsBeside(hotel.Player.Position, bed.Position));
        hotel.Player.LetGo();
        // The player has to arrive while there is still work left, or the two would not be sharing
        // the spot.
        Assert.True(bed.IsDirty);

        // Less time than either needs alone.
        hotel.Box.RunUntil(() => !bed.IsDirty, 0.8f);
        hotel.Box.RunUntil(() => !room.IsDirty);
        // Each finish raises one event, so a spot finished by both would be listed twice.
        Assert.Equal(["Bed", "Light"], cleaned);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skin_survives_a_restart_even_before_it_is_confirmed(bool isConfirmed)
    {
        using var hotel = Hotel.Start(PLENTY, offered: FirstRoom);
        // Index 2 is the VIP card, the last of the three that BuyNextLevel returns.
        var card = BuyNextLevel(hotel)[2];
        var skin = card.Id;
        Preview(hotel, card);
        if (isConfirmed)
            Choose(hotel, card);

        hotel.Restart();

        // The room is looked up again after the restart, and its model must still bear the id of
        // the card that was previewed.
        Assert.Equal(skin, Furnishing(hotel.BedRoom(FirstRoom)).SceneObject.Name);
    }

    [Fact]
    public void A_plot_keeps_the_player_out_until_it_is_bought()
    {
        // Towards the south end of the plot, where the body is not seen over the price tag of the pad to the north.
        using var hotel = Hotel.Start(PLENTY, offered: Ids.Room(2));
        // The array counts from 0, so BedRooms[1] is the plot of Ids.Room(2).
        var inside = SitePlan.BedRooms[1].Center with { Z = SitePlan.BedRooms[1].South + 1 };
        // Steers for a fixed number of frames, because the player is not expected to arrive.
        for (var frame = 0; frame < 400; frame++)
        {
            hotel.Player.Steer(inside);
            hotel.Box.Step();
        }

        // The lower bound proves that the player did get to the edge of the plot and was held
        // there, not somewhere on the way.
        Assert.InRange(hotel.Player.Position.X, SitePlan.PROMENADE_EDGE - 1, SitePlan.PROMENADE_EDGE);

        hotel.Player.StandOn(Ids.Room(2), seconds: 10);
        hotel.Player.WalkTo(inside);
    }

    /// <summary>
    /// Single fails if a swap leaves the old model beside the new one, or none at all. Children
    /// without a model give null, which OfType drops.
    /// </summary>
    private static BedRoomModel Furnishing(BedRoom room) =>
        Assert.Single(
            room.MeshRoot.Transform.Children.Select(child => child.SceneObject.Get<BedRoomModel>())
                .OfType<BedRoomModel>()
        );

    /// <summary>
    /// Relies on the first child of the model carrying the renderer whose colour is dimmed; red
    /// below 0.5 counts as dark.
    /// </summary>
    private static bool IsDark(BedRoom room) =>
        Furnishing(room).Transform.Children[0].SceneObject.Require<MeshRenderer>().Color.R < 0.5f;

    /// <summary>
    /// Judges by what is shown, not by IsDirty: a spot counts while its "Messy" child is active and
    /// wider than half size, so one that has shrunk away is no longer in sight.
    /// </summary>
    private static IEnumerable<string> MessInSight(BedRoom room) =>
        from spot in Furnishing(room).AllCleanables
        where
            spot.Animator!.Transform.Children.Any(state =>
                state.SceneObject is { Name: "Messy", IsActiveInHierarchy: true } && state.LocalScale.X > 0.5f
            )
        select spot.Id;

    /// <summary>
    /// Measures the visible body, MeshRoot, against the place of use.
    /// </summary>
    private static void AssertLiesOn(Customer guest, BedRoom room, string spot)
    {
        Assert.True(room.TryGetUsable(spot, out var usable));
        Assert.InRange(Vector3.Distance(guest.MeshRoot.Position, usable.Transform.Position), 0, 0.05f);
    }

    /// <summary>
    /// Looks at the current state after each step, so states must be awaited in the order the guest
    /// goes through them; one already past would run into the limit.
    /// </summary>
    private static void Await(Hotel hotel, Customer guest, ECustomerState state) =>
        hotel.Box.RunUntil(() => guest.CustomerState == state, 90, state.ToString());

    /// <summary>
    /// Leaves the player standing at the desk, where further guests may be checked in if rooms are
    /// free.
    /// </summary>
    private static Customer CheckIn(Hotel hotel)
    {
        var guests = hotel.Service<ICustomerService>();
        hotel.Player.WalkTo(hotel.One<ReservationTrigger>().Transform.Position);
        hotel.Box.RunUntil(() => guests.GetCustomerWithCondition(ECustomerState.MoveToRoom) is not null, 60);
        return (Customer)guests.GetCustomerWithCondition(ECustomerState.MoveToRoom)!;
    }

    /// <summary>
    /// Call it before any cleaning starts: the list is live and holds just what is finished after
    /// the call.
    /// </summary>
    private static List<string> SpotsCleaned(Hotel hotel)
    {
        List<string> cleaned = [];
        hotel.Events.ListenToEvent<ICleanable>(EEventType.OnItemCleaned, spot => cleaned.Add(spot.Id));
        return cleaned;
    }

    /// <summary>
    /// Needs a hotel with enough money and the first room at level 1. The cards come back in screen
    /// order, with the VIP one last.
    /// </summary>
    private static UpgradeItem[] BuyNextLevel(Hotel hotel)
    {
        hotel.Player.WalkTo(hotel.BedRoom(FirstRoom).UpgradePoint.Position);
        hotel.Box.RunUntil(() => hotel.Level(FirstRoom) == 2);
        hotel.Box.Run(1);
        var screen = hotel.One<UpgradeScreen>();
        return [screen.UpgradeItem1, screen.UpgradeItem2, screen.UpgradeItemVIP];
    }

    /// <summary>
    /// Looks at the first room, so the card must belong to it.
    /// </summary>
    private static void Preview(Hotel hotel, UpgradeItem card)
    {
        hotel.Box.Tap(card.PreviewButton);
        hotel.Box.Run(0.1f);
        Assert.Equal(card.Id, Furnishing(hotel.BedRoom(FirstRoom)).SceneObject.Name);
    }

    /// <summary>
    /// A card can be selected once its select button is showing, so it is previewed first where
    /// that is not yet so.
    /// </summary>
    private static void Choose(Hotel hotel, UpgradeItem card)
    {
        if (!card.SelectButton.SceneObject.IsActive)
            Preview(hotel, card);

        hotel.Box.Tap(card.SelectButton);
    }

    /// <summary>
    /// Leaves height out, as the spot and the player's feet may lie at different levels.
    /// </summary>
    private static bool IsBeside(Vector3 player, Vector3 spot) =>
        Vector2.Distance(player.OnGround(), spot.OnGround()) < 1.2f;
}
