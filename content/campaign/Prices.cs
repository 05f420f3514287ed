using SeasideHotel.Content.Level;

namespace SeasideHotel.Content.Campaign;

/// <summary>What everything costs: first to buy it, then to take it to each further level.</summary>
public static class Prices
{
    private static readonly Dictionary<string, (string Name, int[] Money)> Table = new()
    {
        [Ids.BEACHFRONT] = ("Beachfront", [0]),
        [Ids.YACHT] = ("Yacht", [0]),
        [Ids.Room(1)] = ("Room", [0, 60, 420]),
        [Ids.Room(2)] = ("Room", [30, 110, 450]),
        [Ids.Room(3)] = ("Room", [50, 140, 480]),
        [Ids.Room(4)] = ("Room", [90, 170, 510]),
        [Ids.BEACHFRONT_JANITOR] = ("Janitor", [80, 180, 450]),
        [Ids.CASHIER] = ("Cashier", [130, 280, 520]),

        [Ids.LAGOON] = ("Lagoon", [180]),
        [Ids.POOL] = ("Pool", [160, 450]),
        [Ids.Room(5)] = ("Room", [180, 300, 600]),
        [Ids.Room(6)] = ("Room", [220, 320, 640]),
        [Ids.TOWEL_PORTER] = ("Porter", [220, 320, 500]),
        [Ids.LAGOON_JANITOR] = ("Janitor", [200, 320, 520]),

        [Ids.GARDEN] = ("Garden", [340]),
        [Ids.MASSAGE_ROOM] = ("Spa", [300]),
        [Ids.Room(7)] = ("Room", [300, 380, 700]),
        [Ids.Room(8)] = ("Room", [340, 400, 800]),
        [Ids.MASSEUR] = ("Masseur", [320, 380, 560]),
        [Ids.GARDEN_JANITOR] = ("Janitor", [300, 380, 560]),
        [Ids.PACK_PORTER] = ("Porter", [360, 400, 580]),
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
