/*
 * Starts its threads in the constructor, and each spins in Work until Dispose raises a shared flag
 * and joins them.
 */
namespace Cranksprint.Playtesting.Launches;

/// <summary>Threads that do nothing but arithmetic, as a busy build machine would, until disposed.</summary>
public sealed class CpuLoad : IDisposable
{
    private readonly Thread[] _workers;
    /// <summary>
    /// Volatile, so that the spinning threads see the change Dispose makes.
    /// </summary>
    private volatile bool _isStopped;

    public CpuLoad(int workers)
    {
        _workers = [.. Enumerable.Range(0, workers).Select(_ => new Thread(Work) { IsBackground = true, Name = "Load" })];
        Array.ForEach(_workers, worker => worker.Start());
    }

    public void Dispose()
    {
        _isStopped = true;
        Array.ForEach(_workers, worker => worker.Join());
    }

    private void Work()
    {
        var value = 1.0;
        while (!_isStopped)
        {
            for (var i = 0; i < 100_000; i++)
            {
                value = (value * 1.000001) + 1e-9;
            }
        }

        // Uses the result, so that the arithmetic cannot be dropped as dead code.
        GC.KeepAlive(value);
    }
}
