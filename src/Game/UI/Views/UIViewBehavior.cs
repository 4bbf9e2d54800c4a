/*
 * Bundles what a view needs for one of its actions: an animation, the preset it may be loaded
 * from, and start and finish events. The constructor goes through Reset, so a new slot and a reset
 * one begin with the same default preset names and a fresh animation of the given type. That type
 * then decides where LoadPreset and the two list methods look in UIAnimations.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantrel.UI;

public enum UIViewBehaviorType { Unknown, Show, Hide, Loop }

/// <summary>A view's show, hide or loop slot: its animation, and the events at the animation's start and finish.</summary>
public sealed class UIViewBehavior
{
    public const bool DEFAULT_INSTANT_ANIMATION = false;
    public const bool DEFAULT_LOAD_SELECTED_PRESET_AT_RUNTIME = false;
    public const bool DEFAULT_AUTO_START_LOOP_ANIMATION = true;

    public event Action? OnFinished;
    public event Action? OnStart;

    public string PresetCategory;
    public string PresetName;
    public bool showDetailInfo;
    public UIAnimation Animation;
    public bool AutoStartLoopAnimation;
    public bool LoadSelectedPresetAtRuntime;
    public bool InstantAnimation = DEFAULT_INSTANT_ANIMATION;

    public UIViewBehavior(AnimationType animationType) => Reset(animationType);

    public static string DefaultPresetCategory => UIAnimations.DEFAULT_DATABASE_NAME;

    public static string DefaultPresetName => UIAnimations.DEFAULT_PRESET_NAME;

    /// <summary>
    /// The attribute tells the compiler that these three are filled here, which lets the
    /// constructor leave them to Reset.
    /// </summary>
    [MemberNotNull(nameof(PresetCategory), nameof(PresetName), nameof(Animation))]
    public void Reset(AnimationType animationType)
    {
        AutoStartLoopAnimation = DEFAULT_AUTO_START_LOOP_ANIMATION;
        LoadSelectedPresetAtRuntime = DEFAULT_LOAD_SELECTED_PRESET_AT_RUNTIME;
        PresetCategory = DefaultPresetCategory;
        PresetName = DefaultPresetName;
        Animation = new UIAnimation(animationType);
        // Subscribers are dropped too, so anyone who still wants the events must subscribe again
        // after a reset.
        OnStart = null;
        OnFinished = null;
    }

    public void CallOnStartEvent() => OnStart?.Invoke();

    public void CallOnFinishedEvent() => OnFinished?.Invoke();

    /// <summary>
    /// The overload with arguments doesn't store the names it is given, so a later call here goes
    /// back to the stored ones.
    /// </summary>
    public void LoadPreset() => LoadPreset(PresetCategory, PresetName);

    /// <summary>Keeps the present animation when there is no such preset.</summary>
    public void LoadPreset(string presetCategory, string presetName) =>
        Animation = UIAnimations.LoadPreset(Animation.AnimationType, presetCategory, presetName) ?? Animation;

    /// <summary>
    /// A missing database gives an empty array, not null.
    /// </summary>
    public string[] GetPresetCategories() => [.. UIAnimations.Instance?.Get(Animation.AnimationType)?.DatabaseNames ?? []];

    public string[] GetPresetNames() =>
        [.. UIAnimations.Instance?.Get(Animation.AnimationType, PresetCategory)?.AnimationNames ?? []];
}
