/*
 * Backs the storage calls with one dictionary from name to text, so writes finish at once.
 */
namespace Engine;

/// <summary>Storage that lasts as long as the object.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, string> Files { get; } = [];

    public bool Exists(string name) => Files.ContainsKey(name);
    public string Read(string name) => Files.TryGetValue(name, out var text) ? text : throw new FileNotFoundException(name);
    public void Write(string name, string text) => Files[name] = text;

    public void Move(string from, string to)
    {
        // Read throws for a missing name before either entry changes.
        Files[to] = Read(from);
        Files.Remove(from);
    }
}
