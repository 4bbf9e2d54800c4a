/*
 * Names the folder that UIAnimations loads its store from, and joins it to the resources root.
 */
namespace Vantrel.UI;

/// <summary>Where the animation presets are kept.</summary>
public static class UIPath
{
    public const string UI_ANIMATIONS = "UIAnimations";
    public const string RESOURCES_PATH = "Assets/Resources";

    public static readonly string UI_ANIMATIONS_RESOURCES_PATH = Path.Join(RESOURCES_PATH, UI_ANIMATIONS);
}
