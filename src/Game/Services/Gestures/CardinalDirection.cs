/// <summary>The way a swipe went.</summary>
public enum Swipe { None, Up, Down, Left, Right, UpLeft, UpRight, DownLeft, DownRight }

/// <summary>The vectors that swipes are matched against. The diagonals are not normalised.</summary>
public static class CardinalDirection
{
    public static readonly Vector2 Up = new(0, 1), Down = new(0, -1), Right = new(1, 0), Left = new(-1, 0);
    public static readonly Vector2 UpRight = new(1, 1), UpLeft = new(-1, 1), DownRight = new(1, -1), DownLeft = new(-1, -1);
}
