/*
 * Has a robot play whole campaigns on a fresh hotel and judges the pace from the list of
 * purchases. PlayTheCampaign polls the hotel's levels, turns each priced rise into a Purchase and
 * prints them as a table. One test bounds the times and gaps of a prompt player, and both check
 * that wealth stays in proportion to price.
 */
using SeasideHotel.Content.Campaign;

namespace SeasideHotel.Tests.Campaign;

public sealed class CampaignTests(ITestOutputHelper output)
{
    /// <summary>How many times its price a player may hold, coins still lying about included, when buying something.</summary>
    private const double MOST_IN_HAND = 3;

    private static readonly (string Id, int TopLevel)[] Purchasables = [.. Prices.TopLevels];

    [Fact]
    public void A_player_who_follows_the_guidance_buys_everything_at_a_steady_pace()
    {
        using var hotel = Hotel.Fresh();
        var purchases = PlayTheCampaign(hotel, dawdle: 0);

        var minutes = hotel.Runtime.Clock.Time / 60;
        output.WriteLine($"Total {minutes:0.0} min");
        Assert.InRange(purchases[0].Time, 0, 90);
        // The gap of the first purchase runs from time 0, so a slow start counts here too.
        var longest = purchases.MaxBy(p => p.Gap)!;
        Assert.True(longest.Gap <= 120, $"{longest.What} came {longest.Gap:0} s after the purchase before it.");
        Assert.InRange(minutes, 30, 50);
        IsNeverFlooded(purchases);
    }

    [Fact]
    public void A_player_who_lingers_after_every_purchase_is_never_flooded_with_money()
    {
        using var hotel = Hotel.Fresh();
        var purchases = PlayTheCampaign(hotel, dawdle: 30);

        output.WriteLine($"Total {hotel.Runtime.Clock.Time / 60:0.0} min");
        IsNeverFlooded(purchases);
    }

    private static void IsNeverFlooded(List<Purchase> purchases)
    {
        // Checking the highest ratio covers the whole list and names the worst purchase on
        // failure.
        var richest = purchases.MaxBy(p => p.Ratio)!;
        Assert.True(
            richest.Ratio <= MOST_IN_HAND,
            $"{richest.What} at {richest.Time:0} s cost {richest.Price}, with {richest.Wealth} to hand."
        );
    }

    /// <summary>
    /// Plays to the end, standing still for <paramref name="dawdle"/> seconds after each purchase as a slower player
    /// would, and tells what each purchase cost and what the player had at the time.
    /// </summary>
    private List<Purchase> PlayTheCampaign(Hotel hotel, float dawdle)
    {
        var robot = new Robot(hotel);
        // Leaves out the one free level, as LevelsBought does, so both counts compare directly
        // with the number of purchases.
        var levelsForSale = Purchasables.Sum(item => item.TopLevel) - 1;
        List<Purchase> purchases = [];
        var levels = Levels(hotel);

        while (purchases.Count < levelsForSale)
        {
            robot.PlayUntil(() => LevelsBought(hotel) > purchases.Count, withinMinutes: 10);
            var now = Levels(hotel);
            // Compares with the snapshot from the previous round; items that rose in the same
            // round share one time, so the later ones get a gap of 0.
            foreach (var (id, level) in now.Where(item => item.Value > levels[item.Key]))
            {
                var price = Price(id, level);
                // A free level must stay off the list: counted, it would put the list ahead of
                // LevelsBought and end the loop one purchase early.
                if (price == 0)
                    continue;

                var time = hotel.Runtime.Clock.Time;
                var last = purchases.Count > 0 ? purchases[^1].Time : 0;
                // The money is read after paying, so the price is added back: 40 left after paying
                // 100 means 140 in hand, and 60 in piles makes the wealth 200, a ratio of 2.
                var inHand = hotel.Money + price;
                purchases.Add(new Purchase(time, $"{id} {level}", inHand, inHand + Lying(hotel), price, time - last));
            }

            levels = now;
            // No pause follows the last purchase, so it doesn't lengthen the total time.
            if (dawdle > 0 && purchases.Count < levelsForSale)
                robot.Idle(dawdle);
        }

        robot.Finish();

        output.WriteLine(
            $"{"time s", 7} {"purchase", -24} {"in hand", 8} {"+piles", 8} {"price", 6} {"ratio", 6} {"gap s", 6}"
        );
        foreach (var p in purchases)
            output.WriteLine(
                $"{p.Time, 7:0} {p.What, -24} {p.InHand, 8} {p.Wealth, 8} {p.Price, 6} {p.Ratio, 6:0.0} {p.Gap, 6:0}"
            );

        return purchases;
    }

    private static Dictionary<string, int> Levels(Hotel hotel) =>
        Purchasables.ToDictionary(item => item.Id, item => hotel.Level(item.Id));

    /// <summary>
    /// Prices are listed from level 1 at index 0, so level must be at least 1. Amounts of different
    /// resources are added together.
    /// </summary>
    private static int Price(string id, int level) =>
        Prices.Of(id)[level - 1].ResourcesInfo.Sum(resource => resource.Amount);

    // The first room is a gift.
    private static int LevelsBought(Hotel hotel) => Purchasables.Sum(item => hotel.Level(item.Id)) - 1;

    /// <summary>The worth of the coins that wait in piles.</summary>
    private static int Lying(Hotel hotel) =>
        hotel
            .All<MoneyStore>()
            .SelectMany(pile => pile.Points)
            .SelectMany(point => point.SceneObject.AllInTree<ICollectableItem>())
            .Sum(coin => coin.ItemCount);

    /// <summary>What the player held when buying, before paying, and with the coins in piles.</summary>
    private sealed record Purchase(double Time, string What, int InHand, int Wealth, int Price, double Gap)
    {
        /// <summary>
        /// The cast keeps the fraction: 250 against a price of 100 is 2.5, not 2. Price isn't zero
        /// here, as free levels are skipped.
        /// </summary>
        public double Ratio => Wealth / (double)Price;
    }
}
