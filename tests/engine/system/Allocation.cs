namespace Lumora.Engine.Tests;

/// <summary>What a piece of work allocates on the calling thread.</summary>
internal static class Allocation
{
    private const int Rounds = 3;

    /// <summary>
    /// The least of three rounds of <paramref name="round"/>: on a busy machine one round has been seen to allocate
    /// where the others did not, while an allocation of the work's own shows in every round.
    /// </summary>
    public static long LeastOf(Action round)
    {
        var least = long.MaxValue;
        for (var i = 0; i < Rounds; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            round();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
