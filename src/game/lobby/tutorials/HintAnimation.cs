using Cranksprint.Framework.Scheduling;

namespace Cranksprint.Gameplay.Lobby.Tutorials;

/// <summary>The steps from which the hints' endless hand movements are queued.</summary>
internal static class HintAnimation
{
    /// <summary>The rest between two rounds of a hint.</summary>
    public const float Pause = 0.5f;

    /// <summary>Adds a step that hands a curve's value to <paramref name="apply"/> in each frame of its duration.</summary>
    public static HiveTaskManager Animate(this HiveTaskManager queue, float duration, Curve curve, Action<float> apply)
    {
        var time = 0f;
        return queue.Task(() =>
        {
            time += Time.Delta;
            apply(curve.Evaluate(time / duration));
            var isDone = time >= duration;
            time = isDone ? 0f : time;
            return isDone;
        });
    }
}
