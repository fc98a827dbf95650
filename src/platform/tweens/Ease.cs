namespace Cranksprint.Platform.Tweens;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InBack,
    OutBack,
}

/// <summary>The curve behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes the "back" eases swing a tenth past their end.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a fraction of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1f - Ease.InQuad.At(1f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (2f * (1f - t) * (1f - t)),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1f - Ease.InCubic.At(1f - t),
        Ease.InBack => t * t * (((Overshoot + 1f) * t) - Overshoot),
        Ease.OutBack => 1f - Ease.InBack.At(1f - t),
        _ => t,
    };
}
