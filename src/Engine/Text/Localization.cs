namespace Engine;

/// <summary>Looks up the player-facing texts by term.</summary>
public static class Localization
{
    private static IReadOnlyDictionary<string, string>? _table;

    static Localization() => World.OnReset(() => _table = null);

    public static void Use(IReadOnlyDictionary<string, string> table) => _table = table;

    /// <summary>The text of a term. A missing term is shown as itself, so that the gap is plain to see.</summary>
    public static string Get(string? term)
    {
        if (string.IsNullOrEmpty(term)) return "";
        if (_table is not null && _table.TryGetValue(term, out var text)) return text;
        Log.Warning($"No text for the term \"{term}\".");
        return term;
    }
}
