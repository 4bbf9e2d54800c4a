namespace Kelmoor.Core;

/// <summary>A system that runs when its scenario is initialised.</summary>
public interface IInitializeSystem
{
    void Initialize();
}
