using System.Runtime.CompilerServices;

namespace SeasideHotel.Tests.Campaign;

/// <summary>A run depends on its seed and its input and on nothing else, and nothing of it outlives it.</summary>
public sealed class IsolationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_runs_from_one_seed_end_alike_and_a_run_from_another_does_not(bool isFinished)
    {
        var first = EndOfRun(seed: 1);

        Assert.Equal(first, EndOfRun(seed: 1));
        Assert.NotEqual(first, EndOfRun(seed: 2));

        string[] EndOfRun(int seed)
        {
            Host Seeded(Host host) => host with { Seed = seed };
            using var hotel = isFinished ? Hotel.Finished(adjustHost: Seeded) : Hotel.Fresh(adjustHost: Seeded);
            var robot = new Robot(hotel);
            robot.Play(seconds: 150);
            hotel.Restart(quitCleanly: false);
            robot.Play(seconds: 90);
            return
            [
                $"{hotel.Money} money, next draw {hotel.Runtime.Random.Next()}",
                .. hotel.Runtime.Scenes.AllObjects.Select(Describe),
            ];
        }
    }

    [Fact]
    public void Nothing_keeps_a_game_alive_once_it_is_disposed_of()
    {
        var runtime = PlayAndDispose();

        // A worker thread may still be on its way out of a load.
        var isCollected = SpinWait.SpinUntil(
            () =>
            {
                GC.Collect();
                return !runtime.IsAlive;
            },
            TimeSpan.FromSeconds(20)
        );

        Assert.True(isCollected);
    }

    private static string Describe(SceneObject thing) =>
        $"{thing.Name} {thing.IsActiveInHierarchy} {thing.Transform.Position} {thing.Transform.Rotation}";

    // Inlined, its locals could keep the game alive themselves.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayAndDispose()
    {
        using var hotel = Hotel.Finished();
        new Robot(hotel).Play(seconds: 30);
        return new WeakReference(hotel.Runtime);
    }
}
