namespace Korvane;

/// <summary>A placeholder text lookup, which shows the term it was asked for.</summary>
public static class LocalizationHelper
{
    public static string GetLocalization(string term) => $"Localization for {term}";
}
