namespace Cranksprint.Platform.Physics;

/// <summary>Which layers meet which. At first all do.</summary>
public sealed class LayerMatrix
{
    private readonly uint[] _ignored = new uint[SceneObject.LayerCount];

    public bool Meet(int layer, int other) => (_ignored[layer] & (1u << other)) == 0;

    /// <summary>Makes every layer pass through every other, so that <see cref="Allow"/> can list the pairs that meet.</summary>
    public void IgnoreAll() => Array.Fill(_ignored, uint.MaxValue);

    public void Allow(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            _ignored[layer] &= ~(1u << other);
            _ignored[other] &= ~(1u << layer);
        }
    }
}
