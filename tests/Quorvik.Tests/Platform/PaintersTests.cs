/*
 * Checks that Painters.For spreads numbered bands over several threads, keeps a band on its thread
 * from one call to the next, passes a band's exception to the caller and accepts calls from inside
 * a band. ThreadsOf does the measuring: it notes the thread of each band and makes sure each ran
 * once.
 */
using System.Collections.Concurrent;

namespace Quorvik.Tests.Platform;

public class PaintersTests
{
    const int Bands = 24;

    static int[] ThreadsOf(int count)
    {
        var threads = new int[count];
        var runs = new int[count];
        Painters.For(count, index =>
        {
            Interlocked.Increment(ref runs[index]);
            threads[index] = Environment.CurrentManagedThreadId;
            // Gives each band some real work, so that the other threads have time to take their
            // share before one of them could do it all.
            Thread.SpinWait(20_000);
        });
        Assert.All(runs, times => Assert.Equal(1, times));
        return threads;
    }

    /// <summary>Each band runs once, on the same thread as last time, so that each thread's memory is used as it was before.</summary>
    [Fact]
    public void Every_band_runs_once_and_on_the_thread_that_painted_it_before()
    {
        var first = ThreadsOf(Bands);
        var again = ThreadsOf(Bands);
        Assert.Equal(first, again);
        // The calling thread paints a share too, instead of only waiting.
        Assert.Contains(Environment.CurrentManagedThreadId, first);
        if (Environment.ProcessorCount > 1)
            Assert.True(first.Distinct().Count() > 1, "all bands ran on one thread");
    }

    [Fact]
    public void A_failing_band_is_thrown_to_the_caller_and_the_painters_still_serve()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => Painters.For(Bands, index =>
        {
            if (index == 5)
                throw new InvalidOperationException("band 5");
        }));
        Assert.Equal("band 5", failure.Message);

        var done = new ConcurrentBag<int>();
        // The inner calls start while the outer one is still running and must not block it. Their
        // results are the numbers 0 to 47, each once, and are added from several threads, hence
        // the concurrent bag.
        Painters.For(Bands, index => Painters.For(2, inner => done.Add(index * 2 + inner)));
        Assert.Equal(Enumerable.Range(0, Bands * 2), done.Order());
    }
}
