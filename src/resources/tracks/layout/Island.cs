namespace Cranksprint.Resources.Tracks.Layout;

/// <summary>The lens of rough ground that parts the trail at a fork.</summary>
public readonly record struct Island(float From, float To)
{
    public const float MostHalfWidth = 3.2f;

    public static Island In(Stretch fork) => new(fork.At(0.24f), fork.At(0.78f));

    public float HalfWidthAt(float along) =>
        MostHalfWidth * MathF.Pow(Math.Max(MathF.Sin(MathF.PI * Scalar.InverseLerp(From, To, along)), 0f), 0.6f);
}
