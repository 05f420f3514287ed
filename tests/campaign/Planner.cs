/*
 * Turns the state of the running hotel into the next place where the robot should stand.
 * NextErrand tries the missions through ErrandFor, then lets BestChore weigh the candidates of
 * Chores, and waits when neither gives anything. A builder that returns null makes way for the
 * next candidate. An Errand carries its end condition as a closure over live game objects, so a
 * planner and its errands fit only the runtime they were made from, and Robot makes a new planner
 * after a restart.
 */
using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Campaign;

/// <summary>A place to go and stand until something is done.</summary>
internal sealed record Errand(string Purpose, Vector3 Place, Func<bool> IsDone)
{
    /// <summary>The seconds of standing there after which it is given up.</summary>
    public float Patience { get; init; } = 7;

    /// <summary>Whether giving up means leaving the place first.</summary>
    public bool StepsAway { get; init; } = true;
}

/// <summary>
/// Decides what the robot does next, for one start of the game: what the newest mission asks when that can be done, and
/// otherwise the most rewarding chore nearby. Each kind of errand is null while it is impossible or needless.
/// </summary>
internal sealed class Planner(Hotel hotel, Component[] parts)
{
    // A chore's worth is counted in coins of a pile.
    private const float CHECK_IN_WORTH = 12;
    private const float MASSAGE_WORTH = 10;
    private const float CLEANING_WORTH = 9;
    private const float SUPPLY_WORTH = 7;
    /// <summary>
    /// Replaces CLEANING_WORTH once the room's janitor is hired, which makes the chore nine times
    /// less attractive at the same distance.
    /// </summary>
    private const float HELPING_A_JANITOR_WORTH = 1;

    /// <summary>The walk that takes as long as doing a chore does.</summary>
    private const float CHORE_AS_DISTANCE = 10;

    /// <summary>
    /// These arrays are filled once. The state of their objects is read live, but a component
    /// created later goes unnoticed.
    /// </summary>
    private readonly BedRoom[] _bedRooms = [.. parts.OfType<BedRoom>()];
    private readonly MoneyStore[] _piles = [.. parts.OfType<MoneyStore>()];
    private readonly ResourceGeneratorItem[] _stores = [.. parts.OfType<ResourceGeneratorItem>()];
    private readonly PlayerMassageTrigger[] _massageZones = [.. parts.OfType<PlayerMassageTrigger>()];
    private readonly Vector3[] _bins = [.. parts.OfType<TrashItem>().Select(bin => bin.TriggerSection.Position)];
    private readonly ResourceUpgradable[] _purchasables = [.. parts.OfType<ResourceUpgradable>()];
    private readonly IReservationQueue _desk = parts.OfType<IReservationQueue>().Single();
    private readonly IBackpackService _backpack = hotel.Service<IBackpackService>();
    private readonly IRoomService _rooms = hotel.Service<IRoomService>();

    /// <summary>Looks through the hotel once; a look for each kind it keeps made its first frame long.</summary>
    public Planner(Hotel hotel)
        : this(hotel, [.. hotel.All<Component>()]) { }

    /// <summary>
    /// Keeps the runtime of construction time, while hotel.Runtime changes with a restart; Robot
    /// compares the two to spot an outdated planner.
    /// </summary>
    public Runtime Runtime { get; } = hotel.Runtime;

    /// <summary>
    /// The queries are lazy, so ErrandFor is called from the last mission backwards only until one
    /// yields an errand.
    /// </summary>
    public Errand NextErrand() =>
        hotel.Missions.Reverse().Select(ErrandFor).OfType<Errand>().FirstOrDefault() ?? BestChore() ?? Wait();

    /// <summary>Towards the middle of the promenade, which is always free.</summary>
    public Errand StepAside()
    {
        // From z = 10 it heads for z = 6 and is done once more than 3 away. With no patience and
        // no further stepping aside, arriving ends it as well, and the robot plans afresh.
        var start = hotel.Player.Position;
        return new Errand("step aside", new Vector3(0, 0, start.Z - 4), () => DistanceTo(start) > 3)
        {
            Patience = 0,
            StepsAway = false,
        };
    }

    private Errand? ErrandFor(IMission mission)
    {
        // Relies on the mission having at least one data item; only the first is used.
        var id = mission.MissionDataItems[0].ItemId;
        // Errands that don't use IsOver may end before their mission does, and the next planning
        // round then builds another. A mission of any other type is taken for a purchase, and
        // Single throws unless exactly one purchasable has its id.
        return mission switch
        {
            StartMission => new Errand("watch", hotel.Player.Position, IsOver),
            AcceptCustomerMission => CheckIn(),
            CollectMoneyFromStore => new Errand("take the money", _desk.MoneyStorageTraceable.Position, IsOver),
            CleanNearestRoomMission => Clean(hotel.BedRoom(id)),
            FindConsumableItem fetch => Fetch(fetch.TargetType, IsOver),
            GetCollectibleItemMission => Fetch(id.ToCollectableType(), IsOver),
            OnItemDroppedMission stock => Supply(stock.TargetType),
            DoMassageMission => Massage(),
            _ => Buy(_purchasables.Single(item => item.ItemId == id)),
        };

        bool IsOver() => !hotel.Missions.Contains(mission);
    }

    private Errand? BestChore()
    {
        Errand? best = null;
        var bestScore = 0f;
        foreach (var (errand, worth) in Chores())
        {
            // A pile of 30 coins at distance 5 scores 30 / 15 = 2 and beats a check-in at distance
            // 2 with 12 / 12 = 1. The comparison is strict, so worthless chores are never picked
            // and the earlier one wins a tie.
            var score = errand is null ? 0 : worth / (CHORE_AS_DISTANCE + DistanceTo(errand.Place));
            if (score > bestScore)
                (best, bestScore) = (errand, score);
        }

        return best;
    }

    private IEnumerable<(Errand? Errand, float Worth)> Chores()
    {
        foreach (var pile in _piles)
            yield return (Collect(pile), pile.MoneyCount);

        foreach (var room in _bedRooms)
            yield return (Clean(room), IsHired(JanitorOf(room)) ? HELPING_A_JANITOR_WORTH : CLEANING_WORTH);

        yield return (CheckIn(), CHECK_IN_WORTH);

        // Supply and massage chores vanish once their worker is hired, whereas cleaning is only
        // marked down.
        if (!IsHired(Ids.TOWEL_PORTER))
            yield return (Supply(ECollectableItemType.Towel), SUPPLY_WORTH);

        if (!IsHired(Ids.PACK_PORTER))
            yield return (Supply(ECollectableItemType.MassagePack), SUPPLY_WORTH);

        if (!IsHired(Ids.MASSEUR))
            yield return (Massage(), MASSAGE_WORTH);
    }

    /// <summary>
    /// Its condition is never true, so only running out of patience ends it, after half a second,
    /// and leads to new planning.
    /// </summary>
    private Errand Wait() => new("wait", hotel.Player.Position, () => false) { Patience = 0.5f, StepsAway = false };

    private Errand? Buy(ResourceUpgradable item)
    {
        // The whole price must be in hand before the robot sets out. Without upgrade data nothing
        // is owed, and the offered state alone decides.
        var owed = item.GetUpgradeData()?.GetResourcesInfo.Sum(cost => cost.Amount) ?? 0;
        if (!IsOffered() || owed > hotel.Money)
            return null;

        return new Errand($"buy {item.ItemId}", item.UpgardePoint.Position, () => !IsOffered());

        bool IsOffered() => item.GetUsingState() == EUsingState.Show;
    }

    private Errand? CheckIn()
    {
        // A hired cashier rules this out for a mission as well as for a chore.
        if (IsHired(Ids.CASHIER) || !IsPossible())
            return null;

        return new Errand("check in", _desk.Position, () => !IsPossible());

        bool IsPossible() => _desk.CustomersInQueue.Count > 0 && _rooms.HaveAnyAvailableBedRoom;
    }

    private Errand? Clean(BedRoom room)
    {
        // MinBy gives null when no spot is dirty. An errand covers one spot, so the next is chosen
        // from wherever the player then stands.
        var nearest = room.Cleanables.Where(spot => spot.IsDirty).MinBy(spot => DistanceTo(spot.Position));
        if (nearest is null)
            return null;

        return new Errand($"clean {nearest.Id} in {room.Id}", nearest.Position, () => !nearest.IsDirty);
    }

    private static Errand? Collect(MoneyStore pile) =>
        pile.MoneyCount > 0 ? new Errand("collect", pile.Position, () => pile.MoneyCount == 0) { Patience = 2 } : null;

    private Errand Fetch(ECollectableItemType kind, Func<bool> hasEnough)
    {
        // A full backpack is emptied completely at the nearest bin first, even if it already holds
        // some of the wanted kind.
        if (_backpack.GetCollectedItemsWeight() >= _backpack.BackpackCapacity)
            return new Errand("make room", _bins.MinBy(DistanceTo), () => _backpack.GetCollectedItemsWeight() == 0);

        var store = _stores.Single(store => store.TargetCollectableType == kind);
        return new Errand($"fetch {kind}", store.Position, hasEnough);
    }

    private Errand? Supply(ECollectableItemType kind)
    {
        var room = (IServiceRoom)_rooms.GetRoom(kind == ECollectableItemType.Towel ? Ids.POOL : Ids.MASSAGE_ROOM);
        if (!room.IsUnlocked || !room.HaveAnyFreePlace || room.ConsumableTarget is not { } shelf)
            return null;

        // The count is fixed when the errand is made: with 3 carried, the delivery is done at 2,
        // and the next round decides whether to go on.
        var carried = _backpack.ItemCount(kind);
        return carried == 0
            ? Fetch(kind, () => _backpack.ItemCount(kind) > 0)
            : new Errand($"deliver {kind}", shelf.Position, () => _backpack.ItemCount(kind) < carried);
    }

    private Errand? Massage()
    {
        if (hotel.Service<IHotelService>().GetMassagePoint() is not { } table)
            return null;

        // The player stands in the zone belonging to the table, not at the table itself, and is
        // done when the table can no longer be used.
        var zone = _massageZones.Single(zone => zone.Usable == table);
        return new Errand("massage", zone.Position, () => !table.CanUse) { Patience = 10 };
    }

    /// <summary>
    /// A straight line, not the length of a walk around walls.
    /// </summary>
    private float DistanceTo(Vector3 place) => Vector3.Distance(place, hotel.Player.Position);

    private bool IsHired(string worker) => hotel.Level(worker) > 0;

    private static string JanitorOf(BedRoom room) =>
        room.PartId switch
        {
            Ids.BEACHFRONT => Ids.BEACHFRONT_JANITOR,
            Ids.LAGOON => Ids.LAGOON_JANITOR,
            _ => Ids.GARDEN_JANITOR,
        };
}
