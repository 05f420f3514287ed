/*
 * Plays the pool and the massage room in a running hotel and checks where towels and packs go, how
 * guests use them and what is left of them afterwards. Each test starts its own Hotel with a set
 * of purchases, moves the player or runs the box until something happens, and then compares counts
 * and states. The helpers at the end count items in three ways: in the backpack, as active scene
 * objects, and in the generator's own list. Several checks depend on a position, rotation or sum
 * of money noted before the step that changes it.
 */
using System.Reflection;
using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Game;

public sealed class ServiceRoomTests
{
    private const ECollectableItemType TOWEL = ECollectableItemType.Towel;
    private const ECollectableItemType PACK = ECollectableItemType.MassagePack;

    /// <summary>
    /// Pairs of an id and the level it is bought at. The tests pass these lists to Hotel.Start or
    /// spread them into longer ones.
    /// </summary>
    private static readonly (string, int)[] Lagoon = [(Ids.LAGOON, 1), (Ids.POOL, 1)];
    private static readonly (string, int)[] Garden = [(Ids.LAGOON, 1), (Ids.GARDEN, 1), (Ids.MASSAGE_ROOM, 1)];
    private static readonly (string, int)[] FrontStaff = [(Ids.CASHIER, 3), (Ids.BEACHFRONT_JANITOR, 3)];

    [Fact]
    public void A_towel_fills_an_open_shelf_and_the_third_shelf_takes_none_until_the_pool_is_improved()
    {
        using var hotel = Hotel.Start(money: 10_000, offered: Ids.POOL, bought: Lagoon);
        var stock = hotel.One<SwimmingPool>().ConsumItemList;
        Fetch(hotel, Ids.TOWEL_STORE);
        Assert.Equal(4, Carried(hotel, TOWEL));

        // The third shelf is tried first, with full arms, so that the unchanged count of four
        // shows a refusal and not a lack of towels.
        StandAtShelf(2);
        Assert.Equal(4, Carried(hotel, TOWEL));
        Assert.True(stock.QueuePackNeedBadge.IsActive);

        StandAtShelf(1);
        Assert.Equal(3, Carried(hotel, TOWEL));
        // Only one of the four towels left the arms, yet the shelf shows three: the count includes
        // those that lay there before.
        Assert.Equal([0, 3, 0], stock.PlaceHolders.Select(shelf => ItemsOn(hotel, shelf)));
        Assert.Equal([true, false, false], stock.MassagePackNeedBadges.Select(badge => badge.IsActive));
        Assert.False(stock.QueuePackNeedBadge.IsActive);

        hotel.Player.WalkTo(Before(1));
        // Standing on the pool's own spot pays for the improvement on offer, after which the third
        // shelf takes the three towels still carried.
        hotel.Player.StandOn(Ids.POOL, seconds: 10);
        StandAtShelf(2);
        Assert.Equal(3, ItemsOn(hotel, stock.PlaceHolders[2]));

        // The straight way leads over the other shelves' zones.
        Vector3 Before(int shelf) => stock.PoolItemListTriggers[shelf].Position - 2 * Vector3.UnitZ;

        // Backs out at the present X to the row two units before the shelves, goes along it, and
        // only then steps in, so that no other shelf takes a towel on the way.
        void StandAtShelf(int shelf)
        {
            hotel.Player.WalkTo(Before(0) with { X = hotel.Player.Position.X });
            hotel.Player.WalkTo(Before(shelf));
            hotel.Player.StandAt(stock.PoolItemListTriggers[shelf].Position, seconds: 2);
        }
    }

    [Theory]
    [InlineData(Ids.TOWEL_STORE, TOWEL)]
    [InlineData(Ids.PACK_STORE, PACK)]
    public void What_is_thrown_away_leaves_the_arms_and_the_world(string store, ECollectableItemType item)
    {
        // Neither the pool nor the massage room is bought, so the four items in the arms are the
        // only ones in the world.
        using var hotel = Hotel.Start(bought: [(Ids.LAGOON, 1), (Ids.GARDEN, 1)]);
        Fetch(hotel, store);
        Assert.Equal(4, InTheWorld(hotel, item));

        var bins = hotel.All<TrashItem>().Select(bin => bin.TriggerSection.Position);
        hotel.Player.StandAt(bins.MinBy(bin => Vector3.Distance(bin, hotel.Player.Position)), seconds: 4);

        Assert.Equal(0, Carried(hotel, item));
        Assert.Equal(0, InTheWorld(hotel, item));
    }

    [Fact]
    public void A_guest_takes_a_pack_that_the_player_brought_and_lies_waiting_until_massaged_by_hand()
    {
        using var hotel = Hotel.Start(bought: [.. Garden, .. FrontStaff]);
        var spa = hotel.One<MassageRoom>();
        Fetch(hotel, Ids.PACK_STORE);
        hotel.Player.StandAt(spa.ConsumableTarget.Position, seconds: 3);
        Assert.Equal(2, Carried(hotel, PACK));
        // Two of the four packs fetched were put down, and they bring the columns to six in all.
        Assert.Equal([2, 2, 2], spa.ConsumItemList.PlaceHolders.Select(column => ItemsOn(hotel, column)));

        // This also takes the player away from the table, so that nobody massages the guest who
        // lies down next.
        Fetch(hotel, Ids.PACK_STORE);
        var table = AwaitGuestOnTable(hotel);
        var guest = Guests(hotel).Single(guest => guest.UsableId == table.Id);
        hotel.Box.Run(5);
        Assert.Equal(0, table.Progress);
        // The guest took one of the six packs, though the massage has not begun.
        Assert.Equal(5, spa.ConsumItemList.TotalConsumableItemsCount);

        hotel.Player.WalkTo(table.Position);
        hotel.Box.RunUntil(() => guest.SubStateMachine is null, withinSeconds: 5);
        // Read after the massage and before the step to the tips, so that earlier income cannot
        // satisfy the check.
        var money = hotel.Money;
        hotel.Player.StandAt(spa.TipPosition.Position, seconds: 2);
        Assert.True(hotel.Money > money);
    }

    [Fact]
    public void A_guest_swims_a_length_and_showers_behind_closed_doors_and_the_used_towel_is_forgotten()
    {
        using var hotel = Hotel.Start(bought: [.. Lagoon, .. FrontStaff], stage: Stocked);
        var pool = hotel.One<SwimmingPool>();
        var (lane, shower) = (pool.SwimingHandels[0], pool.Showers[0]);
        var door = shower.SceneObject.Find("Door")!.Transform;
        // Noted before anybody showers, as the measure for both the closed and the reopened door.
        var open = door.Rotation;

        hotel.Box.RunUntil(() => lane.Progress > 0.5f, withinSeconds: 150);
        var guest = Guests(hotel).Single(guest => guest.UsableId == lane.Id);
        // The lane stays where it is while the guest's mesh moves, so the distance between them
        // shows the swimming.
        Assert.True(Vector3.Distance(guest.MeshRoot.Position, lane.Position) > 6);

        hotel.Box.RunUntil(() => shower.Progress > 0.5f, withinSeconds: 15);
        Assert.True(shower.ItemEffectParticle!.IsActive);
        Assert.NotEqual(open, door.Rotation);

        hotel.Box.RunUntil(() => guest.SubStateMachine is null, withinSeconds: 3);
        hotel.Box.Run(1);
        Assert.Equal(open, door.Rotation);
        // A used towel could be hidden and still be held by the generator, so both the shown items
        // and its list are counted.
        Assert.Equal(5, InTheWorld(hotel, TOWEL));
        Assert.Equal(5, LiveItems(hotel).Count(item => item.ItemType == TOWEL));
    }

    [Fact]
    public void A_masseur_works_on_when_the_progress_is_exactly_full()
    {
        using var hotel = Hotel.Start(bought: [.. Garden, .. FrontStaff, (Ids.MASSEUR, 1)], stage: Stocked);
        var table = AwaitGuestOnTable(hotel);
        hotel.Box.RunUntil(() => table.Progress > 0.5f);

        // The time that is exactly missing: at progress 0.6 and a fill speed of 0.2, 0.4 / 0.2 = 2
        // seconds bring it to 1.
        table.DoUsing((1 - table.Progress) / table.FillSpeed, speedMulti: 1);
        // With frames of no length the masseur's logic runs five times while the progress stays at
        // exactly 1. The normal length must be back before RunUntil, which needs time to pass.
        hotel.Box.FrameTime = 0;
        hotel.Box.Step(5);
        Assert.Equal(1, table.Progress);
        hotel.Box.FrameTime = Sandbox.FRAME;

        hotel.Box.RunUntil(() => !table.CanUse, withinSeconds: 0.2f);
    }

    [Fact]
    public void A_masseur_who_finds_the_massage_already_given_goes_home()
    {
        using var hotel = Hotel.Start(bought: [.. Garden, .. FrontStaff, (Ids.MASSEUR, 1)], stage: Stocked);
        var masseur = hotel.All<MasseurWorker>().Single(worker => worker.SceneObject.IsActive);
        var home = masseur.Position;
        var table = AwaitGuestOnTable(hotel);
        Assert.NotEqual(EMasseurState.Idle, masseur.State);

        // Adds 1.1 to the progress, which overfills the table from any starting point while the
        // masseur is already out of his idle state.
        table.DoUsing(1.1f / table.FillSpeed, speedMulti: 1);

        hotel.Box.RunUntil(() => masseur.State == EMasseurState.Idle, withinSeconds: 15);
        Assert.True(Vector3.Distance(home, masseur.Position) < 1);
    }

    private static void Stocked(Hotel hotel)
    {
        hotel.Save(Ids.POOL + IdSuffix.REFILL, 1);
        hotel.Save(Ids.MASSAGE_ROOM + IdSuffix.REFILL, 1);
    }

    private static void Fetch(Hotel hotel, string store) => hotel.Player.StandAt(hotel.PlaceOf(store), seconds: 3);

    private static UsableItem AwaitGuestOnTable(Hotel hotel)
    {
        var tables = hotel.One<MassageRoom>().BaseRoomModel.AllUsables;
        // A table can be used only while a guest waits on it for a massage, so this also waits for
        // the guest to arrive and lie down.
        hotel.Box.RunUntil(() => tables.Any(table => table.CanUse), withinSeconds: 180);
        return tables.First(table => table.CanUse);
    }

    private static IEnumerable<Customer> Guests(Hotel hotel) => hotel.All<Customer>();

    private static int Carried(Hotel hotel, ECollectableItemType item) =>
        hotel.Service<IBackpackService>().ItemCount(item);

    private static IEnumerable<CollectableItem> Shown(Hotel hotel) =>
        hotel.All<CollectableItem>().Where(item => item.SceneObject.IsActive);

    private static int InTheWorld(Hotel hotel, ECollectableItemType type) =>
        Shown(hotel).Count(item => item.ItemType == type);

    /// <summary>
    /// Height is left out, so that a whole stack counts as lying on its point.
    /// </summary>
    private static int ItemsOn(Hotel hotel, Transform point) =>
        Shown(hotel).Count(item => Vector2.Distance(item.Position.OnGround(), point.Position.OnGround()) < 0.05f);

    // A leak has no outward sign.
    private static IEnumerable<ICollectableItem> LiveItems(Hotel hotel) =>
        (IEnumerable<ICollectableItem>)
            typeof(ResourceGeneratorService)
                .GetField("_allObjects", BindingFlags.Instance | BindingFlags.NonPublic)!
                .GetValue(hotel.Service<IResourceGeneratorService>())!;
}
