using System.Text;

namespace Engine;

/// <summary>Storage in a folder on disk, which is made if it is missing.</summary>
public sealed class FolderStorage(string folder) : IStorage
{
    /// <summary>More than any file of the game's would ever hold; a larger one is refused rather than read.</summary>
    public const int MostBytes = 4 << 20;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string _folder = Directory.CreateDirectory(folder).FullName;

    public bool Exists(string name) => File.Exists(PathOf(name)) || Directory.Exists(PathOf(name));

    public string Read(string name)
    {
        string path = PathOf(name);
        if (Directory.Exists(path)) throw new IOException($"{path} is a folder, not a file.");
        var file = new FileInfo(path);
        if (file.LinkTarget is not null) file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
        if (!file.Exists) throw new FileNotFoundException($"Could not find file '{path}'.", path);
        // A pipe or a device has no length either, and opening a pipe would wait for a writer: none of them is opened.
        if (file.Length == 0) return "";
        if (file.Length > MostBytes) throw TooLarge(path);

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var bytes = new MemoryStream((int)file.Length);
        byte[] chunk = new byte[1 << 16];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > MostBytes) throw TooLarge(path);
        }
        bytes.Position = 0;
        try
        {
            using var reader = new StreamReader(bytes, StrictUtf8, detectEncodingFromByteOrderMarks: true);
            return reader.ReadToEnd();
        }
        catch (DecoderFallbackException)
        {
            throw new IOException($"{path} is not text in UTF-8.");
        }
    }

    public void Write(string name, string text)
    {
        string path = PathOf(name);
        // Whatever had the name goes first, so that a pipe or a link there is never written through.
        File.Delete(path);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        if (Directory.Exists(PathOf(from))) Directory.Move(PathOf(from), PathOf(to));
        else File.Move(PathOf(from), PathOf(to), overwrite: true);
    }

    public IDisposable? Claim(string name)
    {
        try
        {
            return new FileStream(PathOf(name), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return null;
        }
    }

    // The error of a file locked by another process: would-block on Linux and macOS, a sharing violation on Windows.
    private static bool IsHeldElsewhere(IOException error) =>
        error.GetType() == typeof(IOException) && error.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static IOException TooLarge(string path) =>
        new($"{path} is larger than {MostBytes >> 20} MB, which no file of the game's is.");

    private string PathOf(string name) => Path.Combine(_folder, name);
}
