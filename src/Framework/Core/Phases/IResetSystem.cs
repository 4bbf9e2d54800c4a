namespace Kelmoor.Core;

/// <summary>A system that runs when its scenario is reset.</summary>
public interface IResetSystem
{
    void Reset();
}
