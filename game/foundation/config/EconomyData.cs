namespace SeasideHotel.Game.Foundation;

/// <summary>What guests tip in one kind of room.</summary>
public readonly record struct TipData(ERoomType RoomType)
{
    public required int BaseTip { get; init; }
    public required int MinTipCount { get; init; }

    /// <summary>One more than the most tips that a guest leaves.</summary>
    public required int MaxTipCount { get; init; }

    /// <summary>Multiplies the base tip, from room level 1 up.</summary>
    public required int[]? RoomTipMulti { get; init; }
}

/// <summary>What the hotel earns from check-ins and tips.</summary>
public sealed class EconomyData() : DataAsset(VariableKey.EconomyConfigData)
{
    /// <summary>The worth of each coin that a check-in pays.</summary>
    public required int ReserveBaseCost { get; init; }

    /// <summary>How many coins a check-in pays, from room level 1 up.</summary>
    public required int[] ReserveMulti { get; init; }

    public required TipData[] TipData { get; init; }

    /// <summary>The tips of a kind of room, which cover all its levels.</summary>
    public TipData GetTipData(ERoomType roomType, int level)
    {
        foreach (var tip in TipData)
        {
            if (tip.RoomType == roomType)
                return tip;
        }

        Log.Error($"{roomType}not founded in tip data");
        return default;
    }
}
