namespace Engine;

/// <summary>
/// A flat folder of text files. Failures are <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IStorage
{
    bool Exists(string name);
    string Read(string name);
    void Write(string name, string text);

    /// <summary>Renames in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);
}

/// <summary>Storage in a folder on disk, which is made if it is missing.</summary>
public sealed class FolderStorage(string folder) : IStorage
{
    private readonly string _folder = Directory.CreateDirectory(folder).FullName;

    public bool Exists(string name) => File.Exists(PathOf(name));
    public string Read(string name) => File.ReadAllText(PathOf(name));
    public void Write(string name, string text) => File.WriteAllText(PathOf(name), text);
    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    private string PathOf(string name) => Path.Combine(_folder, name);
}

/// <summary>Storage that lasts as long as the object.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, string> Files { get; } = [];

    public bool Exists(string name) => Files.ContainsKey(name);
    public string Read(string name) => Files.TryGetValue(name, out var text) ? text : throw new FileNotFoundException(name);
    public void Write(string name, string text) => Files[name] = text;

    public void Move(string from, string to)
    {
        Files[to] = Read(from);
        Files.Remove(from);
    }
}
