namespace Engine;

/// <summary>A file kept open and locked, so that no other process can lock it while this one runs.</summary>
internal sealed class HeldFile : IClaim
{
    private readonly FileStream _stream;
    private readonly string _path;

    // Where Linux says the open file is: once it is deleted, or its folder with it, the place says so.
    private readonly string? _place;

    public HeldFile(FileStream stream, string path)
    {
        _stream = stream;
        _path = path;
        _place = Place();
    }

    /// <summary>
    /// A lock on a file that was deleted keeps nobody out of a new file of the same name. Linux tells exactly where the
    /// file is; elsewhere a file made in its place has another time of writing.
    /// </summary>
    public bool IsStillHeld => _place is not null
        ? Place() == _place
        : File.GetLastWriteTimeUtc(_stream.SafeFileHandle) == File.GetLastWriteTimeUtc(_path);

    public void Dispose() => _stream.Dispose();

    private string? Place() =>
        OperatingSystem.IsLinux() ? new FileInfo($"/proc/self/fd/{_stream.SafeFileHandle.DangerousGetHandle()}").LinkTarget : null;
}
