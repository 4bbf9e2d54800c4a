namespace Kelmoor.Core;

/// <summary>A system that runs once per physics step.</summary>
public interface IExecuteFixedSystem
{
    void ExecuteFixed();
}
