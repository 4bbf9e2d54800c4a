using Publisher;
using Vantrel;

namespace Korvane.Content;

/// <summary>What ships for the publisher's kit and its wrappers: the remote values and the two settings assets.</summary>
public static class PublisherData
{
    private const string RemoteFile = "remote-config.json";

    private static readonly Asset<AdSettings> AdSettings = new("AdSettings", () => new());
    private static readonly Asset<StatsSettings> StatsSettings = new("StatsSettings", () => new());

    /// <summary>Call it in each new world, before the start scene is loaded.</summary>
    public static void Register()
    {
        Catalog.Add(WrapperSettings.PathOf<AdSettings>(), AdSettings);
        Catalog.Add(WrapperSettings.PathOf<StatsSettings>(), StatsSettings);

        using var json = new StreamReader(typeof(PublisherData).Assembly.GetManifestResourceStream(RemoteFile)!);
        RemoteRecords.Shipped = RemoteDocument.Parse(json.ReadToEnd(), RemoteFile, RemoteConfigsLoader.Schema);
    }
}
