/*
 * Works out what guests pay from the economy asset, which Initialization must fetch before the
 * other members are used. Room levels count from 1 and are shifted down by one to index the
 * multiplier tables.
 */
namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="IEconomyService"/>
public sealed class EconomyService : IEconomyService
{
    private EconomyData? _economyData;

    public int GetReservationBaseCost => Economy.ReserveBaseCost;

    private EconomyData Economy => _economyData ?? throw new InvalidOperationException("The economy is not set up.");

    public void Initialization(IVariableDatabase variableDatabase) =>
        _economyData = variableDatabase.Require<EconomyData>(VariableKey.EconomyConfigData);

    public int GetReservationMulti(int roomLevel) => Economy.ReserveMulti[roomLevel - 1];

    public List<int> GetTip(ERoomType roomType, int level)
    {
        var tip = Economy.GetTipData(roomType, level - 1);
        if (tip.RoomTipMulti is null)
            return [];

        var worth = tip.BaseTip * tip.RoomTipMulti[level - 1];
        var count = Math.Max(Runtime.Current.Random.Next(tip.MinTipCount, tip.MaxTipCount), 0);

        // A big tip comes in small change, which makes a better pile.
        var (coin, coinsPerTip) = worth switch
        {
            > 10 when worth % 10 == 0 => (10, worth / 10),
            > 10 when worth % 5 == 0 => (5, worth / 5),
            _ => (worth, 1),
        };
        // With 3 tips, a worth of 20 gives 6 coins of 10, 15 gives 9 coins of 5, and 12 stays
        // whole as 3 coins of 12.
        return [.. Enumerable.Repeat(coin, count * coinsPerTip)];
    }
}
