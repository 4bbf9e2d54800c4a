/*
 * Works out the two ends that the transitions take as startValue and endValue. The public getters
 * come in pairs that pick one side of the same tuple, so From and To agree as long as both calls
 * get the same arguments. The generic Ends chooses by AnimationType between the part's own values
 * and the view's. MoveEnds first replaces the part's values with the place its direction names,
 * unless custom ones are in use.
 */
namespace Vantrel.UI;

// Where each part of a show or hide starts and ends.
public static partial class UIAnimator
{
    public static Vector3 GetAnimationMoveFrom(UiRect target, UIAnimation animation, Vector3 startValue) =>
        MoveEnds(target, animation, startValue).From;

    public static Vector3 GetAnimationMoveTo(UiRect target, UIAnimation animation, Vector3 startValue) =>
        MoveEnds(target, animation, startValue).To;

    public static Vector3 GetAnimationRotateFrom(UIAnimation animation, Vector3 startValue) =>
        Ends(animation, animation.Rotate, startValue, DEFAULT_START_ROTATION).From;

    public static Vector3 GetAnimationRotateTo(UIAnimation animation, Vector3 startValue) =>
        Ends(animation, animation.Rotate, startValue, DEFAULT_START_ROTATION).To;

    /// <summary>
    /// Sets z to 1, whatever the preset or startValue holds.
    /// </summary>
    public static Vector3 GetAnimationScaleFrom(UIAnimation animation, Vector3 startValue) =>
        Flat(Ends(animation, animation.Scale, startValue, DEFAULT_START_SCALE).From);

    public static Vector3 GetAnimationScaleTo(UIAnimation animation, Vector3 startValue) =>
        Flat(Ends(animation, animation.Scale, startValue, DEFAULT_START_SCALE).To);

    public static float GetAnimationFadeFrom(UIAnimation animation, float startValue) => FadeEnds(animation, startValue).From;

    public static float GetAnimationFadeTo(UIAnimation animation, float startValue) => FadeEnds(animation, startValue).To;

    /// <summary>The place just off the screen, on the side that the move names.</summary>
    public static Vector3 GetToPositionByDirection(UiRect target, UIAnimation animation, Vector3 startValue)
    {
        var screen = UiCanvas.Above(target.transform)?.UiRect.Size ?? Screen.Size;
        // On a 1920 by 1080 screen, a 400 by 200 target with its pivot at 0.5 gives 960 + 200 and
        // 540 + 100, so edge is (1160, 640). Left then puts X at -1160 and leaves Y alone.
        var edge = screen / 2 + target.Size * target.Pivot;
        return animation.Move.Direction switch
        {
            Direction.Left => startValue with { X = -edge.X },
            Direction.Right => startValue with { X = edge.X },
            Direction.Top => startValue with { Y = edge.Y },
            Direction.Bottom => startValue with { Y = -edge.Y },
            >= Direction.TopLeft and <= Direction.BottomRight => (edge * GridCell(animation.Move.Direction)).WithZ(startValue.Z),
            Direction.CustomPosition => animation.Move.CustomPosition,
            _ => Vector3.Zero,
        };
    }

    /// <summary>
    /// Within the grid, the reverse lies as far from the end as the direction lies from the
    /// beginning: TopRight is 2 after TopLeft, so it gives BottomLeft, 2 before BottomRight.
    /// MiddleCenter gives itself. Right has no case of its own and gets Left from the last one.
    /// </summary>
    public static Direction ReverseDirection(Direction direction) => direction switch
    {
        Direction.Left => Direction.Right,
        Direction.Top => Direction.Bottom,
        Direction.Bottom => Direction.Top,
        >= Direction.TopLeft and <= Direction.BottomRight => Direction.BottomRight - (direction - Direction.TopLeft),
        Direction.CustomPosition => Direction.CustomPosition,
        _ => Direction.Left,
    };

    // TopLeft to BottomRight are a three-by-three grid in reading order.
    private static Vector2 GridCell(Direction direction)
    {
        // Relies on the order of the enum's members. BottomLeft is 6 after TopLeft, so it has row
        // 2 and column 0, which give (-1, -1); the top row has Y at 1.
        var (row, column) = Math.DivRem(direction - Direction.TopLeft, 3);
        return new Vector2(column - 1, 1 - row);
    }

    private static (Vector3 From, Vector3 To) MoveEnds(UiRect target, UIAnimation animation, Vector3 start)
    {
        var edge = GetToPositionByDirection(target, animation, start);
        // The place serves as both ends here; Ends then uses it as a show's start or a hide's end.
        var authored = animation.Move.UseCustomFromAndTo ? (animation.Move.From, animation.Move.To) : (edge, edge);
        return Ends(animation, animation.Move, authored, start, DEFAULT_START_POSITION);
    }

    private static (float From, float To) FadeEnds(UIAnimation animation, float start) =>
        Ends(animation, animation.Fade, (animation.Fade.From, animation.Fade.To), start, DEFAULT_START_ALPHA);

    private static (Vector3 From, Vector3 To) Ends(UIAnimation animation, VectorPart part, Vector3 start, Vector3 fallback) =>
        Ends(animation, part, (part.From, part.To), start, fallback);

    // A show ends, and a hide begins, at the view's own value, unless the part has its own for both ends.
    private static (T From, T To) Ends<T>(UIAnimation animation, AnimationPart part, (T From, T To) authored,
        T start, T fallback) =>
        animation.AnimationType switch
        {
            AnimationType.Show => (authored.From, part.UseCustomFromAndTo ? authored.To : start),
            AnimationType.Hide => (part.UseCustomFromAndTo ? authored.From : start, authored.To),
            _ => (fallback, fallback),
        };
}
