using System.Diagnostics.CodeAnalysis;

namespace Engine;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>The one test for "is there still something behind this reference", also through an interface.</summary>
public static class Liveness
{
    public static bool IsGone([NotNullWhen(false)] this object? reference) =>
        reference is null or IDestroyable { IsDestroyed: true };

    public static bool IsAlive([NotNullWhen(true)] this object? reference) => !reference.IsGone();
}
