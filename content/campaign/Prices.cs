using SeasideHotel.Content.Level;

namespace SeasideHotel.Content.Campaign;

/// <summary>
/// What everything costs: first to buy it, then to take it to each further level. Once staff earn for the player, a
/// price is about a minute of what the hotel then takes in, so that money never piles up between purchases.
/// </summary>
public static class Prices
{
    private static readonly Dictionary<string, (string Name, int[] Money)> Table = new()
    {
        [Ids.BEACHFRONT] = ("Beachfront", [0]),
        [Ids.YACHT] = ("Yacht", [0]),
        [Ids.Room(1)] = ("Room", [0, 60, 1300]),
        [Ids.Room(2)] = ("Room", [30, 130, 1350]),
        [Ids.Room(3)] = ("Room", [50, 220, 1450]),
        [Ids.Room(4)] = ("Room", [100, 380, 1500]),
        [Ids.BEACHFRONT_JANITOR] = ("Janitor", [80, 240, 1350]),
        [Ids.CASHIER] = ("Cashier", [150, 800, 1450]),

        [Ids.LAGOON] = ("Lagoon", [250]),
        [Ids.POOL] = ("Pool", [240, 1500]),
        [Ids.Room(5)] = ("Room", [260, 900, 1750]),
        [Ids.Room(6)] = ("Room", [340, 950, 1900]),
        [Ids.TOWEL_PORTER] = ("Porter", [320, 1050, 1500]),
        [Ids.LAGOON_JANITOR] = ("Janitor", [280, 900, 1600]),

        [Ids.GARDEN] = ("Garden", [600]),
        [Ids.MASSAGE_ROOM] = ("Spa", [550]),
        [Ids.Room(7)] = ("Room", [580, 1100, 2100]),
        [Ids.Room(8)] = ("Room", [650, 1200, 2400]),
        [Ids.MASSEUR] = ("Masseur", [600, 1100, 1750]),
        [Ids.GARDEN_JANITOR] = ("Janitor", [550, 1050, 1750]),
        [Ids.PACK_PORTER] = ("Porter", [700, 1100, 1850]),
    };

    /// <summary>Everything that has a price, with the level it can reach. What is free is not listed.</summary>
    public static IEnumerable<(string Id, int TopLevel)> TopLevels =>
        Table.Where(row => row.Value.Money.Sum() > 0).Select(row => (row.Key, row.Value.Money.Length));

    public static CostInfo[] Of(string id) =>
        [
            .. Table[id]
                .Money.Select(
                    (money, level) =>
                        new CostInfo(new ResourceInfo(nameof(ECurrencyType.Money), money))
                        {
                            Descrition = level == 0 ? Table[id].Name : $"Level {level + 1}",
                        }
                ),
        ];
}
