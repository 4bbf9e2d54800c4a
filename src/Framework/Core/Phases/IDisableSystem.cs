namespace Kelmoor.Core;

/// <summary>A system that runs when its scenario is disabled.</summary>
public interface IDisableSystem
{
    void Disable();
}
