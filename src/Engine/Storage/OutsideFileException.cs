namespace Engine;

/// <summary>A file from outside was refused unread; <see cref="Problem"/> says why, after the file's name.</summary>
public sealed class OutsideFileException(string path, string problem) : IOException($"{path} {problem}.")
{
    public string Problem { get; } = problem;
}
