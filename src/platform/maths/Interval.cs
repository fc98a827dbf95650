namespace Cranksprint.Platform.Maths;

/// <summary>A range to draw a number from. Written as a single number or as a (min, max) pair.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public float Draw(Dice dice) => dice.Range(Min, Max);
}
