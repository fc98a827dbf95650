using Cranksprint.Framework;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Debug;

/// <summary>A developer's aid, in no scene: logs how amounts up to two million are written.</summary>
public sealed class MethodTesting : Component
{
    private const int Step = 100;
    private const int Limit = 2_000_000;

    protected override void OnFirstFrame()
    {
        for (var amount = 0; amount < Limit; amount += Step)
        {
            SafeDebug.Log($"{amount}, {CoinText.Grouped(amount)}");
        }
    }
}
