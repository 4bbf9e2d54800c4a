/*
 * Declares node shapes that KelFamily reads by reflection: a property's type says what the entity
 * must carry, and its setter receives the component. Each wider class inherits the narrower one's
 * properties, so KelNode<A, B> requires KelEntity, A and B, which must be different types.
 */
namespace Kelmoor.Core;

/// <summary>An entity seen through the components that a system needs: each public property names one.</summary>
public class KelNode
{
    public KelEntity Entity { get; set; } = null!;
}

public class KelNode<T1> : KelNode
{
    public T1 Component1 { get; set; } = default!;
}

public class KelNode<T1, T2> : KelNode<T1>
{
    public T2 Component2 { get; set; } = default!;
}

public class KelNode<T1, T2, T3> : KelNode<T1, T2>
{
    public T3 Component3 { get; set; } = default!;
}

public class KelNode<T1, T2, T3, T4> : KelNode<T1, T2, T3>
{
    public T4 Component4 { get; set; } = default!;
}

public class KelNode<T1, T2, T3, T4, T5> : KelNode<T1, T2, T3, T4>
{
    public T5 Component5 { get; set; } = default!;
}

public class KelNode<T1, T2, T3, T4, T5, T6> : KelNode<T1, T2, T3, T4, T5>
{
    public T6 Component6 { get; set; } = default!;
}
