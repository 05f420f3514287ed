/*
 * Checks two habits of the hotel's workers: that training survives a restart, and that a janitor
 * works on what is dirty now and from close by. Both start a hotel with chosen purchases and look
 * at the active workers, since the scene holds inactive ones too. The janitor is watched through
 * his target and the dirtiness of the spots in one room.
 */
using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Game;

public sealed class WorkerTests
{
    [Fact]
    public void A_porter_who_was_trained_comes_back_with_the_larger_load()
    {
        using var hotel = Hotel.Start(
            money: 10_000,
            offered: Ids.TOWEL_PORTER,
            bought: [(Ids.LAGOON, 1), (Ids.POOL, 1), (Ids.TOWEL_PORTER, 1), (Ids.LAGOON_JANITOR, 3)]
        );
        // The porter is bought at level 1; standing at his offer pays for level 2.
        hotel.Player.StandOn(Ids.TOWEL_PORTER, seconds: 8);

        hotel.Restart();

        var workers = hotel.All<Worker>().Where(worker => worker.SceneObject.IsActive).ToArray();
        // Sorted by id, so the order of workers in the scene does not matter. The janitor's 3
        // shows that his level came back as well.
        Assert.Equal(
            [(Ids.LAGOON_JANITOR, 3), (Ids.TOWEL_PORTER, 2)],
            workers.Select(worker => (worker.Id, worker.Level)).Order()
        );
        Assert.Equal(2, workers.OfType<PorterWorker>().Single().Capacity);
    }

    [Fact]
    public void A_janitor_forgets_a_spot_that_somebody_else_cleaned_and_never_cleans_from_afar()
    {
        using var hotel = Hotel.Start(bought: [(Ids.LAGOON, 1), (Ids.Room(6), 1), (Ids.LAGOON_JANITOR, 1)]);
        var janitor = hotel.All<JanitorWorker>().Single(worker => worker.SceneObject.IsActive);
        var room = hotel.BedRoom(Ids.Room(6));
        room.SetDirty(null);
        hotel.Box.RunUntil(() => janitor.CleanableTargetId is not null);
        hotel.Box.Run(1);

        // Plays the somebody else: the huge multiplier finishes each spot in one call, while the
        // janitor is on his way.
        foreach (var spot in room.Cleanables)
            spot.CleaningProgress(isWorker: true, speedMulti: 10_000, onDone: null);
        hotel.Box.Run(0.2f);
        Assert.Null(janitor.CleanableTargetId);

        room.SetDirty(null);
        // Dirtiness before the work. The first spot to fall below its own value is the one being
        // cleaned, and Single also demands that it is alone.
        var dirt = room.Cleanables.ToDictionary(spot => spot, spot => spot.DirtinessValue);
        hotel.Box.RunUntil(() => dirt.Any(spot => spot.Key.DirtinessValue < spot.Value));
        var begun = dirt.Single(spot => spot.Key.DirtinessValue < spot.Value).Key;
        Assert.True(Vector2.Distance(janitor.Position.OnGround(), begun.Position.OnGround()) < 1);
    }
}
