using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;

namespace Publisher;

/// <summary>Reads a remote file: a regular file of at most a megabyte, in UTF-8 unless a byte order mark says so.</summary>
internal static class RemoteFile
{
    public const int MostBytes = 1 << 20;

    private const int CurrentFolder = -100, TypeOnly = 1, TypeMask = 0xF000, Regular = 0x8000, ModeOffset = 28;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <exception cref="RemoteDocumentException">There is no such regular file, it can't be read, or it is too large.</exception>
    public static string Read(string path)
    {
        if (Directory.Exists(path)) throw new RemoteDocumentException(path, "it is a folder, not a file");
        if (!File.Exists(path)) throw new RemoteDocumentException(path, "there is no such file");
        // Opening a pipe waits for a writer, and a device may never end.
        if (!IsRegular(path)) throw new RemoteDocumentException(path, "it is not a regular file");
        byte[] bytes;
        try
        {
            bytes = ReadAtMost(path, MostBytes + 1);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new RemoteDocumentException(path, "the file can't be read");
        }
        if (bytes.Length > MostBytes) throw new RemoteDocumentException(path, "it is larger than 1 MB");
        return Decoded(bytes, path);
    }

    private static byte[] ReadAtMost(string path, int limit)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        using var kept = new MemoryStream();
        var buffer = new byte[64 * 1024];
        int read;
        while (kept.Length < limit && (read = file.Read(buffer, 0, (int)Math.Min(buffer.Length, limit - kept.Length))) > 0)
            kept.Write(buffer, 0, read);
        return kept.ToArray();
    }

    private static string Decoded(byte[] bytes, string path)
    {
        try
        {
            return Text(bytes, StrictUtf8);
        }
        catch (DecoderFallbackException)
        {
            Log.Warning(RemoteDocumentException.Line(path,
                $"it is not all UTF-8 (the first bad byte is at offset {FirstBadByte(bytes)}); U+FFFD is read in place of each"));
            return Text(bytes, Encoding.UTF8);
        }
    }

    private static string Text(byte[] bytes, Encoding encoding)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), encoding, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static int FirstBadByte(byte[] bytes)
    {
        int at = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        while (Rune.DecodeFromUtf8(bytes.AsSpan(at), out _, out int used) == OperationStatus.Done) at += used;
        return at;
    }

    // Only Linux is asked; elsewhere the size bound alone keeps a device from being read for ever.
    private static bool IsRegular(string path)
    {
        if (!OperatingSystem.IsLinux()) return true;
        var status = new byte[256];
        try
        {
            return Statx(CurrentFolder, path, 0, TypeOnly, status) != 0
                || (BitConverter.ToUInt16(status, ModeOffset) & TypeMask) == Regular;
        }
        catch (EntryPointNotFoundException)
        {
            return true;
        }
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, string path, int flags, uint mask, byte[] status);
}
