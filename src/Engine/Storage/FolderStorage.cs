using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>Storage in a folder on disk, which is made if it is missing.</summary>
public sealed class FolderStorage(string folder) : IStorage
{
    /// <summary>More than any file of the game's would ever hold; a larger one is refused rather than read.</summary>
    public const int MostBytes = 4 << 20;

    private readonly string _folder = Directory.CreateDirectory(folder).FullName;

    public bool WaitsForTheDisk => true;

    public bool Exists(string name) => File.Exists(PathOf(name)) || Directory.Exists(PathOf(name));

    public string Read(string name)
    {
        string path = PathOf(name);
        try
        {
            return OutsideFile.Text(OutsideFile.Read(path, MostBytes));
        }
        catch (DecoderFallbackException)
        {
            throw new IOException($"{path} is not text in UTF-8.");
        }
    }

    /// <summary>Refuses a text that would be larger than can be read back, before anything of the name is touched.</summary>
    public void Write(string name, string text)
    {
        string path = PathOf(name);
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length > MostBytes)
        {
            throw new IOException(string.Create(CultureInfo.InvariantCulture,
                $"It would take {bytes.Length:N0} bytes, more than the {MostBytes:N0} that can be read back."));
        }
        // Whatever had the name goes first, so that a pipe or a link there is never written through.
        File.Delete(path);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public string? NoFile(string name) => OutsideFile.NoRegularFile(PathOf(name));

    public void Move(string from, string to)
    {
        if (Directory.Exists(PathOf(from))) Directory.Move(PathOf(from), PathOf(to));
        else File.Move(PathOf(from), PathOf(to), overwrite: true);
    }

    public IClaim? Claim(string name)
    {
        string path = PathOf(name);
        // The folder may have been deleted while the game ran: it is made again, as at the start.
        Directory.CreateDirectory(_folder);
        if (Directory.Exists(path)) throw new IOException($"{path} is a folder, not a file.");
        try
        {
            return new HeldFile(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), path);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return null;
        }
    }

    // The error of a file locked by another process: would-block on Linux and macOS, a sharing violation on Windows.
    private static bool IsHeldElsewhere(IOException error) =>
        error.GetType() == typeof(IOException) && error.HResult is 11 or 35 or unchecked((int)0x80070020);

    private string PathOf(string name) => Path.Combine(_folder, name);
}
