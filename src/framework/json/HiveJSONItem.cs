using System.Globalization;

namespace Cranksprint.Framework.Json;

/// <summary>A node of a JSON tree. Its typed views give 0 or false for a text that does not read as that type.</summary>
public abstract class HiveJSONItem
{
    private const NumberStyles AnyNumber = NumberStyles.Number | NumberStyles.AllowExponent | NumberStyles.AllowCurrencySymbol;

    /// <summary>The key under which it was added to an object.</summary>
    public string Key { get; internal set; } = "";

    /// <summary>Empty for a container.</summary>
    public virtual string Value { get; set; } = "";

    public virtual IReadOnlyList<HiveJSONItem> Children => [];

    public bool HasChildren => NumChildren > 0;

    public int NumChildren => Children.Count;

    public int AsInt
    {
        get => int.TryParse(Value, CultureInfo.InvariantCulture, out var number) ? number : 0;
        set => Value = value.ToString(CultureInfo.InvariantCulture);
    }

    public float AsFloat
    {
        get => (float)AsDouble;
        set => Value = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A comma counts as the decimal point.</summary>
    public double AsDouble
    {
        get => double.TryParse(Value.Replace(',', '.'), AnyNumber, CultureInfo.InvariantCulture, out var number) ? number : 0;
        set => Value = value.ToString(CultureInfo.InvariantCulture);
    }

    public bool AsBool
    {
        get => bool.TryParse(Value, out var flag) && flag;
        set => Value = value ? "true" : "false";
    }

    public HiveJSONObject? AsObject => this as HiveJSONObject;

    public HiveJSONArray? AsArray => this as HiveJSONArray;

    /// <summary>A container answers a missing key with a placeholder; a leaf answers null.</summary>
    public virtual HiveJSONItem? this[string aKey] => null;

    /// <inheritdoc cref="this[string]"/>
    public virtual HiveJSONItem? this[int aIndex] => null;

    public void Add(HiveJSONItem aItem) => Add("", aItem);

    public void Add(string aKey, string aText) => Add(aKey, new HiveJSONData { Value = aText });

    /// <summary>Only a container takes it.</summary>
    public virtual void Add(string aKey, HiveJSONItem aItem)
    {
    }
}

/// <summary>A leaf.</summary>
public sealed class HiveJSONData : HiveJSONItem;

/// <summary>Stands for a missing child. Using its value gives the parent a leaf in that place, once.</summary>
public sealed class HiveJSONFactory(HiveJSONItem aParentItem, string aKey = "") : HiveJSONItem
{
    private HiveJSONData? _leaf;

    public override string Value
    {
        get => Leaf.Value;
        set => Leaf.Value = value;
    }

    private HiveJSONData Leaf
    {
        get
        {
            if (_leaf is null)
            {
                aParentItem.Add(aKey, _leaf = new HiveJSONData());
            }

            return _leaf;
        }
    }
}
