namespace Cranksprint.Gameplay.RaceScreens.Common;

/// <summary>A coin amount whose display counts toward it. It counts in doubles: a float would misstate a large balance.</summary>
public sealed class CoinsContainer(float aSpeed = 10f)
{
    private const double SnapDistance = 0.1;

    private DislayCoinsChanged? _callback;
    private bool _isAnimate;
    private double _displayValue;
    private double _value;

    public delegate void DislayCoinsChanged(int aValue);

    /// <summary>The target. Setting it starts the count from the value on display.</summary>
    public double Value
    {
        get => _value;
        set => (_value, _isAnimate) = (value, true);
    }

    /// <summary>Jumps to a value, without counting.</summary>
    public CoinsContainer SetValue(double aValue)
    {
        _displayValue = _value = aValue;
        Display();
        return this;
    }

    public CoinsContainer OnChangeDisplay(DislayCoinsChanged aCallback)
    {
        _callback = aCallback;
        return this;
    }

    /// <summary>Call once a frame.</summary>
    public void Execute()
    {
        if (!_isAnimate)
        {
            return;
        }

        _displayValue = double.Lerp(_displayValue, _value, aSpeed * Time.Delta);
        if (Math.Abs(_displayValue - _value) <= SnapDistance)
        {
            (_displayValue, _isAnimate) = (_value, false);
        }

        Display();
    }

    public void Release() => _callback = null;

    private void Display() => _callback?.Invoke((int)Math.Round(_displayValue));
}
