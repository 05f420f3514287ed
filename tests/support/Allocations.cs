namespace SeasideHotel.Tests.Support;

/// <summary>Checks the paths that run every frame.</summary>
public static class Allocations
{
    private const int ROUNDS = 5;

    /// <summary>
    /// Fails when the work allocates every time it is done. One round proves nothing: the first warms things up, and
    /// on a busy machine the thread's count now and then jumps by a few kilobytes of the runtime's own.
    /// </summary>
    public static void AssertNone(Action work)
    {
        var least = long.MaxValue;
        for (var round = 0; round < ROUNDS && least > 0; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }
}
