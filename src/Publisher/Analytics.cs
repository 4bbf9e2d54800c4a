/*
 * Turns game events into a log line marked with the cohort's name, and then into a Tracked call
 * for subscribers. GameStarted and GameFinished both go through Custom. A world reset drops the
 * subscribers and the count of finished games.
 */
namespace Publisher;

/// <summary>The kit's analytics. Events go to the log and nowhere else.</summary>
public static class Analytics
{
    public const string GameStartedName = "game_started";
    public const string GameFinishedName = "game_finished";

    static Analytics() => World.OnReset(() => (Tracked, GamesFinished) = (null, 0));

    public static event Action<string, IReadOnlyDictionary<string, object>>? Tracked;

    internal static int GamesFinished { get; private set; }

    public static void GameStarted(string level) => Custom(GameStartedName, new Dictionary<string, object> { ["level"] = level });

    public static void GameFinished(bool won, float score, string level, IReadOnlyDictionary<string, object>? properties = null)
    {
        // Counted before the event is sent, so a Tracked listener already finds this game
        // included. Pacer measures its games by this count.
        GamesFinished++;
        var all = new Dictionary<string, object> { ["won"] = won, ["score"] = score, ["level"] = level };
        // Given properties are written last, so one named "won", "score" or "level" replaces the
        // standard value.
        foreach (var (key, value) in properties ?? Enumerable.Empty<KeyValuePair<string, object>>()) all[key] = value;
        Custom(GameFinishedName, all);
    }

    public static void Custom(string name, IReadOnlyDictionary<string, object> properties)
    {
        var values = string.Join(", ", properties.Select(property => $"{property.Key}={property.Value}"));
        Log.Info($"[Analytics] {name} ({values}), cohort {RemoteRecords.Get<Cohort>().name}");
        Tracked?.Invoke(name, properties);
    }
}
