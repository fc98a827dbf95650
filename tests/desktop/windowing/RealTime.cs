using System.Diagnostics;
using System.Runtime.CompilerServices;
using Cranksprint.Desktop.Windowing;

namespace Cranksprint.Tests.Desktop.Windowing;

/// <summary>Waiting in a real window, where the X server's events come when they come.</summary>
internal static class RealTime
{
    /// <summary>Only a failing test waits this long, so it is enough for a whole race on a busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>Runs at least one frame, and then as many as it takes.</summary>
    public static void RunUntil(Action frame, Func<bool> isDone, [CallerArgumentExpression(nameof(isDone))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        do
        {
            Assert.True(waited.Elapsed < Patience, $"It never happened: {what}");
            frame();
        }
        while (!isDone());
    }

    /// <inheritdoc cref="RunUntil(Action, Func{bool}, string)"/>
    public static void RunUntil(this GameWindow window, Func<bool> isDone, [CallerArgumentExpression(nameof(isDone))] string what = "") =>
        RunUntil(() => window.RunFrame(World.Current), isDone, what);
}
