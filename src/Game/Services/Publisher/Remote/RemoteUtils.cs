namespace Vantrel;

/// <summary>Shorthands for reading an A/B test's value.</summary>
public static class RemoteUtils
{
    public static bool Assert(AbTestId key, string value) => RemoteConfig.GetConfig(key) == value;
    public static int GetInt(AbTestId key) => RemoteConfig.GetConfigAsInt(key);
}
