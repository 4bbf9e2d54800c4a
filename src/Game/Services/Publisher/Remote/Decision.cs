using Kelmoor.Core;

namespace Vantrel;

/// <summary>What one arm of an A/B test does. The two subclasses here are samples.</summary>
public class Decision : Component
{
    public virtual void Execute() { }
}

public sealed class DecisionA : Decision
{
    public override void Execute() => KelDebug.Log("Test decision A.");
}

public sealed class DecisionB : Decision
{
    public override void Execute() => KelDebug.Log("Test decision B.");
}
