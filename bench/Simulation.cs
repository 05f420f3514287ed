using SeasideHotel.Content.Level;

namespace SeasideHotel.Bench;

/// <summary>Frames of the finished hotel with nothing drawn.</summary>
internal static class Simulation
{
    private const int FRAMES_PER_TURN = 500;
    private const int TURNS = 45;

    /// <summary>Until then the rooms are still filling with guests, and the pools with coins.</summary>
    private const int TURNS_TO_WARM_UP = 15;
    private const int IDLE_COINS = 5000;

    public static (double FrameMs, double BytesPerFrame, double IdleCoinsRatio, double CrowdRatio) Measure()
    {
        var (plain, rich) = Compare(_ => { }, HeapUpCoins);
        var (few, many) = Compare(hotel => AddCrowd(hotel, 20), hotel => AddCrowd(hotel, 200));
        return (plain.Median, plain.BytesPerFrame, rich.Median / plain.Median, many.Median / few.Median);
    }

    /// <summary>Two hotels take turns, so that whatever else the machine is doing slows both alike.</summary>
    private static (FrameTimes, FrameTimes) Compare(Action<Hotel> prepareFirst, Action<Hotel> prepareSecond)
    {
        using var first = new Trial(prepareFirst);
        using var second = new Trial(prepareSecond);
        for (var turn = 0; turn < TURNS; turn++)
        {
            first.TakeTurn(isMeasured: turn >= TURNS_TO_WARM_UP);
            second.TakeTurn(isMeasured: turn >= TURNS_TO_WARM_UP);
        }

        return (first.Frames, second.Frames);
    }

    private static void HeapUpCoins(Hotel hotel)
    {
        var piles = hotel.Runtime.Scenes.All<MoneyStore>().ToArray();
        for (var i = 0; i < IDLE_COINS; i++)
            piles[i % piles.Length].PayIn(5, piles[i % piles.Length].Position);

        // Landed, a pile folds most of them into the few that it keeps, which go back to the pool for later coins.
        hotel.Box.Run(1);
    }

    private static void AddCrowd(Hotel hotel, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var agent = hotel.Box.Add(new NavigationAgent(), Stroller.Somewhere(hotel.Runtime.Random));
            agent.SceneObject.Add(new Stroller(agent));
        }
    }

    /// <summary>A hotel whose takings are cleared away between turns, as a player would. Its first coins stay.</summary>
    private sealed class Trial : IDisposable
    {
        private readonly Hotel _hotel = Hotel.Finished();
        private readonly MoneyStore[] _piles;
        private readonly HashSet<ICollectableItem> _idle;

        public Trial(Action<Hotel> prepare)
        {
            prepare(_hotel);
            _piles = [.. _hotel.Runtime.Scenes.All<MoneyStore>()];
            _idle = [.. Coins];
        }

        public FrameTimes Frames { get; } = new();

        private IEnumerable<ICollectableItem> Coins =>
            _piles.SelectMany(pile => pile.Points).SelectMany(point => point.SceneObject.AllInTree<ICollectableItem>());

        public void TakeTurn(bool isMeasured)
        {
            var frames = isMeasured ? Frames : new FrameTimes();
            for (var i = 0; i < FRAMES_PER_TURN; i++)
                frames.Step(_hotel);

            foreach (var coin in Coins.Except(_idle).ToArray())
            {
                coin.OnCollected();
                _hotel.Service<IResourceGeneratorService>().RemoveCollectableItem(coin);
            }
        }

        public void Dispose() => _hotel.Dispose();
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
