/*
 * Loads the preset store on first use and looks presets up by kind, then category, then name.
 * Instance runs Initialize after a load, so null entries are gone before LoadPreset searches the
 * lists. LoadPreset hands out a copy, because UIAnimator writes to some values of the animations
 * it plays and would otherwise change the stored preset.
 */
namespace Vantrel.UI;

/// <summary>The store of animation presets, by kind, category and name.</summary>
public sealed class UIAnimations : DataAsset
{
    public const string FILE_NAME = "_UIAnimations";
    public const string DEFAULT_DATABASE_NAME = "Uncategorized";
    public const string DEFAULT_PRESET_NAME = "Default";

    private static UIAnimations? _instance;

    public UIAnimationsDatabase Show = new();
    public UIAnimationsDatabase Hide = new();
    public UIAnimationsDatabase Loop = new();
    public UIAnimationsDatabase Punch = new();
    public UIAnimationsDatabase State = new();

    /// <summary>
    /// Drops the cached store when the world resets, so that the next use loads it afresh.
    /// </summary>
    static UIAnimations() => World.OnReset(() => _instance = null);

    /// <summary>None when the content holds no store.</summary>
    public static UIAnimations? Instance
    {
        get
        {
            if (_instance is not null) return _instance;
            // A load that finds nothing leaves null here, so the next access tries again.
            _instance = Catalog.Load<UIAnimations>($"{UIPath.UI_ANIMATIONS}/{FILE_NAME}");
            _instance?.Initialize();
            return _instance;
        }
    }

    /// <summary>A copy of a preset's animation, or none.</summary>
    public static UIAnimation? LoadPreset(AnimationType type, string category, string presetName) =>
        Instance?.Get(type, category, presetName)?.Animation.Copy();

    public void Initialize()
    {
        // Undefined has no database, so Get gives null and it is skipped.
        foreach (AnimationType type in Enum.GetValues<AnimationType>()) Get(type)?.Refresh(type);
    }

    public UIAnimationsDatabase? Get(AnimationType type) => type switch
    {
        AnimationType.Show => Show,
        AnimationType.Hide => Hide,
        AnimationType.Loop => Loop,
        AnimationType.Punch => Punch,
        AnimationType.State => State,
        _ => null,
    };

    public UIAnimationDatabase? Get(AnimationType type, string category) =>
        Get(type)?.Databases.Find(database => database.DatabaseName == category);

    /// <summary>
    /// Gives null if the kind, category or name is not found. If names repeat, the first in the
    /// list wins.
    /// </summary>
    public UIAnimationData? Get(AnimationType type, string category, string presetName) =>
        Get(type, category)?.Database.Find(preset => preset.Name == presetName);
}
