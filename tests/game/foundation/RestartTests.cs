/*
 * Restarts a whole hotel after a clean quit or one of several crashes and checks what the next run
 * still knows. The first two tests change state through services, events or the upgrade screen,
 * then hand over to End, which may let a save happen before it restarts the same hotel object. The
 * pool test prepares its save before the start instead and reads the hint afterwards.
 */
using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Game;

public sealed class RestartTests
{
    public enum EEnding
    {
        Quit,
        CrashWithoutFocus,
        CrashAfterAutosave,
        CrashAtOnce,
    }

    [Theory]
    [InlineData(EEnding.Quit, true)]
    [InlineData(EEnding.CrashWithoutFocus, true)]
    [InlineData(EEnding.CrashAtOnce, false)]
    public void Money_levels_points_and_activations_last_once_they_were_saved(EEnding ending, bool isKept)
    {
        using var hotel = Hotel.Start(money: 10);
        hotel.Service<ICurrencyService>().AddMoney(60);
        hotel.Service<IProgressService>().AddProgress(1);
        hotel.Service<IUpgradeService>().Upgrade("kite");
        hotel.Events.BroadcastEvent(EEventType.OnItemActivated, new ActivateItemData("kite", 0));

        End(hotel, ending);

        // The 10 at the start plus 60 make 70. A crash at once falls back to the starting state,
        // where the kite was never activated: that reads as null, not as 0.
        Assert.Equal(
            isKept ? (70, 1, 1, 0) : (10, 0, 0, null),
            (
                hotel.Money,
                Points(hotel),
                hotel.Level("kite"),
                hotel.Service<IUpgradeService>().GetActivatedValue("kite")
            )
        );
    }

    [Theory]
    [InlineData(EEnding.Quit, false)]
    [InlineData(EEnding.CrashAfterAutosave, false)]
    [InlineData(EEnding.Quit, true)]
    public void An_upgrade_earns_its_points_once_whether_or_not_its_skin_was_chosen(EEnding ending, bool isChosen)
    {
        using var hotel = Hotel.Start(offered: Ids.Room(1));
        hotel.Purchasable(Ids.Room(1)).OnReadyForUpgrade();
        Assert.Equal(0, Points(hotel));
        if (isChosen)
            hotel.One<UpgradeScreen>().UpgradeItem1.OnSelect();

        End(hotel, ending);
        Assert.Equal(2, Points(hotel));

        // A second restart would expose points that are granted again whenever the save is loaded.
        hotel.Restart();
        Assert.Equal(2, Points(hotel));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pool_asks_for_towels_at_the_start_only_when_it_has_none(bool isStocked)
    {
        using var hotel = Hotel.Start(
            bought: [(Ids.LAGOON, 1), (Ids.POOL, 1)],
            stage: hotel =>
            {
                if (isStocked)
                    hotel.Save(Ids.POOL + IdSuffix.REFILL, 1);
            }
        );

        var hints = hotel.One<HUDRequirementsSection>();
        Assert.Equal(!isStocked, hints.TowelItemObject.IsActive);
    }

    private static int Points(Hotel hotel) => hotel.Service<IProgressService>().TotalProgress;

    private static void End(Hotel hotel, EEnding ending)
    {
        // CrashAtOnce takes neither branch, so nothing prompts a save before the restart. Waiting
        // one second longer than the interval makes sure that the autosave has fallen due.
        if (ending == EEnding.CrashWithoutFocus)
            hotel.Runtime.SetFocus(false);
        else if (ending == EEnding.CrashAfterAutosave)
            hotel.Box.Run(hotel.Service<IStorageConfig>().SavingInterval + 1);

        hotel.Restart(quitCleanly: ending == EEnding.Quit);
    }
}
