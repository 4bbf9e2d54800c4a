namespace Kelmoor.Core;

/// <summary>A system that runs when its scenario is deinitialised.</summary>
public interface IDeinitializeSystem
{
    void Deinitialize();
}
