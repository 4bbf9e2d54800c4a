namespace Publisher;

/// <summary>The front door of the local stand-in for the publisher's kit. Nothing in it uses the network.</summary>
public static class Velloch
{
    public readonly record struct InitResult(string Cohort);

    /// <summary>The handler runs once, in a later frame, when remote records may be read.</summary>
    public static void SubscribeToInitialized(Action<InitResult> handler) =>
        When(() => KitScript.IsKitReady, () => handler(new InitResult(RemoteRecords.Get<Cohort>().name)));

    public static void ShowPrivacySettings()
    {
        if (Card.Current is null) PrivacyCard.Open();
    }

    /// <summary>Adds a page to the debug screen, which F2 opens in a debug run.</summary>
    public static void AddDebugPage(IDebugPage page) => DebugScreen.Add(page);

    // Like the real thing, the kit never answers inside the call that asked.
    internal static void Later(Action action) => When(static () => true, action);

    private static void When(Func<bool> condition, Action action)
    {
        _ = Run();

        async Job Run()
        {
            await Awaits.Until(condition);
            Guard.Run(action);
        }
    }
}
