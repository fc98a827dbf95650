using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Hud;

/// <summary>The bar that grows with the distance ridden on the bonus track.</summary>
public sealed class DistanceProgressView : UIElement
{
    private float _totalValue = 100f;
    private float _value;
    private int? _shownMetres;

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

    /// <summary>Whole metres, as every screen writes them.</summary>
    public static string Format(int metres) => CoinText.Amount(metres) + "m";

    public void UpdateVisual()
    {
        FillRef.Height = Scalar.Round(float.Lerp(MinSize, MaxSize, _totalValue > 0f ? _value / _totalValue : 0f));
        var metres = Scalar.Round(_value);
        if (metres != _shownMetres)
        {
            _shownMetres = metres;
            PointerValueRef.Text = Format(metres);
        }
    }
}
