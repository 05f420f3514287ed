/*
 * Checks tips, purse and inventory at their limits: how a tip is split into coins, how many there
 * are, and what happens when too much is taken or added. The tip tests run on a catalog made by
 * WithTips, whose base tip of 1 lets the numbers passed in be the worth of a tip. The others use
 * the services of a hotel and listen to the money event.
 */
namespace SeasideHotel.Tests.Game;

public sealed class EconomyTests
{
    [Fact]
    public void A_big_tip_comes_in_the_largest_coins_that_divide_it()
    {
        // Equal bounds fix the number of tips at 2. Each tip is split by itself: 15 becomes three
        // 5s, so two make six, though their sum of 30 would divide by 10. A worth of 20 becomes
        // two 10s, while 7 and 11 divide by neither and stay whole.
        using var hotel = WithTips(fewest: 2, oneTooMany: 2, worthByLevel: [7, 10, 11, 15, 20]);

        var tips = Enumerable
            .Range(1, 5)
            .Select(level => hotel.Service<IEconomyService>().GetTip(ERoomType.BedRoom, level));

        Assert.Equal(
            ["7 7", "10 10", "11 11", "5 5 5 5 5 5", "10 10 10 10"],
            tips.Select(coins => string.Join(' ', coins))
        );
    }

    [Fact]
    public void The_number_of_tips_stays_below_its_upper_bound_and_a_room_without_tips_gives_none()
    {
        using var hotel = WithTips(fewest: 0, oneTooMany: 3, worthByLevel: [1]);
        var economy = hotel.Service<IEconomyService>();

        // The sequence is lazy and draws again each time it is read, so it is read once. A hundred
        // draws make it all but certain that 0, 1 and 2 turn up.
        var counts = Enumerable.Range(0, 100).Select(_ => economy.GetTip(ERoomType.BedRoom, 1).Count);

        Assert.Equal([0, 1, 2], counts.Distinct().Order());
        Assert.Empty(economy.GetTip(ERoomType.Harbor, 1));
        Assert.Equal(["Harbornot founded in tip data"], hotel.Box.Log.TakeErrors());
    }

    [Fact]
    public void Taking_more_than_there_is_empties_purse_and_inventory_and_tells_the_shortfall()
    {
        using var hotel = Hotel.Fresh();
        var (currency, inventory) = (hotel.Service<ICurrencyService>(), hotel.Service<IInventoryService>());
        List<int> announced = [];
        hotel.Events.ListenToEvent<int>(EEventType.OnMoneyValueChanged, announced.Add);
        currency.AddMoney(100);
        inventory.AddItem("Towel", 3);
        inventory.AddItem("Towel", 3);

        // The calls run from left to right. The second takes 100 from 70 and returns -30, yet the
        // purse, and the event with it, stop at 0.
        Assert.Equal((70, -30), (currency.RemoveMoney(30), currency.RemoveMoney(100)));
        Assert.Equal([100, 70, 0], announced);
        // Six towels less 4 leave 2; taking 3 more returns -1 and removes the entry, so the amount
        // is null and not 0.
        Assert.Equal((2, -1), (inventory.RemoveItem("Towel", 4), inventory.RemoveItem("Towel", 3)));
        Assert.Null(inventory.GetItemAmount("Towel"));
    }

    [Fact]
    public void A_purse_at_the_top_of_the_range_stays_there_as_coins_come_in()
    {
        using var hotel = Hotel.Start(money: int.MaxValue - 5);
        var currency = hotel.Service<ICurrencyService>();
        List<int> announced = [];
        hotel.Events.ListenToEvent<int>(EEventType.OnMoneyValueChanged, announced.Add);

        var coin = hotel
            .Service<IResourceGeneratorService>()
            .GetNewCollectableItem(ECollectableItemType.Money, hotel.Player.Position, Quaternion.Identity);
        // Ten on top of int.MaxValue - 5 would wrap round to a negative sum; the purse has to stop
        // at the top instead.
        coin.SetItemCount(10);
        hotel.Box.Run(1);

        Assert.Equal(int.MaxValue, hotel.Money);
        Assert.All(announced, money => Assert.True(money > 0));
        // Removing -1 amounts to adding 1, so it meets the same limit.
        Assert.Equal((int.MaxValue, 0), (currency.RemoveMoney(-1), currency.RemoveMoney(int.MaxValue)));
    }

    /// <summary>
    /// Level n takes the n-th worth, counted from 1. The upper bound is itself never drawn: 0 and 3
    /// give 0 to 2 tips.
    /// </summary>
    private static Hotel WithTips(int fewest, int oneTooMany, int[] worthByLevel) =>
        Hotel.Fresh(
            Catalogs.With(() =>
                new EconomyData
                {
                    ReserveBaseCost = 1,
                    ReserveMulti = [1],
                    TipData =
                    [
                        new(ERoomType.BedRoom)
                        {
                            BaseTip = 1,
                            MinTipCount = fewest,
                            MaxTipCount = oneTooMany,
                            RoomTipMulti = worthByLevel,
                        },
                    ],
                }
            )
        );
}
