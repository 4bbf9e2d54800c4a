namespace Publisher;

/// <summary>Remote values were refused. The message is one line that names the file and the field.</summary>
public sealed class RemoteDocumentException(string source, string problem) : Exception(Line(source, problem))
{
    /// <summary>How every word about a remote file reads, refusal or warning: the file, then the problem, on one line.</summary>
    internal static string Line(string source, string problem) => OutsideText.OneLine($"{source}: {problem}");
}
