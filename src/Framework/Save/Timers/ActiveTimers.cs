using System.Text.Json.Serialization;

/// <summary>The saved list of timers. Its field names are the stored JSON's member names.</summary>
public sealed class ActiveTimers
{
    [JsonInclude] public List<Timer> timers = [];
}
