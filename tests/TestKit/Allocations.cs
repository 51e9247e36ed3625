namespace Sugarplum.TestKit;

/// <summary>Bytes allocated by code under test, for the tests that hold steady-state work to no allocation.</summary>
public static class Allocations
{
    /// <summary>
    /// Bytes allocated on this thread by one run of <paramref name="run"/>: the least of up to
    /// <paramref name="repeats"/> runs, stopping at the first that allocates nothing. While other tests run in
    /// parallel the runtime now and then allocates a few hundred bytes to some kilobytes on a test thread (never
    /// when the tests run one by one, nor outside the test runner); an allocation of the code under test comes
    /// back in every run. So <paramref name="run"/> may run more than once, and what follows must allow for that.
    /// </summary>
    public static long Measure(Action run, int repeats = 3)
    {
        long least = long.MaxValue;
        for (int attempt = 0; attempt < Math.Max(1, repeats) && least > 0; attempt++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            run();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
