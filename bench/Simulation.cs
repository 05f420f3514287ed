using SeasideHotel.Content.Level;

namespace SeasideHotel.Bench;

/// <summary>Frames of the finished hotel with nothing drawn.</summary>
internal static class Simulation
{
    private const int FRAMES = 15_000;
    private const int IDLE_COINS = 5000;

    public static IEnumerable<(string, double)> Measure()
    {
        // The first run is thrown away: the compiler is still at work during it.
        Run(_ => { });
        var plain = Run(_ => { });
        yield return ("sim_frame_ms", plain.Median);
        yield return ("sim_alloc_bytes_frame", plain.BytesPerFrame);
        yield return ("idle_coins_ratio", Run(HeapUpCoins, isMoneyCollected: false).Median / plain.Median);
        yield return (
            "crowd_ratio",
            Run(hotel => AddCrowd(hotel, 200)).Median / Run(hotel => AddCrowd(hotel, 20)).Median
        );
    }

    private static FrameTimes Run(Action<Hotel> prepare, bool isMoneyCollected = true)
    {
        using var hotel = Hotel.Finished();
        prepare(hotel);
        hotel.Box.Run(60);
        var (frames, piles) = (new FrameTimes(), hotel.Runtime.Scenes.All<MoneyStore>().ToArray());
        for (var i = 0; i < FRAMES; i++)
        {
            if (isMoneyCollected && i % 500 == 0)
                ClearAway(hotel, piles);

            frames.Step(hotel);
        }

        return frames;
    }

    private static void ClearAway(Hotel hotel, MoneyStore[] piles)
    {
        var coins = piles
            .SelectMany(pile => pile.Points)
            .SelectMany(point => point.SceneObject.AllInTree<ICollectableItem>());
        foreach (var coin in coins.ToArray())
        {
            coin.OnCollected();
            hotel.Service<IResourceGeneratorService>().RemoveCollectableItem(coin);
        }
    }

    private static void HeapUpCoins(Hotel hotel)
    {
        var piles = hotel.Runtime.Scenes.All<MoneyStore>().ToArray();
        for (var i = 0; i < IDLE_COINS; i++)
            piles[i % piles.Length].PayIn(5, piles[i % piles.Length].Position);
    }

    private static void AddCrowd(Hotel hotel, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var agent = hotel.Box.Add(new NavigationAgent(), Stroller.Somewhere(hotel.Runtime.Random));
            agent.SceneObject.Add(new Stroller(agent));
        }
    }

    /// <summary>Keeps an agent walking up and down the promenade.</summary>
    private sealed class Stroller(NavigationAgent agent) : Component, IUpdate
    {
        public static Vector3 Somewhere(Random random) =>
            new(random.Range(-3, 3), 0, random.Range(SitePlan.Plaza.South, SitePlan.Promenade.North - 2));

        public void Update()
        {
            if (agent.RemainingDistance < 1)
                agent.Destination = Somewhere(Runtime.Random);
        }
    }
}
