using Kelmoor.Core;

namespace Vantrel;

/// <summary>Loads a wrapper's settings asset, which sits among the resources under its type's name.</summary>
public static class WrapperSettings
{
    public static string PathOf<T>() => "Vantrel/" + typeof(T).Name;

    internal static T? Load<T>(string aSender) where T : DataAsset
    {
        T? settings = null;
        try
        {
            settings = Catalog.Load<T>(PathOf<T>());
        }
        catch (Exception failure)
        {
            KelDebug.Error($"Error getting Settings: {failure.Message}", aSender);
        }
        KelDebug.Assert(settings == null, $"Can't load {typeof(T).Name}!", aSender);
        return settings;
    }
}
