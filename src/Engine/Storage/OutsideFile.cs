using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;

namespace Engine;

/// <summary>
/// Reads a file that comes from outside the game (a save, a remote file) without trusting it: only a regular file, no
/// more than a bound, and in UTF-8 unless a byte order mark says otherwise.
/// </summary>
public static class OutsideFile
{
    private const int CurrentFolder = -100, TypeOnly = 1, TypeMask = 0xF000, Regular = 0x8000, ModeOffset = 28;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The file's bytes, following links.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="OutsideFileException">
    /// It is a folder, no regular file or a link that leads nowhere, or larger than the bound.
    /// </exception>
    /// <exception cref="IOException">It can't be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[] Read(string path, int mostBytes)
    {
        if (!File.Exists(path) && !Directory.Exists(path)) throw new FileNotFoundException($"There is no file {path}.", path);
        // Opening a pipe waits for a writer, and a device may never end.
        if (NoRegularFile(path) is { } problem) throw new OutsideFileException(path, problem);
        if (new FileInfo(path).Length > mostBytes) throw TooLarge(path, mostBytes);

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        using var kept = new MemoryStream();
        var chunk = new byte[64 * 1024];
        for (int read; (read = file.Read(chunk, 0, (int)Math.Min(chunk.Length, mostBytes + 1L - kept.Length))) > 0;)
        {
            kept.Write(chunk, 0, read);
            if (kept.Length > mostBytes) throw TooLarge(path, mostBytes);
        }
        return kept.ToArray();
    }

    /// <summary>
    /// Why what stands at the path is no regular file, through any links: it is a folder, a pipe or a device, or a link
    /// that leads nowhere. Null when it is one, or nothing is there.
    /// </summary>
    public static string? NoRegularFile(string path)
    {
        if (Directory.Exists(path)) return "is a folder, not a file";
        // True of a link that leads nowhere, and of a pipe, as of a file.
        if (!File.Exists(path)) return null;
        return TypeOf(path) switch
        {
            Regular or null => null,
            < 0 => new FileInfo(path).LinkTarget is null ? null : "is a link that leads to no file",
            _ => "is not a regular file",
        };
    }

    /// <summary>The bytes as text, after any byte order mark.</summary>
    /// <exception cref="DecoderFallbackException">A byte is not UTF-8.</exception>
    public static string Text(byte[] bytes) => Text(bytes, StrictUtf8);

    /// <summary>The bytes as text, with U+FFFD in place of each byte that is not UTF-8.</summary>
    public static string LenientText(byte[] bytes) => Text(bytes, Encoding.UTF8);

    /// <summary>Where the first byte that is not UTF-8 stands, after any byte order mark.</summary>
    public static int FirstBadByte(byte[] bytes)
    {
        int at = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        while (Rune.DecodeFromUtf8(bytes.AsSpan(at), out _, out int used) == OperationStatus.Done) at += used;
        return at;
    }

    private static string Text(byte[] bytes, Encoding encoding)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), encoding, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static OutsideFileException TooLarge(string path, int mostBytes) =>
        new(path, $"is larger than {(mostBytes >= 1 << 20 ? $"{mostBytes >> 20} MB" : $"{mostBytes} bytes")}");

    // The kind of file that the path leads to, through any links; -1 when there is none to be found, and null when it
    // can't be told. The base library can't tell a pipe or a device from a file, so Linux is asked; elsewhere the bound
    // alone keeps a device from being read for ever.
    private static int? TypeOf(string path)
    {
        if (!OperatingSystem.IsLinux()) return null;
        var status = new byte[256];
        try
        {
            return Statx(CurrentFolder, path, 0, TypeOnly, status) != 0
                ? -1
                : BitConverter.ToUInt16(status, ModeOffset) & TypeMask;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, string path, int flags, uint mask, byte[] status);
}
