namespace Kelmoor.Tasks;

/// <summary>Who steps a task manager: the shared scenario, or its owner.</summary>
public enum UpdateMode
{
    Auto,
    Manual,
}
