/*
 * Turns a ridden distance and a track length into a bar height and a metre label, redrawing both
 * whenever either property is set.
 */
using Cranksprint.Gameplay.RaceScreens.Common;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Hud;

/// <summary>The bar that grows with the distance ridden on the bonus track.</summary>
public sealed class DistanceProgressView : UIElement
{
    private float _totalValue = 100f;
    private float _value;

    public required Sprite FillRef { get; init; }

    public required Label PointerValueRef { get; init; }

    public float MinSize { get; init; } = 100f;

    public float MaxSize { get; init; } = 702f;

    public float TotalDistance
    {
        get => _totalValue;
        set
        {
            _totalValue = value;
            UpdateVisual();
        }
    }

    public float Distance
    {
        get => _value;
        set
        {
            _value = value;
            UpdateVisual();
        }
    }

    /// <summary>
    /// The flag tells a ride that rounds to 0 metres from one that has not begun: 0.3 arrives as
    /// (true, 0), exactly 0 as (false, 0).
    /// </summary>
    private ValueLabel<(bool HasMoved, int Metres)> Pointer =>
        field ??= new(PointerValueRef, ride => ride.HasMoved ? CoinText.Grouped(ride.Metres) + "m" : Format(0));

    /// <summary>Whole metres, as the result screens write them.</summary>
    public static string Format(int metres) => CoinText.Amount(metres) + "m";

    public void UpdateVisual()
    {
        // A total of zero or less counts as no progress, which avoids dividing by zero. With the
        // default sizes, 50 of 100 gives 100 + 602 * 0.5 = 401.
        FillRef.Height = Scalar.Round(float.Lerp(MinSize, MaxSize, _totalValue > 0f ? _value / _totalValue : 0f));
        Pointer.Show((_value != 0f, Scalar.Round(_value)));
    }
}
