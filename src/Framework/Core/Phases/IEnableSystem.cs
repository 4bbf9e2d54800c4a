namespace Kelmoor.Core;

/// <summary>A system that runs when its scenario is enabled.</summary>
public interface IEnableSystem
{
    void Enable();
}
