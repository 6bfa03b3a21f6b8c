using System.Runtime.ExceptionServices;

namespace Quorvik.Platform;

/// <summary>
/// A few threads of the game's own that paint side by side, kept for as long as the game runs, each always given the same
/// share of the work. Each thread takes its memory from an arena of the C library of its own, which keeps what was freed
/// for that thread's next use: with the shared pool's threads, or with the work going to whichever thread was free first,
/// every arena in time grew to the most that any share had ever needed, and memory rose a little with every level.
/// </summary>
public static class Painters
{
    /// <summary>Beside the thread that asks: a screen's first frame is painted in about this many bands.</summary>
    static readonly int Helpers = Math.Clamp(Environment.ProcessorCount - 1, 1, 7);

    static readonly Lock Running = new();
    static SemaphoreSlim[] wake = [];
    static Job? current;

    /// <summary>Whether this thread is painting a share already, so that what it asks for within runs here.</summary>
    [ThreadStatic]
    static bool isPainting;

    /// <summary>
    /// Runs <paramref name="body"/> for each of 0 to <paramref name="count"/> − 1 and returns once all are done; the first
    /// exception that a body throws is thrown here. Index i always runs on the same thread for the same count: this one
    /// takes every share that a painter does not.
    /// </summary>
    public static void For(int count, Action<int> body)
    {
        if (count < 2 || isPainting)
        {
            for (int index = 0; index < count; index++)
                body(index);
            return;
        }
        var job = new Job(count, body);
        lock (Running)
        {
            var signals = Start();
            Volatile.Write(ref current, job);
            int shares = Math.Min(count, Helpers + 1);
            for (int painter = 1; painter < shares; painter++)
                signals[painter - 1].Release();
            isPainting = true;
            job.Work(0, shares);
            isPainting = false;
            job.Done.Wait();
            Volatile.Write(ref current, null);
        }
        job.Failure?.Throw();
    }

    static SemaphoreSlim[] Start()
    {
        if (wake.Length > 0)
            return wake;
        var signals = new SemaphoreSlim[Helpers];
        for (int index = 0; index < Helpers; index++)
        {
            var (signal, share) = (signals[index] = new SemaphoreSlim(0), index + 1);
            new Thread(() => Serve(signal, share)) { IsBackground = true, Name = $"Painter {share}" }.Start();
        }
        return wake = signals;
    }

    static void Serve(SemaphoreSlim signal, int share)
    {
        isPainting = true;
        while (true)
        {
            signal.Wait();
            var job = Volatile.Read(ref current)!;
            job.Work(share, Math.Min(job.Count, Helpers + 1));
        }
    }

    sealed class Job(int count, Action<int> body)
    {
        readonly Lock failing = new();
        int done;

        public int Count => count;

        public ManualResetEventSlim Done { get; } = new();

        public ExceptionDispatchInfo? Failure { get; private set; }

        /// <summary>Runs the indices of one share: <paramref name="share"/>, and every <paramref name="shares"/>th after it.</summary>
        public void Work(int share, int shares)
        {
            for (int index = share; index < count; index += shares)
            {
                try
                {
                    body(index);
                }
                catch (Exception e)
                {
                    lock (failing)
                        Failure ??= ExceptionDispatchInfo.Capture(e);
                }
                if (Interlocked.Increment(ref done) == count)
                    Done.Set();
            }
        }
    }
}
