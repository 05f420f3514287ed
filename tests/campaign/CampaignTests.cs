using SeasideHotel.Content.Campaign;

namespace SeasideHotel.Tests.Campaign;

public sealed class CampaignTests(ITestOutputHelper output)
{
    private static readonly string[] Purchasables = [.. Prices.TopLevels.Select(item => item.Id)];

    [Fact]
    public void A_player_who_follows_the_guidance_buys_everything_at_a_steady_pace()
    {
        using var hotel = Hotel.Fresh();
        var robot = new Robot(hotel);
        var levelsForSale = Prices.TopLevels.Sum(item => item.TopLevel) - 1;
        List<double> purchases = [];

        while (purchases.Count < levelsForSale)
        {
            robot.PlayUntil(() => LevelsBought(hotel) > purchases.Count, withinMinutes: 10);
            purchases.Add(hotel.Runtime.Clock.Time);
        }

        robot.Finish();

        var longestWait = purchases.Zip(purchases.Skip(1), (earlier, later) => later - earlier).Max();
        var minutes = hotel.Runtime.Clock.Time / 60;
        output.WriteLine($"First purchase {purchases[0]:0} s, longest wait {longestWait:0} s, total {minutes:0.0} min");
        Assert.InRange(purchases[0], 0, 90);
        Assert.InRange(longestWait, 0, 120);
        Assert.InRange(minutes, 30, 50);
    }

    // The first room is a gift.
    private static int LevelsBought(Hotel hotel) => Purchasables.Sum(hotel.Level) - 1;
}
