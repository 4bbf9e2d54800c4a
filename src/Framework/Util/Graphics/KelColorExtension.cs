using Shared = global::ColorExtension;

namespace Kelmoor.Extensions;

/// <summary>The framework's name for the colour helpers. Plain static calls, since two sets of extensions would clash.</summary>
public static class ColorExtension
{
    public static string ToHex(Color aColor, bool aIncludeAlpha = false) => Shared.ToHex(aColor, aIncludeAlpha);
    public static Color ToColor(string aHex) => Shared.ToColor(aHex);
    public static Color SetAlpha(Color aColor, float aAlpha) => Shared.SetAlpha(aColor, aAlpha);

    public static Color ChangeBrightness(Color aColor, float aBrightnessFactor, float aAlpha = 1) =>
        Shared.ChangeBrightness(aColor, aBrightnessFactor, aAlpha);

    public static Color ChangeSaturation(Color aColor, float aSaturationFactor, float aAlpha = 1) =>
        Shared.ChangeSaturation(aColor, aSaturationFactor, aAlpha);
}
