using SeasideHotel.Content.Level;

namespace SeasideHotel.Content.Campaign;

/// <summary>What everything costs: first to buy it, then to take it to each further level.</summary>
public static class Prices
{
    private static readonly Dictionary<string, (string Name, int[] Money)> Table = new()
    {
        [Ids.BEACHFRONT] = ("Beachfront", [0]),
        [Ids.YACHT] = ("Yacht", [0]),
        [Ids.Room(1)] = ("Room", [0, 60, 800]),
        [Ids.Room(2)] = ("Room", [30, 130, 850]),
        [Ids.Room(3)] = ("Room", [50, 220, 900]),
        [Ids.Room(4)] = ("Room", [100, 380, 950]),
        [Ids.BEACHFRONT_JANITOR] = ("Janitor", [80, 240, 850]),
        [Ids.CASHIER] = ("Cashier", [150, 500, 900]),

        [Ids.LAGOON] = ("Lagoon", [250]),
        [Ids.POOL] = ("Pool", [240, 950]),
        [Ids.Room(5)] = ("Room", [260, 550, 1100]),
        [Ids.Room(6)] = ("Room", [340, 600, 1200]),
        [Ids.TOWEL_PORTER] = ("Porter", [320, 650, 950]),
        [Ids.LAGOON_JANITOR] = ("Janitor", [280, 550, 1000]),

        [Ids.GARDEN] = ("Garden", [500]),
        [Ids.MASSAGE_ROOM] = ("Spa", [450]),
        [Ids.Room(7)] = ("Room", [480, 700, 1300]),
        [Ids.Room(8)] = ("Room", [550, 750, 1500]),
        [Ids.MASSEUR] = ("Masseur", [500, 700, 1100]),
        [Ids.GARDEN_JANITOR] = ("Janitor", [450, 650, 1100]),
        [Ids.PACK_PORTER] = ("Porter", [600, 700, 1150]),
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
