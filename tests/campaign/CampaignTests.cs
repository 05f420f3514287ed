using SeasideHotel.Content.Campaign;

namespace SeasideHotel.Tests.Campaign;

public sealed class CampaignTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_who_follows_the_guidance_buys_everything_at_a_steady_pace()
    {
        using var hotel = Hotel.Fresh();
        var robot = new Robot(hotel);
        List<double> purchases = [];

        while (!robot.HasFinished)
        {
            robot.PlayUntil(() => robot.HasFinished || LevelsBought(hotel) > purchases.Count, withinMinutes: 10);
            if (robot.HasFinished)
                break;

            purchases.Add(hotel.Runtime.Clock.Time);
        }

        var longestWait = purchases.Zip(purchases.Skip(1), (earlier, later) => later - earlier).Max();
        var minutes = hotel.Runtime.Clock.Time / 60;
        output.WriteLine($"First purchase {purchases[0]:0} s, longest wait {longestWait:0} s, total {minutes:0.0} min");
        AssertComplete(hotel);
        Assert.InRange(purchases[0], 0, 90);
        Assert.InRange(longestWait, 0, 120);
        Assert.InRange(minutes, 30, 50);
    }

    internal static void AssertComplete(Hotel hotel)
    {
        Assert.All(Prices.TopLevels, item => Assert.Equal((item.Id, item.TopLevel), (item.Id, hotel.Level(item.Id))));
        var progress = hotel.Service<IProgressService>();
        Assert.Equal(
            (progress.MaxLevel, progress.CurrentLevelProgressTotal),
            (progress.CurrentLevel, progress.TotalProgress)
        );
    }

    // The first room is a gift.
    private static int LevelsBought(Hotel hotel) => Purchasable.Sum(hotel.Level) - 1;

    private static readonly string[] Purchasable = [.. Prices.TopLevels.Select(item => item.Id)];
}
