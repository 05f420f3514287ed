/*
 * Lays the campaign out as seven mission lists, which Missions gathers in playing order. Each list
 * is written with the helpers of Goals and the ids of Ids, and takes its name from its method, so
 * renaming a method renames the level. ThenAtOnce lets several missions run side by side, and
 * LastOfTheBatch sets the count back to one, so a list that raises the count lowers it again
 * before its end.
 */
using static SeasideHotel.Content.Campaign.Goals;
using static SeasideHotel.Content.Level.Ids;

namespace SeasideHotel.Content.Campaign;

/// <summary>
/// The missions, from the first guest to the last upgrade. A game level offers each thing at most once: should its
/// record of finished missions be lost, the level is played again without anything being offered below what it has.
/// </summary>
public static class Story
{
    public static DataCollection Missions() =>
        new()
        {
            Name = VariableKey.MISSION_ASSET_NAME,
            Collection = [Arrival(), FirstGuests(), Beachfront(), Lagoon(), Garden(), Renovation(), FiveStars()],
        };

    // A level of its own, so that a game whose hotel was lost begins here again whatever missions it had finished.
    private static MissionList Arrival() =>
        new(
            nameof(Arrival),
            WatchTheYachtArrive()
                .Activating(MissionConst.YACHT_01_FOLLOW)
                .Activating(MissionConst.SHOW_TOUCH_TO_MOVE_SCREEN)
                .Then(new PlayerLookAtTargetGameAction(DESK))
        );

    /// <summary>
    /// Room 2 costs 30, which the starting 15 and the first bill just cover, so no other purchase
    /// may come before it. The input lock and the skip button are both undone within the same
    /// action list, or they would outlast the scene. The two guest shots meet at Sleep, where one
    /// ends and the next begins.
    /// </summary>
    private static MissionList FirstGuests() =>
        new(
            nameof(FirstGuests),
            CheckIn("first_guest", guests: 1),
            TakeTheMoney("first_bill")
                .Then(
                    // The first coin ends the mission, so the player is given a moment to gather the rest.
                    new SetCameraFollowerToItemGameAction(DESK) { Delay = 1.2f },
                    new LockInputGameAction(),
                    new SkipButtonActivateAction(true),
                    FollowAGuest(from: ECustomerState.MoveToRoom, until: ECustomerState.Sleep),
                    FollowAGuest(from: ECustomerState.Sleep, until: ECustomerState.InRoom),
                    new SkipButtonActivateAction(false),
                    new CheckDirtyRoomAction(),
                    new UnlockInputGameAction(),
                    new ShowTouchHintGameAction()
                ),
            Clean(Room(1)).Activating(MissionConst.SHOW_ROOM_CLEAN_TOAST),
            Build(Room(2)),
            CheckIn("full_house", guests: 2),
            TakeTheMoney("second_bill"),
            Clean(Room(2)),
            Build(Room(3))
        );

    /// <summary>
    /// The hired janitor raises the count to two, so room 2's upgrade and room 4 are offered
    /// together. The cashier sets it to one on starting, so room 3's upgrade waits for all three.
    /// </summary>
    private static MissionList Beachfront() =>
        new(
            nameof(Beachfront),
            CheckIn("three_rooms", guests: 3),
            Improve(Room(1), 2),
            Hire(BEACHFRONT_JANITOR).ThenAtOnce(2),
            Improve(Room(2), 2),
            Build(Room(4)),
            Hire(CASHIER).LastOfTheBatch(),
            Improve(Room(3), 2).Showing(BEACH_BAR, seconds: 3)
        );

    /// <summary>
    /// Fetching and stocking towels run one after the other; two missions at once begin only after
    /// that.
    /// </summary>
    private static MissionList Lagoon() =>
        new(
            nameof(Lagoon),
            Open(LAGOON),
            Build(POOL),
            Fetch(ECollectableItemType.Towel, TOWEL_STORE),
            Stock(POOL, ECollectableItemType.Towel).ThenAtOnce(2),
            Train(BEACHFRONT_JANITOR, 2),
            Build(Room(5)),
            Hire(LAGOON_JANITOR),
            Hire(TOWEL_PORTER),
            Build(Room(6)).LastOfTheBatch(),
            Improve(Room(4), 2).Showing(LIGHTHOUSE, seconds: 3.5f)
        );

    /// <summary>
    /// Two packs are gathered, stocked and used before the masseur is on offer. Revealing moves the
    /// camera to the fountain without the input lock that Showing adds.
    /// </summary>
    private static MissionList Garden() =>
        new(
            nameof(Garden),
            Open(GARDEN),
            Build(MASSAGE_ROOM),
            Gather(ECollectableItemType.MassagePack, count: 2, PACK_STORE),
            Stock(MASSAGE_ROOM, ECollectableItemType.MassagePack),
            GiveAMassage().ThenAtOnce(2),
            Build(Room(7)),
            Hire(MASSEUR),
            Hire(GARDEN_JANITOR),
            Build(Room(8)).LastOfTheBatch(),
            Hire(PACK_PORTER).Revealing(FOUNTAIN)
        );

    /// <summary>
    /// The pool has two prices, so level 2 is its last and the next list leaves it out.
    /// </summary>
    private static MissionList Renovation() =>
        new(
            nameof(Renovation),
            Improve(Room(5), 2).ThenAtOnce(3),
            Train(CASHIER, 2),
            Train(LAGOON_JANITOR, 2),
            Improve(Room(6), 2),
            Improve(Room(7), 2),
            Train(GARDEN_JANITOR, 2),
            Train(MASSEUR, 2),
            Improve(Room(8), 2),
            Train(PACK_PORTER, 2),
            Train(TOWEL_PORTER, 2).LastOfTheBatch(),
            Improve(POOL, 2)
        );

    /// <summary>
    /// Takes the eight rooms and seven workers to level 3. After a change, check the stars against
    /// Economy.Ranks: 18 paid purchases, 8 × (2 + 3) for the rooms' upgrades and 2 for the pool's
    /// make 60, the sum of the ranks.
    /// </summary>
    private static MissionList FiveStars() =>
        new(
            nameof(FiveStars),
            Improve(Room(1), 3).ThenAtOnce(3),
            Train(CASHIER, 3),
            Train(BEACHFRONT_JANITOR, 3),
            Improve(Room(2), 3),
            Improve(Room(3), 3),
            Train(TOWEL_PORTER, 3),
            Improve(Room(4), 3),
            Train(LAGOON_JANITOR, 3),
            Improve(Room(5), 3),
            Train(MASSEUR, 3),
            Improve(Room(6), 3),
            Train(PACK_PORTER, 3),
            Improve(Room(7), 3),
            Train(GARDEN_JANITOR, 3).LastOfTheBatch(),
            Improve(Room(8), 3).Showing(GALA, seconds: 7)
        );

    private static SetCameraFollowerToCustomerGameAction FollowAGuest(ECustomerState from, ECustomerState until) =>
        new()
        {
            CustomerState = from,
            EndState = until,
            CanSkip = true,
        };
}
