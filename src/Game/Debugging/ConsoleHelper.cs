/*
 * HandleTouches feeds each touch to the slot of the same index, where SwipeData judges its
 * direction. When the first two swiped slots agree, a swipe down shows the log and a swipe up
 * hides it. The slots outlive the call, because a touch's start has to last from its first pass
 * until it moves or ends.
 */
using Kelmoor.Utils;

/// <summary>A two-finger swipe for the console's log window. It is inert: nothing in this build runs its two passes.</summary>
public sealed class ConsoleHelper : Component
{
    public enum SwipeSide { None, Up, Down, Left, Right }

    public enum SwipeCorner { None, LeftUp, RightUp, RightDown, LeftDown }

    private readonly SwipeData[] _swipes = new SwipeData[20];
    private readonly float _minDistanceForSwipe = 10f;

    public bool detectSwipeOnlyAfterRelease;

    public static void HandleLog(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) DebugConsole.ShowLog();
    }

    public void HandleTouches(IReadOnlyList<Touch> touches)
    {
        // Reset clears the verdict but keeps the positions, so a swipe counts only in the pass
        // that detects it. The loop goes by reference, or it would reset copies.
        foreach (ref var swipe in _swipes.AsSpan()) swipe.Reset();
        // The list may hold at most 20 touches, one for each slot.
        for (int i = touches.Count - 1; i >= 0; i--) Track(ref _swipes[i], touches[i]);

        if (Array.FindAll(_swipes, swipe => swipe.isSwiped) is not [var first, var second, ..] || first.side != second.side)
            return;
        if (first.side == SwipeSide.Up) DebugConsole.HideLog();
        if (first.side == SwipeSide.Down) DebugConsole.ShowLog();
    }

    private void Track(ref SwipeData swipe, Touch touch)
    {
        if (touch.Phase == TouchPhase.Began) swipe.startPosition = swipe.endPosition = touch.Position;
        // A touch that ends is measured in either mode, one that moves only while
        // detectSwipeOnlyAfterRelease is off.
        if (touch.Phase != TouchPhase.Ended && (touch.Phase != TouchPhase.Moved || detectSwipeOnlyAfterRelease)) return;
        swipe.endPosition = touch.Position;
        swipe.DetectSwipe(_minDistanceForSwipe);
    }

    public struct SwipeData
    {
        public Vector2 startPosition, endPosition;
        public SwipeSide side;
        public SwipeCorner corner;
        public bool isSwiped;

        public readonly float VerticalDistance() => MathF.Abs(endPosition.Y - startPosition.Y);
        public readonly float HorizontalDistance() => MathF.Abs(endPosition.X - startPosition.X);

        public void Reset() => (side, corner, isSwiped) = (SwipeSide.None, SwipeCorner.None, false);

        public bool DetectSwipe(float aMinDistance)
        {
            Reset();
            if (Vector2.Distance(startPosition, endPosition) <= aMinDistance) return false;
            // The longer axis decides, and a tie goes to the horizontal: from (0, 0), (3, 40) is
            // Up and (20, 20) is Right.
            side = VerticalDistance() > HorizontalDistance()
                ? startPosition.Y > endPosition.Y ? SwipeSide.Down : SwipeSide.Up
                : startPosition.X > endPosition.X ? SwipeSide.Left : SwipeSide.Right;
            float angle = KelAngle.BetweenDeg(startPosition, endPosition);
            bool isLeft = KelMath.InRange(MathF.Abs(angle), 0f, 90f);
            corner = angle < 0f ? isLeft ? SwipeCorner.LeftUp : SwipeCorner.RightUp : isLeft
                ? SwipeCorner.LeftDown : SwipeCorner.RightDown;
            return isSwiped = true;
        }
    }
}
