namespace Engine;

/// <summary>A name that a storage holds for this process until it is disposed.</summary>
public interface IClaim : IDisposable
{
    /// <summary>
    /// Whether the name is still the one held. False once it has been deleted or replaced, with its folder or alone: what
    /// stands there now keeps no other process out.
    /// </summary>
    bool IsStillHeld { get; }
}
