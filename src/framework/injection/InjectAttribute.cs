namespace Cranksprint.Framework.Injection;

/// <summary>Marks a public field or property that <see cref="HiveInject"/> fills with a registered service.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute(string? aKey = null) : Attribute
{
    public string? Key { get; } = aKey;
}
