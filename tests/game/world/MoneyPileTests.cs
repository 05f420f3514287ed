/*
 * Checks the piles of coins that guests leave: how they look as they grow, how a single coin
 * arrives, and that a player who takes them up gets the full sum. Coins go in through PayIn, a
 * short run lets them land, and the player then walks onto the pile. Drawn tells what is visible
 * and Coins tells which coin objects lie there; the two differ because a pile shows many coins
 * with few pieces.
 */
using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Game;

public sealed class MoneyPileTests
{
    private const int COIN_VALUE = 5;

    [Fact]
    public void Every_tenfold_of_coins_looks_bigger_and_stays_within_the_reach_of_a_player_at_the_edge_of_the_pile()
    {
        using var hotel = Hotel.Start(bought: [(Ids.LAGOON, 1), (Ids.POOL, 1)]);
        var player = hotel.One<MainCharacter>();
        // The box with which the player touches coins; a pile wider or deeper than this could not
        // be taken up from its edge.
        var reach = player.BackpackController.SceneObject.Get<BoxCollider>()!.Size;
        var height = player.SceneObject.Get<CharacterCapsule>()!.Height;
        // Outside the piles, so each one is built up and approached with the player away from it.
        var away = hotel.Player.Position;
        foreach (var pile in Piles(hotel))
        {
            // Starts afresh for each pile, since the sizes are compared within one pile and not
            // between piles.
            var (looks, lastTop, nearEdge) = (new HashSet<(int, int)>(), 0f, pile.Position);
            foreach (var coins in (int[])[5, 50, 500, 5000])
            {
                // Tops the pile up instead of refilling it: going from 5 to 50 pays in 45 more.
                // MoneyCount counts coins, not their worth.
                while (pile.MoneyCount < coins)
                    pile.PayIn(COIN_VALUE, pile.Position);
                // Gives the coins time to land, so that none in flight stretches the measured
                // shape.
                hotel.Box.Run(1);

                var pieces = Drawn(pile);
                var shape = pieces.Select(piece => piece.WorldBounds).Aggregate((a, b) => a.Union(b));
                var what = $"{coins} coins by {pile.Transform.Parent?.SceneObject.Name}";
                // Add returns false for a pair seen before, so each amount must differ from all
                // the smaller ones in its number of pieces or of bars.
                Assert.True(looks.Add((pieces.Length, pieces.Count(IsBar))), $"{what} look like fewer.");
                Assert.True(shape.Max.Y > lastTop, $"{what} are no taller than fewer.");
                // The pile must not rise above the player's own height.
                Assert.InRange(shape.Max.Y - pile.Position.Y, 0, height);
                Assert.InRange(shape.Size.X, 0, reach.X + 0.01f);
                Assert.InRange(shape.Size.Z, 0, reach.Z + 0.01f);

                // What is drawn is where the coins are to be touched.
                Assert.All(Coins(pile), coin => Assert.True(Within(coin.Position, shape), $"{what}: {coin.Position}"));
                lastTop = shape.Max.Y;
                // The target lies CLOSE_ENOUGH inside the edge, so a player who stops that far
                // short of it has just reached the edge.
                nearEdge = pile.Position with { Z = shape.Min.Z + Player.CLOSE_ENOUGH };
            }

            // Where one steps onto it from the camera's side, and stops as soon as the feet are on its edge.
            var before = hotel.Money;
            hotel.Player.StandAt(nearEdge, seconds: 2);
            // 5000 coins of 5 bring in 25000, and nothing may stay behind.
            Assert.Equal((before + 5000 * COIN_VALUE, 0), (hotel.Money, pile.MoneyCount));
            Assert.Empty(Drawn(pile));
            hotel.Player.WalkTo(away);
        }
    }

    [Fact]
    public void A_coin_is_seen_flying_onto_the_pile_and_then_the_pile_shows_it()
    {
        using var hotel = Hotel.Start();
        var pile = hotel.One<ReservationQueueController>().MoneyStore;
        pile.PayIn(COIN_VALUE, pile.Position + new Vector3(0, 0, -3));
        // After a single step the coin is still on its way.
        hotel.Box.Step();

        var coin = Assert.Single(Coins(pile));
        Assert.True(coin.Renderer.IsRunning);
        // Until the coin lands, the pile must not draw it too, or it would be seen twice.
        Assert.Empty(Drawn(pile).Except([coin.Renderer]));

        hotel.Box.Run(1);
        // The coin stops drawing itself and a piece of the pile takes over in the same place.
        Assert.False(coin.Renderer.IsRunning);
        var shown = Assert.Single(Drawn(pile));
        Assert.True(Vector3.Distance(shown.Transform.Position, coin.Position) < 0.01f, "It shows the coin elsewhere.");
    }

    [Fact]
    public void Ten_thousand_coins_lie_as_a_few_hundred_and_pay_in_full_coin_by_coin()
    {
        const int COINS = 10_000;
        using var hotel = Hotel.Start();
        var desk = hotel.One<ReservationQueueController>();
        var pile = desk.MoneyStore;
        var (before, counted) = (hotel.Money, 0);
        hotel.Events.ListenToEvent(EEventType.OnMoneyCollectedFromMoneyStore, () => counted++);

        // Tips and takings of all sizes, so that what a folded coin is worth is what was paid into it.
        var value = 0;
        for (var i = 0; i < COINS; i++)
        {
            // The worth runs from 1 to 7, and seven coins make 28. The 10,000 coins are 1428 such
            // rounds and 1, 2, 3, 4 more: 39,994 in all.
            pile.PayIn(1 + i % 7, pile.Position);
            value += 1 + i % 7;
        }

        // Checked before any frame has run, so the count must be right as soon as PayIn returns.
        Assert.Equal(COINS, desk.NotCollectedCash);
        hotel.Box.Run(1);

        // The frame in which the player takes them up pays for every coin object lying there.
        var coins = Coins(pile);
        // With at most 300 objects for 10,000 coins, one object stands for 33 or more on average.
        Assert.InRange(coins.Length, 1, 300);
        Assert.Equal(
            (COINS, COINS, value),
            (pile.MoneyCount, desk.NotCollectedCash, coins.Sum(coin => coin.ItemCount))
        );

        hotel.Player.StandAt(pile.Position, seconds: 2);
        // The event comes once for each coin paid in, not once for each object picked up.
        Assert.Equal((before + value, 0, COINS), (hotel.Money, pile.MoneyCount, counted));
        Assert.Empty(Drawn(pile));
        Assert.Empty(Coins(pile));
    }

    /// <summary>
    /// The pool has to be bought before this is called, or Single finds no such room.
    /// </summary>
    private static MoneyStore[] Piles(Hotel hotel) =>
        [
            hotel.One<ReservationQueueController>().MoneyStore,
            hotel.BedRoom(Ids.Room(1)).MoneyStore,
            hotel.All<BaseRoom>().Single(room => room.Id == Ids.POOL).MoneyStore,
        ];

    /// <summary>What the pile and the coins on it draw, the tray aside.</summary>
    private static MeshRenderer[] Drawn(MoneyStore pile) =>
        [.. pile.SceneObject.AllInTree<MeshRenderer>().Where(piece => piece.IsRunning && !piece.IsScenery)];

    private static CollectableItem[] Coins(MoneyStore pile) =>
        [.. pile.Points.SelectMany(point => point.SceneObject.AllInTree<CollectableItem>())];

    private static bool IsBar(MeshRenderer piece) => piece.SceneObject.Name == "Bar";

    /// <summary>
    /// Allows a coin to lie slightly below the drawn shape, but not above it or beside it.
    /// </summary>
    private static bool Within(Vector3 place, Bounds shape) =>
        place.X >= shape.Min.X
        && place.X <= shape.Max.X
        && place.Z >= shape.Min.Z
        && place.Z <= shape.Max.Z
        && place.Y >= shape.Min.Y - 0.01f
        && place.Y <= shape.Max.Y;
}
