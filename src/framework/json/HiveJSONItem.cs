using System.Diagnostics.CodeAnalysis;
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
        get => Number(Value.Replace(',', '.'));
        set => Value = value.ToString(CultureInfo.InvariantCulture);
    }

    public bool AsBool
    {
        get => bool.TryParse(Value, out var flag) && flag;
        set => Value = value ? "true" : "false";
    }

    /// <summary>Like the next three, it reads a container's children, or reads and writes a leaf's numbers between commas.</summary>
    public Vector2 AsVector2
    {
        get => new(Part(0), Part(1));
        set => SetParts(value.X, value.Y);
    }

    public Vector3 AsVector3
    {
        get => new(AsVector2, Part(2));
        set => SetParts(value.X, value.Y, value.Z);
    }

    public Quaternion AsQuaternion
    {
        get => new(AsVector3, Part(3, missing: 1f));
        set => SetParts(value.X, value.Y, value.Z, value.W);
    }

    public Color AsColor
    {
        get => new(Part(0), Part(1), Part(2), Part(3, missing: 1f));
        set => SetParts(value.R, value.G, value.B, value.A);
    }

    public HiveJSONObject? AsObject => this as HiveJSONObject;

    public HiveJSONArray? AsArray => this as HiveJSONArray;

    /// <summary>A container answers a missing key with a placeholder; a leaf answers null.</summary>
    [DisallowNull]
    public virtual HiveJSONItem? this[string aKey]
    {
        get => null;
        set => Add(aKey, value);
    }

    /// <inheritdoc cref="this[string]"/>
    [DisallowNull]
    public virtual HiveJSONItem? this[int aIndex]
    {
        get => null;
        set => Add(value);
    }

    /// <summary>The node at a dotted path of keys and array positions, or null. Unlike the indexers it makes no placeholder.</summary>
    public HiveJSONItem? Query(string aPath) => aPath.Split('.').Aggregate((HiveJSONItem?)this, (node, step) => node?.Child(step));

    public bool QueryCheck(string aPath) => Query(aPath) is not null;

    public void Add(HiveJSONItem aItem) => Add("", aItem);

    public void Add(string aKey, string aText) => Add(aKey, new HiveJSONData { Value = aText });

    /// <summary>Only a container takes it.</summary>
    public virtual void Add(string aKey, HiveJSONItem aItem)
    {
    }

    public virtual HiveJSONItem? Remove(string aKey) => null;

    public virtual HiveJSONItem? Remove(int aIndex) => null;

    public virtual HiveJSONItem? Remove(HiveJSONItem aItem) => null;

    private static double Number(string text) =>
        double.TryParse(text, AnyNumber, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private HiveJSONItem? Child(string step) => this is HiveJSONArray && int.TryParse(step, CultureInfo.InvariantCulture, out var index)
        ? Children.ElementAtOrDefault(index)
        : Children.FirstOrDefault(child => child.Key == step);

    private float Part(int index, float missing = 0f) =>
        (HasChildren ? Children.Select(child => child.Value) : Value.Split(',')).ElementAtOrDefault(index) is { } text
            ? (float)Number(text)
            : missing;

    private void SetParts(params float[] parts) =>
        Value = string.Join(',', parts.Select(part => part.ToString(CultureInfo.InvariantCulture)));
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
