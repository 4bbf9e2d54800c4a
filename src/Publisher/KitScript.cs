namespace Publisher;

/// <summary>How an advertisement's card comes to an end, unless the player closes it first.</summary>
public enum AdEnding { Watched, ClosedEarly, Never }

/// <summary>Lets tests and playtests make the kit behave as a real one does on a bad day.</summary>
public static class KitScript
{
    private static bool _hasVideos = true;

    static KitScript() => World.OnReset(() => (IsKitReady, _hasVideos, Ending) = (true, true, AdEnding.Watched));

    /// <summary>While false, the ready notice is held back.</summary>
    public static bool IsKitReady { get; set; } = true;

    /// <summary>Whether a rewarded video is loaded. A change is announced.</summary>
    public static bool HasVideos
    {
        get => _hasVideos;
        set
        {
            if (_hasVideos != value) Ads.AnnounceVideo();
            _hasVideos = value;
        }
    }

    public static AdEnding Ending { get; set; }
}
