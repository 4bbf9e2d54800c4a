namespace Vantrel;

/// <summary>What an analytics adapter would need to reach its service.</summary>
public sealed class StatsSettings : DataAsset
{
    public string apiKey = "";
    public bool debugMode;
}
