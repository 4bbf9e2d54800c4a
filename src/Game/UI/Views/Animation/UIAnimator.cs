/*
 * Supplies what the different kinds of animation share: defaults, tween identifiers, stopping,
 * easing and the Play wrapper. Play puts a part's tween in a sequence and tags it with GetTweenId;
 * StopAnimations builds the same identifiers again to find it. An identifier names a target, a
 * kind and an action, not a single run. Play does not stop an earlier run, so a caller that
 * replays an animation must stop it first, as UIView does.
 */
using System.Runtime.CompilerServices;

namespace Vantrel.UI;

/// <summary>Turns a <see cref="UIAnimation"/> into real-time tweens, each with an identifier to stop it by.</summary>
public static partial class UIAnimator
{
    public const bool DefaultAnimationEnabledState = false;
    public const Direction DefaultDirection = Direction.Left;
    public const RotateMode DefaultRotateMode = RotateMode.FastBeyond360;
    public const LoopType DefaultLoopType = LoopType.Yoyo;
    public const EaseType DefaultEaseType = EaseType.Ease;
    public const Ease DefaultEase = Ease.Linear;
    public const float DefaultDuration = 1;
    public const float DefaultStartDelay = 0;
    public const int DefaultNumberOfLoops = Tween.Endless;
    public const int DefaultVibrato = 10;
    public const float DefaultElasticity = 1;
    public const float DefaultDurationOnComplete = 0.05f;
    public const float DEFAULT_START_ALPHA = 1;

    public static readonly Vector3 DEFAULT_START_POSITION = Vector3.Zero;
    public static readonly Vector3 DEFAULT_START_ROTATION = Vector3.Zero;
    public static readonly Vector3 DEFAULT_START_SCALE = Vector3.One;

    /// <summary>
    /// Holds its keys weakly, so numbering a target does not keep it in memory.
    /// </summary>
    private static readonly ConditionalWeakTable<UiRect, string> TargetIds = [];
    private static int _lastTargetId;

    /// <summary>
    /// Gives, for example, 3-Show-Move for the third target numbered. A target gets its number on
    /// the first request and keeps it, so later calls match.
    /// </summary>
    public static string GetTweenId(UiRect target, AnimationType animationType, AnimationAction action) =>
        $"{TargetIds.GetValue(target, _ => $"{++_lastTargetId}")}-{animationType}-{action}";

    public static void StopAnimations(UiRect? target, AnimationType animationType, bool complete = true)
    {
        if (target.IsGone()) return;
        // Goes through the actions whether or not their parts are enabled, so a part switched off
        // while it plays is stopped too.
        foreach (var action in Enum.GetValues<AnimationAction>())
            Tweens.KillById(GetTweenId(target, animationType, action), complete);
    }

    public static void ResetCanvasGroup(UiRect? target, bool interactable = true, bool blocksRaycasts = true)
    {
        // Does nothing for a target without a group, whereas GroupOf would add one.
        if (target.IsGone() || target.Find<UiGroup>() is not { } group) return;
        group.Interactable = interactable;
        group.BlocksTaps = blocksRaycasts;
    }

    public static Tween SetEase(this Tween tween, AnimationPart part) => part.EaseType switch
    {
        EaseType.Ease => tween.WithEase(part.Ease),
        EaseType.AnimationCurve => tween.WithEase(part.AnimationCurve),
        _ => tween,
    };

    internal static UiGroup GroupOf(UiRect target) => target.Find<UiGroup>() ?? target.sceneObject.Add<UiGroup>();

    internal static Vector3 Flat(Vector3 scale) => scale with { Z = 1 };

    private static Tween WithCommonSettings(this Tween tween) =>
        tween.InRealTime(UISettings.IGNORE_TIME_SCALE).BySpeed(UISettings.SPEED_BASED_ANIMATIONS);

    private static Tween Timed(this Tween tween, AnimationPart part) =>
        tween.WithDelay(part.StartDelay).WithCommonSettings().SetEase(part);

    /// <summary>
    /// The start delay sits on the inner tween, while the identifier and the callbacks sit on the
    /// sequence around it.
    /// </summary>
    private static Tween Play(UiRect target, UIAnimation animation, AnimationPart part, Tween tween,
        Action? onStart, Action? onComplete) =>
        Tweens.Sequence().Append(tween)
            .WithId(GetTweenId(target, animation.AnimationType, part.Action)).WithCommonSettings()
            .OnStart(onStart).OnComplete(onComplete);

    private static bool Plays(UIAnimation animation, AnimationPart part, AnimationType kind) =>
        part.Enabled && animation.AnimationType == kind;
}
