using System.Globalization;

/// <summary>Colours as text, and changed copies of them.</summary>
public static class ColorExtension
{
    /// <summary>Upper-case digit pairs without a prefix: "FF8000".</summary>
    public static string ToHex(this Color aColor, bool aIncludeAlpha = false) =>
        Convert.ToHexString([ToByte(aColor.R), ToByte(aColor.G), ToByte(aColor.B), ToByte(aColor.A)], 0, aIncludeAlpha ? 4 : 3);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or four numbers between blanks. Anything else without a "#" is clear.</summary>
    public static Color ToColor(this string aHex)
    {
        if (aHex.Contains('#'))
        {
            string digits = aHex.Replace("0x", "").Replace("#", "");
            return digits.Length >= 6 ? digits.HexToColor() : throw new FormatException($"'{aHex}' is too short for a colour.");
        }

        string[] pieces = aHex.Split(' ');
        float Channel(int i) =>
            ToByte(float.TryParse(pieces[i], CultureInfo.InvariantCulture, out float value) ? value : 1) / 255f;
        return pieces.Length < 4 ? Color.Clear : new Color(Channel(0), Channel(1), Channel(2), Channel(3));
    }

    public static Color SetAlpha(this Color aColor, float aAlpha) => aColor.WithAlpha(aAlpha);

    public static void SetAlpha(this UiGraphic self, float alpha) => self.Alpha = alpha;

    public static Color GetChangedAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>Scales the value, keeping hue and saturation.</summary>
    public static Color ChangeBrightness(this Color aColor, float aBrightnessFactor, float aAlpha = 1)
    {
        float value = Brightest(aColor);
        return aColor.Shade(value > 0 ? Maths.Clamp01(value * aBrightnessFactor) / value : 0).WithAlpha(aAlpha);
    }

    /// <summary>Scales the saturation, keeping hue and value: each channel's distance below the brightest grows alike.</summary>
    public static Color ChangeSaturation(this Color aColor, float aSaturationFactor, float aAlpha = 1)
    {
        float value = Brightest(aColor);
        float saturation = value > 0 ? 1 - MathF.Min(aColor.R, MathF.Min(aColor.G, aColor.B)) / value : 0;
        float stretch = saturation > 0 ? Maths.Clamp01(saturation * aSaturationFactor) / saturation : 0;
        var grey = new Color(value, value, value);
        return (grey + (aColor - grey) * stretch).WithAlpha(aAlpha);
    }

    private static float Brightest(Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B));

    private static byte ToByte(float channel) => (byte)Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
