/*
 * Wraps a World that moves on only when a test calls RunFrames or Run. Exceptions that reach the
 * world's log are queued, and thrown again in the test's own call once the frame or the disposal
 * is over.
 */
using System.Runtime.ExceptionServices;

namespace Cranksprint.Tests;

/// <summary>A bare world with a hand-turned clock. An exception in any callback fails the test.</summary>
public sealed class TestWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly Queue<Exception> _faults = [];

    public TestWorld(WorldSetup? setup = null)
    {
        World = new World(setup ?? new WorldSetup());
        World.Log.Written += entry =>
        {
            Lines.Add(entry);
            if (entry.Exception is { } fault)
            {
                _faults.Enqueue(fault);
            }
        };
    }

    public World World { get; }

    public List<LogEntry> Lines { get; } = [];

    /// <summary>Set by a test whose subject is a failing callback.</summary>
    public bool ExpectsFaults { get; init; }

    public void RunFrames(int count = 1, float frameTime = Frame)
    {
        for (var i = 0; i < count; i++)
        {
            World.Advance(frameTime);
            ThrowFault();
        }
    }

    /// <summary>
    /// Rounds to whole frames, so 0.9 s is 54 of them.
    /// </summary>
    public void Run(float seconds) => RunFrames(Scalar.Round(seconds / Frame));

    public void Dispose()
    {
        World.Dispose();
        ThrowFault();
    }

    private void ThrowFault()
    {
        if (!ExpectsFaults && _faults.TryDequeue(out var fault))
        {
            // Only the first fault is thrown; dropping the rest keeps Dispose from throwing again.
            _faults.Clear();
            // Keeps the stack trace of the place where the callback failed.
            ExceptionDispatchInfo.Throw(fault);
        }
    }
}
