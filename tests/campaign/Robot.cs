using SeasideHotel.Content.Campaign;
using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Campaign;

/// <summary>
/// Plays the game as an attentive player would: it does what the missions ask when it can, and the most rewarding chore
/// nearby when it cannot. It reads the game freely, but acts only through the pointer.
/// </summary>
public sealed class Robot(Hotel hotel)
{
    private static readonly int LevelCount = Story.Missions().DataCount;

    private Sights? _sights;
    private Errand? _errand;
    private float _waited;
    private int _skinsChosen;

    public bool HasFinished => hotel.Service<IUpgradeService>().GetGameLevel >= LevelCount;

    private Sights See => _sights?.Runtime == hotel.Runtime ? _sights : _sights = new Sights(hotel.Runtime);
    private IBackpackService Backpack => hotel.Service<IBackpackService>();
    private IReservationQueue Desk => hotel.Service<IHotelService>().GetReservationQueue(Ids.DESK)!;

    public void Finish(float withinMinutes = 70) => PlayUntil(() => HasFinished, withinMinutes);

    public void Play(float seconds)
    {
        var until = hotel.Runtime.Clock.Time + seconds;
        PlayUntil(() => hotel.Runtime.Clock.Time >= until, withinMinutes: seconds / 60 + 1);
    }

    public void PlayUntil(Func<bool> condition, float withinMinutes = 70)
    {
        _errand = null;
        for (var frames = withinMinutes * 60 / hotel.Box.FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
                Assert.Fail(
                    $"Stuck on {string.Join(", ", hotel.Missions)} at {hotel.Player.Position} with {hotel.Money} money, meaning to {_errand?.Purpose}.\n{hotel.Box.Log}"
                );

            Act();
            hotel.Box.Step();
        }

        hotel.Player.LetGo();
    }

    private void Act()
    {
        if (hotel.Service<IUserInterfaceService>().IsInputLocked)
        {
            hotel.Player.LetGo();
            _errand = null;
            if (hotel.Service<IScreenStack>().LastScreen is UpgradeScreen screen)
                ChooseSkin(screen);
            return;
        }

        // Nobody steers blind while the camera is away.
        if (hotel.Service<ICameraService>().LockInGameTask)
        {
            hotel.Player.LetGo();
            return;
        }

        if (_errand is null || _errand.IsDone())
            (_errand, _waited) = (
                hotel.Missions.Reverse().Select(ErrandFor).FirstOrDefault(errand => errand is not null) ?? BestChore(),
                0
            );

        // Standing somewhere in vain, it steps away, which is also how a payment is started anew.
        if (hotel.Player.Steer(_errand.Place) && (_waited += hotel.Box.FrameTime) > _errand.Patience)
            (_errand, _waited) = (_errand.StepsAway ? StepAside() : null, 0);
    }

    /// <summary>Tries one of the three cards, a different one each time, and takes it.</summary>
    private void ChooseSkin(UpgradeScreen screen)
    {
        if ((_waited += hotel.Box.FrameTime) < 1.5f)
            return;

        _waited = 0;
        var card = ((UpgradeItem[])[screen.UpgradeItem1, screen.UpgradeItem2, screen.UpgradeItemVIP])[_skinsChosen % 3];
        var isTried = card.SelectButton.SceneObject.IsActive;
        hotel.Box.Tap(isTried ? card.SelectButton : card.PreviewButton);
        _skinsChosen += isTried ? 1 : 0;
    }

    private Errand? ErrandFor(IMission mission)
    {
        var (id, target) = (mission.MissionDataItems.First().ItemId, ((BaseMission)mission).TargetTraceable);
        bool IsOver() => !hotel.Missions.Contains(mission);
        return mission switch
        {
            StartMission => new Errand("watch", hotel.Player.Position, IsOver),
            AcceptCustomerMission => CheckIn(),
            CollectMoneyFromStore => new Errand("take the money", target!.Position, IsOver),
            CleanNearestRoomMission => Clean(See.BedRooms.Single(room => room.Id == id)),
            FindConsumableItem fetch => Fetch(fetch.TargetType, IsOver),
            GetCollectibleItemMission => Fetch(id.ToCollectableType(), IsOver),
            OnItemDroppedMission stock => Supply(stock.TargetType),
            DoMassageMission => Massage(),
            _ => Buy(See.Purchasables[id]),
        };
    }

    private Errand BestChore()
    {
        var chores = See
            .Piles.Select(pile => (Errand: Collect(pile), Worth: (float)pile.MoneyCount))
            .Concat(See.BedRooms.Select(room => (Clean(room), HasJanitor(room) ? 1f : 9f)))
            .Append((CheckIn(), 12))
            .Append((hotel.Level(Ids.TOWEL_PORTER) == 0 ? Supply(ECollectableItemType.Towel) : null, 7))
            .Append((hotel.Level(Ids.PACK_PORTER) == 0 ? Supply(ECollectableItemType.MassagePack) : null, 7))
            .Append((hotel.Level(Ids.MASSEUR) == 0 ? Massage() : null, 10));
        return chores
                .Where(chore => chore.Item1 is not null)
                .DefaultIfEmpty()
                .MaxBy(chore =>
                    chore.Item2 / (10 + Vector3.Distance(chore.Item1?.Place ?? default, hotel.Player.Position))
                )
                .Item1
            ?? new Errand("wait", hotel.Player.Position, () => false, Patience: 0.5f, StepsAway: false);
    }

    private Errand? Buy(ResourceUpgradable item)
    {
        var owed = item.GetUpgradeData()?.GetResourcesInfo.Sum(cost => cost.Amount) ?? 0;
        return item.GetUsingState() == EUsingState.Show && owed <= hotel.Money
            ? new Errand(
                $"buy {item.ItemId}",
                item.UpgardePoint.Position,
                () => item.GetUsingState() != EUsingState.Show
            )
            : null;
    }

    private Errand? CheckIn()
    {
        bool IsPossible() => Desk.CustomersInQueue.Count > 0 && hotel.Service<IRoomService>().HaveAnyAvailableBedRoom;
        return hotel.Level(Ids.CASHIER) == 0 && IsPossible()
            ? new Errand("check in", Desk.Position, () => !IsPossible())
            : null;
    }

    private Errand? Clean(BedRoom room) =>
        room
            .Cleanables.Where(spot => spot.IsDirty)
            .MinBy(spot => Vector3.Distance(spot.Position, hotel.Player.Position))
            is { } spot
            ? new Errand($"clean {spot.Id} in {room.Id}", spot.Position, () => !spot.IsDirty)
            : null;

    private static Errand? Collect(MoneyStore pile) =>
        pile.MoneyCount > 0 ? new Errand("collect", pile.Position, () => pile.MoneyCount == 0, Patience: 2) : null;

    private Errand Fetch(ECollectableItemType kind, Func<bool> hasEnough)
    {
        if (Backpack.GetCollectedItemsWeight() >= Backpack.BackpackCapacity)
        {
            var trash = See.TrashSpots.MinBy(spot => Vector3.Distance(spot, hotel.Player.Position));
            return new Errand("make room", trash, () => Backpack.GetCollectedItemsWeight() == 0);
        }

        return new Errand(
            $"fetch {kind}",
            See.Stores.Single(store => store.TargetCollectableType == kind).Position,
            hasEnough
        );
    }

    private Errand? Supply(ECollectableItemType kind)
    {
        var room = (IServiceRoom)
            hotel.Service<IRoomService>().GetRoom(kind == ECollectableItemType.Towel ? Ids.POOL : Ids.MASSAGE_ROOM);
        if (!room.IsUnlocked || !room.HaveAnyFreePlace || room.ConsumableTarget is not { } shelf)
            return null;

        var carried = Backpack.ItemCount(kind);
        return carried == 0
            ? Fetch(kind, () => Backpack.ItemCount(kind) > 0)
            : new Errand($"deliver {kind}", shelf.Position, () => Backpack.ItemCount(kind) < carried);
    }

    private Errand? Massage() =>
        hotel.Service<IHotelService>().GetMassagePoint() is { } table
            ? new Errand(
                "massage",
                See.MassageZones.Single(zone => zone.Usable == table).Position,
                () => !table.CanUse,
                Patience: 10
            )
            : null;

    private Errand StepAside()
    {
        var here = hotel.Player.Position;
        return new Errand(
            "step aside",
            new Vector3(0, 0, here.Z - 4),
            () => Vector3.Distance(hotel.Player.Position, here) > 3,
            Patience: 0,
            StepsAway: false
        );
    }

    private bool HasJanitor(BedRoom room) =>
        hotel.Level(
            room.PartId switch
            {
                Ids.BEACHFRONT => Ids.BEACHFRONT_JANITOR,
                Ids.LAGOON => Ids.LAGOON_JANITOR,
                _ => Ids.GARDEN_JANITOR,
            }
        ) > 0;

    private sealed record Errand(
        string Purpose,
        Vector3 Place,
        Func<bool> IsDone,
        float Patience = 7,
        bool StepsAway = true
    );

    /// <summary>The fixtures of the level, looked up once for each start of the game.</summary>
    private sealed record Sights(Runtime Runtime)
    {
        public BedRoom[] BedRooms { get; } = [.. Runtime.Scenes.All<BedRoom>()];
        public MoneyStore[] Piles { get; } = [.. Runtime.Scenes.All<MoneyStore>()];
        public ResourceGeneratorItem[] Stores { get; } = [.. Runtime.Scenes.All<ResourceGeneratorItem>()];
        public PlayerMassageTrigger[] MassageZones { get; } = [.. Runtime.Scenes.All<PlayerMassageTrigger>()];
        public Vector3[] TrashSpots { get; } =
        [.. Runtime.Scenes.All<TrashItem>().Select(trash => trash.TriggerSection.Position)];
        public Dictionary<string, ResourceUpgradable> Purchasables { get; } =
            Runtime.Scenes.All<ResourceUpgradable>().ToDictionary(item => item.ItemId);
    }
}
