/*
 * Groups four parts under one AnimationType, which decides whether the group can count as enabled.
 * StartDelay and TotalDuration reduce the enabled parts to one time span, by which a view's show
 * and hide routines pace their events. Copy gives a caller an instance of its own to play and
 * change.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantrel.UI;

public enum AnimationType { Undefined, Show, Hide, Loop, Punch, State }

/// <summary>One animation of a view: a move, a turn, a scale and a fade, each of which can be switched on.</summary>
public sealed class UIAnimation
{
    private const float DisabledPartDelay = 10000;

    public AnimationType AnimationType;
    public Move Move;
    public Rotate Rotate;
    public Scale Scale;
    public Fade Fade;

    public UIAnimation(AnimationType animationType) => Reset(animationType);

    public UIAnimation(AnimationType animationType, Move move, Rotate rotate, Scale scale, Fade fade) =>
        (AnimationType, Move, Rotate, Scale, Fade) = (animationType, move, rotate, scale, fade);

    /// <summary>
    /// A fade does not count for a punch, because UIAnimator has no fade punch.
    /// </summary>
    public bool Enabled => AnimationType switch
    {
        AnimationType.Show or AnimationType.Hide or AnimationType.Loop or AnimationType.State =>
            Move.Enabled || Rotate.Enabled || Scale.Enabled || Fade.Enabled,
        AnimationType.Punch => Move.Enabled || Rotate.Enabled || Scale.Enabled,
        _ => false,
    };

    public float StartDelay => Enabled ? Parts.Min(part => part.Enabled ? part.StartDelay : DisabledPartDelay) : 0;

    public float TotalDuration => Parts.Max(part => part.Enabled ? part.TotalDuration : 0);

    private AnimationPart[] Parts => [Move, Rotate, Scale, Fade];

    [MemberNotNull(nameof(Move), nameof(Rotate), nameof(Scale), nameof(Fade))]
    public void Reset(AnimationType animationType)
    {
        AnimationType = animationType;
        Move = new Move(animationType);
        Rotate = new Rotate(animationType);
        Scale = new Scale(animationType);
        Fade = new Fade(animationType);
    }

    public UIAnimation Copy() => this.DeepClone();
}
