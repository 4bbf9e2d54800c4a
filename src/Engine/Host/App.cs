namespace Engine;

/// <summary>The application as a whole.</summary>
public static class App
{
    public const int TopFrameRate = 60;

    /// <summary>The game has one language, whatever the machine's is.</summary>
    public const string Language = "English";

    public static readonly string Version = typeof(App).Assembly.GetName().Version!.ToString(3);

    private static bool _isInBackground;

    static App() => World.OnReset(() =>
    {
        PauseChanged = null;
        TargetFrameRate = TopFrameRate;
        IsDebug = IsSuspended = _isInBackground = false;
    });

    /// <summary>True when the application goes to the background or is suspended, false when it comes back.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Opens the keyboard and the debug tools. Set it after the world has started.</summary>
    public static bool IsDebug { get; set; }

    /// <summary>Something covers the game, such as an advertisement: game time stands still and only the UI is touched.</summary>
    public static bool IsSuspended { get; set; }

    /// <summary>Never above <see cref="TopFrameRate"/>: some rules advance per frame.</summary>
    public static int TargetFrameRate
    {
        get;
        set => field = value is > 0 and < TopFrameRate ? value : TopFrameRate;
    } = TopFrameRate;

    internal static void Update(in HostInput input)
    {
        if ((input.IsInBackground || IsSuspended) == _isInBackground) return;
        _isInBackground = !_isInBackground;
        Guard.Run(static () => PauseChanged?.Invoke(_isInBackground));
        Preferences.Flush();
    }
}
