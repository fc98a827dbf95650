/*
 * Declares node types for up to six components, each adding one property to the type it derives
 * from. HiveFamily finds these properties by reflection, inherited ones included. It takes each
 * property's type as a required component, so the type arguments must all differ.
 */
namespace Cranksprint.Framework.Entities;

/// <summary>A view of one entity. Each public property names a component that the entity must carry; its family fills them all.</summary>
public class HiveNode
{
    /// <summary>
    /// Filled like the other properties, since the entity is itself a component of its object.
    /// </summary>
    public HiveEntity Entity { get; set; } = null!;
}

public class HiveNode<T1> : HiveNode
    where T1 : class
{
    public T1 Component1 { get; set; } = null!;
}

public class HiveNode<T1, T2> : HiveNode<T1>
    where T1 : class where T2 : class
{
    public T2 Component2 { get; set; } = null!;
}

public class HiveNode<T1, T2, T3> : HiveNode<T1, T2>
    where T1 : class where T2 : class where T3 : class
{
    public T3 Component3 { get; set; } = null!;
}

public class HiveNode<T1, T2, T3, T4> : HiveNode<T1, T2, T3>
    where T1 : class where T2 : class where T3 : class where T4 : class
{
    public T4 Component4 { get; set; } = null!;
}

public class HiveNode<T1, T2, T3, T4, T5> : HiveNode<T1, T2, T3, T4>
    where T1 : class where T2 : class where T3 : class where T4 : class where T5 : class
{
    public T5 Component5 { get; set; } = null!;
}

public class HiveNode<T1, T2, T3, T4, T5, T6> : HiveNode<T1, T2, T3, T4, T5>
    where T1 : class where T2 : class where T3 : class where T4 : class where T5 : class where T6 : class
{
    public T6 Component6 { get; set; } = null!;
}
