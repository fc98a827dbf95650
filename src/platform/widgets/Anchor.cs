namespace Cranksprint.Platform.Widgets;

/// <summary>
/// Ties a widget to another along one axis. Places on the other are fractions of its size, from 0 (left or bottom) to 1,
/// plus an offset in screen units.
/// </summary>
public readonly record struct Anchor(float From, float FromOffset, float To, float ToOffset, bool Stretches)
{
    /// <summary>Puts the widget's pivot at a place, and leaves its size alone.</summary>
    public static Anchor Pin(float at, float offset = 0f) => new(at, offset, at, offset, Stretches: false);

    /// <summary>Fills the other widget, less a margin at each end.</summary>
    public static Anchor Stretch(float lowMargin = 0f, float highMargin = 0f) => new(0f, lowMargin, 1f, -highMargin, Stretches: true);

    internal void Fit(float targetStart, float targetSize, float pivot, ref float position, ref int size)
    {
        var low = targetStart + (targetSize * From) + FromOffset;
        var high = targetStart + (targetSize * To) + ToOffset;
        position = float.Lerp(low, high, pivot);
        size = Stretches ? Math.Max(Scalar.Round(high - low), 0) : size;
    }
}
