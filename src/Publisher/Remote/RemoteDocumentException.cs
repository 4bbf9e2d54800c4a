namespace Publisher;

/// <summary>Remote values were refused. The message is one line that names the file and the field.</summary>
public sealed class RemoteDocumentException(string source, string problem)
    : Exception($"{source}: {problem}".ReplaceLineEndings(" "));
