using System.Text;
using Engine;

namespace Publisher;

/// <summary>Reads a remote file: a regular file of at most a megabyte, in UTF-8 unless a byte order mark says so.</summary>
internal static class RemoteFile
{
    public const int MostBytes = 1 << 20;

    /// <exception cref="RemoteDocumentException">There is no such regular file, it can't be read, or it is too large.</exception>
    public static string Read(string path)
    {
        byte[] bytes;
        try
        {
            bytes = OutsideFile.Read(path, MostBytes);
        }
        catch (OutsideFileException refused)
        {
            throw new RemoteDocumentException(path, $"it {refused.Problem}");
        }
        catch (FileNotFoundException)
        {
            throw new RemoteDocumentException(path, "there is no such file");
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new RemoteDocumentException(path, "the file can't be read");
        }
        try
        {
            return OutsideFile.Text(bytes);
        }
        catch (DecoderFallbackException)
        {
            int at = OutsideFile.FirstBadByte(bytes);
            Log.Warning(RemoteDocumentException.Line(path,
                $"it is not all UTF-8 (the first bad byte is at offset {at}); U+FFFD is read in place of each"));
            return OutsideFile.LenientText(bytes);
        }
    }
}
