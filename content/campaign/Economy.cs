namespace SeasideHotel.Content.Campaign;

/// <summary>What the hotel earns, what a worker's level is worth, and the player's ranks. <see cref="Prices"/> has the costs.</summary>
public static class Economy
{
    /// <summary>With the first guest's bill, just enough for the second room.</summary>
    public const int INITIAL_MONEY = 15;

    public static EconomyData Earnings() =>
        new()
        {
            ReserveBaseCost = 5,
            ReserveMulti = [3, 5, 8],
            TipData =
            [
                new(ERoomType.BedRoom)
                {
                    BaseTip = 5,
                    MinTipCount = 2,
                    MaxTipCount = 4,
                    RoomTipMulti = [1, 2, 3],
                },
                new(ERoomType.SwimmingPool)
                {
                    BaseTip = 5,
                    MinTipCount = 2,
                    MaxTipCount = 4,
                    RoomTipMulti = [2, 4],
                },
                new(ERoomType.MassageRoom)
                {
                    BaseTip = 5,
                    MinTipCount = 2,
                    MaxTipCount = 4,
                    RoomTipMulti = [4],
                },
            ],
        };

    /// <summary>A worker is at level 0 from being hired until the next start, so entries 0 and 1 are alike.</summary>
    public static WorkerData Workers() =>
        new(
            new(EWorkerType.Janitor)
            {
                WorkerMoveSpeedMulti = [0, 0, 0.4f, 0.8f],
                WorkerAbilitySpeedMulti = [1.5f, 1.5f, 2.2f, 3.2f],
            },
            new(EWorkerType.Cashier) { WorkerAbilitySpeedMulti = [0.9f, 0.9f, 1.4f, 2] },
            new(EWorkerType.Masseur)
            {
                WorkerMoveSpeedMulti = [0, 0, 0.4f, 0.8f],
                WorkerAbilitySpeedMulti = [0.9f, 0.9f, 1.3f, 1.8f],
            },
            new(EWorkerType.Porter) { WorkerCapacity = [1, 1, 2, 3] }
        );

    /// <summary>
    /// A purchase earns one star and a room's upgrade as many as its new level. The ranks add up to all the stars that
    /// there are, so the last purchase fills the last bar.
    /// </summary>
    public static ProgressDataConfig Ranks() =>
        new(
            new("Beach Hut", 2),
            new("Guest House", 5),
            new("Seaside Inn", 7),
            new("Holiday Hotel", 9),
            new("Island Resort", 10),
            new("Grand Resort", 12),
            new("Paradise", 15)
        );
}
