namespace Publisher;

/// <summary>The kit's advertisements. Every request is answered exactly once, in a later frame.</summary>
public static class Ads
{
    private const float BannerHeight = 150f;

    private static Action<bool>? _videoLoaded;
    private static Pacer _pacer = new();

    static Ads() => World.OnReset(() => (_videoLoaded, _pacer, IsBannerShown) = (null, new(), false));

    /// <summary>The banner only keeps its state: nothing is drawn.</summary>
    public static bool IsBannerShown { get; private set; }

    /// <summary>The handler hears whether a video is loaded: soon after this call, and again after every video.</summary>
    public static void SubscribeToVideoLoaded(Action<bool> handler)
    {
        _videoLoaded += handler;
        Velloch.Later(() => handler(KitScript.HasVideos));
    }

    /// <param name="completed">Hears whether the reward was earned.</param>
    public static void ShowVideo(Action<bool> completed, string placement)
    {
        if (!KitScript.HasVideos || Card.Current is not null)
        {
            Velloch.Later(() => completed(false));
            AnnounceVideo();
            return;
        }

        AdCard.Open(isRewarded: true, placement, watched =>
        {
            _pacer.VideoClosed();
            AnnounceVideo();
            completed(watched);
        });
    }

    /// <param name="completed">Runs also when the pacing skips the advertisement.</param>
    public static void ShowInterstitial(Action completed, bool ignorePacing, string placement)
    {
        if (Card.Current is not null || !(ignorePacing || _pacer.AllowsInterstitial))
        {
            Velloch.Later(completed);
            return;
        }

        AdCard.Open(isRewarded: false, placement, _ =>
        {
            _pacer.InterstitialClosed();
            completed();
        });
    }

    /// <param name="expanded">Hears the banner's height in pixels.</param>
    public static void ShowBanner(Action<float> expanded)
    {
        IsBannerShown = true;
        Velloch.Later(() => expanded(BannerHeight));
    }

    public static void HideBanner() => IsBannerShown = false;

    internal static void AnnounceVideo() => Velloch.Later(() => _videoLoaded?.Invoke(KitScript.HasVideos));
}
