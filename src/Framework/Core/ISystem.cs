namespace Kelmoor.Core;

/// <summary>Something a scenario holds. It takes part in a phase by also implementing that phase's interface.</summary>
public interface ISystem
{
    void AddedToEngine();
    void RemovedFromEngine();
}
