namespace Engine;

/// <summary>
/// A flat folder of small text files. Failures are <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IStorage
{
    /// <summary>Whether anything of the name is there, be it a file or not.</summary>
    bool Exists(string name);

    string Read(string name);

    /// <summary>Replaces any file of the name, and returns once the text is on the disk.</summary>
    void Write(string name, string text);

    /// <summary>Renames in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>
    /// What is wrong with what has the name, when it is there but is no file to read or to rename over, such as a folder,
    /// a pipe or a link that leads nowhere; null when it is a file, or nothing is there.
    /// </summary>
    string? NoFile(string name) => null;

    /// <summary>
    /// Whether a write waits for a disk, which can take many frames. The game then saves off the main thread, so such a
    /// storage must take calls from two threads at once, each on its own files.
    /// </summary>
    bool WaitsForTheDisk => false;

    /// <summary>
    /// Holds the named file for this process until the result is disposed, so that two processes never write over each
    /// other. Null when another process holds it.
    /// </summary>
    IClaim? Claim(string name) => Unclaimed.Instance;

    private sealed class Unclaimed : IClaim
    {
        public static readonly Unclaimed Instance = new();

        public bool IsStillHeld => true;

        public void Dispose()
        {
        }
    }
}
