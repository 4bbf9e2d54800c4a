using System.Text.Json.Serialization;

/// <summary>One named wall-clock timer.</summary>
public sealed class Timer
{
    [JsonInclude] public bool isActive = true;
    [JsonInclude] public string name = "";

    /// <summary>The local clock at the start, in ticks.</summary>
    [JsonInclude] public long startTime;
    [JsonInclude] public float duration;
    [JsonInclude] public bool isLooped;

    public double Elapsed(DateTime now) => (now.Ticks - startTime) / (double)TimeSpan.TicksPerSecond;
    public float Remaining(DateTime now) => (float)(duration - Elapsed(now));
}
