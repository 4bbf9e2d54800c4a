namespace Kelmoor.Core;

/// <summary>A system that runs once per frame.</summary>
public interface IExecuteSystem
{
    void Execute();
}
