namespace Engine;

/// <summary>A command of the debug console. Its public int, float, bool and string fields can be edited there.</summary>
public abstract class DebugCommand
{
    /// <summary>Where the console lists it, as "Folder/Name".</summary>
    public abstract string Path { get; }

    /// <summary>Gives the fields their starting values. Runs once, when the console first opens with the command in it.</summary>
    public virtual void SetUp() { }

    public abstract void Execute();
}
