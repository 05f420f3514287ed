using System.Diagnostics;
using System.Runtime.CompilerServices;
using SeasideHotel.Desktop;

namespace SeasideHotel.Tests.Window;

/// <summary>Drives the real loop by hand, for input that arrives in its own time.</summary>
public static class GameLoops
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void StepUntil(
        this GameLoop game,
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"It never came: {awaited}\n{game.Runtime.Host.Log}");
            game.Step();
        }
    }
}
