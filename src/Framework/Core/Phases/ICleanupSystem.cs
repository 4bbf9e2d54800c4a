namespace Kelmoor.Core;

/// <summary>A system that runs when its scenario cleans up.</summary>
public interface ICleanupSystem
{
    void Cleanup();
}
