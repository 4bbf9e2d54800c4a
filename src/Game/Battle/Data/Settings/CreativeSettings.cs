/*
 * Keeps the capture switches and looks up the fog colour and skybox of the selected theme on each
 * call, so a changed theme shows at the next read.
 */
namespace Korvane;

public enum VisualThemeEnum { Light, Dark }

/// <summary>Switches for capturing promotional footage. Only the key is acted on.</summary>
public sealed class CreativeSettings : DataAsset
{
    public bool active;
    public bool hideBuildings;
    public bool hideUI;
    public VisualThemeEnum theme;
    public ThemeSettings[] themeSettings = [];
    public Key hideUIKey = Key.Y;

    /// <summary>
    /// The first entry wins if two share a theme; with no match this is null, and the getters give
    /// Color.Clear and no material.
    /// </summary>
    private ThemeSettings? Current => Array.Find(themeSettings, entry => entry.theme == theme);

    public Color GetFogColor() => Current?.fogColor ?? Color.Clear;
    public Material? GetSkyboxMaterial() => Current?.skyboxMaterial;
}

public sealed class ThemeSettings
{
    public VisualThemeEnum theme;
    public Color fogColor;
    public Material? skyboxMaterial;
}
