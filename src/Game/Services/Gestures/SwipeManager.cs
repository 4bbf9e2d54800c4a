/// <summary>Turns the finger into taps and swipes, measured in centimetres. Presses over the UI are ignored.</summary>
public sealed class SwipeManager : Component
{
    public delegate void OnSwipeDetectedHandler(Swipe swipeDirection, Vector2 swipeVelocity);

    private const float EIGHT_DIR_ANGLE = 0.906f;
    private const float FOUR_DIR_ANGLE = 0.5f;
    private const float DEFAULT_DPI = 72;
    private const float DPCM_FACTOR = 2.54f;

    // The first match wins, so with four directions a diagonal counts as vertical.
    private static readonly (Swipe Swipe, Vector2 Vector)[] CARDINAL_DIRECTIONS =
    [
        (Swipe.Up, CardinalDirection.Up), (Swipe.Down, CardinalDirection.Down),
        (Swipe.Right, CardinalDirection.Right), (Swipe.Left, CardinalDirection.Left),
        (Swipe.UpRight, CardinalDirection.UpRight), (Swipe.UpLeft, CardinalDirection.UpLeft),
        (Swipe.DownRight, CardinalDirection.DownRight), (Swipe.DownLeft, CardinalDirection.DownLeft),
    ];

    public float minSwipeLength;

    /// <summary>Reports a swipe as soon as it is long enough, not at the release. A tap still waits for the release.</summary>
    public bool triggerSwipeAtMinLength;
    public bool useEightDirections;

    /// <summary>With both on, gestures are judged every frame; otherwise only when a direction is asked about.</summary>
    public static bool isActive, autoDetectSwipes;
    public static Vector2 swipeVelocity;

    private static SwipeManager instance = null!;
    private static float dpcm, swipeStartTime, swipeEndTime;
    private static Vector2 firstPressPos, secondPressPos;
    private static bool isTap;
    private static Swipe swipeDirection;

    static SwipeManager() => World.OnReset(() =>
    {
        (OnTapDetected, OnSwipeDetected, instance, swipeDirection, swipeVelocity) = (null, null, null!, Swipe.None, default);
        isActive = autoDetectSwipes = isTap = false;
    });

    public static event Action? OnTapDetected;
    public static event OnSwipeDetectedHandler? OnSwipeDetected;

    public static float swipeLength { get => instance.minSwipeLength; set => instance.minSwipeLength = value; }

    public static bool IsSwiping() => swipeDirection != Swipe.None;
    public static bool IsSwipingRight() => IsSwipingDirection(Swipe.Right);
    public static bool IsSwipingLeft() => IsSwipingDirection(Swipe.Left);
    public static bool IsSwipingUp() => IsSwipingDirection(Swipe.Up);
    public static bool IsSwipingDown() => IsSwipingDirection(Swipe.Down);
    public static bool IsSwipingUpLeft() => IsSwipingDirection(Swipe.UpLeft);
    public static bool IsSwipingUpRight() => IsSwipingDirection(Swipe.UpRight);
    public static bool IsSwipingDownLeft() => IsSwipingDirection(Swipe.DownLeft);
    public static bool IsSwipingDownRight() => IsSwipingDirection(Swipe.DownRight);

    public static bool IsSwipingDirection(Swipe direction)
    {
        Detect();
        return swipeDirection == direction;
    }

    public static bool IsDirection(Vector2 direction, Vector2 cardinal) =>
        Vector2.Dot(direction, cardinal) > (instance.useEightDirections ? EIGHT_DIR_ANGLE : FOUR_DIR_ANGLE);

    protected override void OnCreate()
    {
        instance = this;
        dpcm = (Screen.Dpi > 0 ? Screen.Dpi : DEFAULT_DPI) / DPCM_FACTOR;
    }

    protected override void OnFrame()
    {
        if (isActive && autoDetectSwipes) Detect();
    }

    private static void Detect()
    {
        // A press on the UI starts no gesture, and must not be judged from the previous one's start either.
        if (Touches.WentDown) (firstPressPos, swipeStartTime, isTap) = (Touches.Pointer, Clock.Now, !UiTaps.IsOverUi);
        if (UiTaps.IsOverUi) return;

        swipeDirection = Swipe.None;
        var judged = Touches.WentUp || (instance.triggerSwipeAtMinLength && Touches.IsDown && !Touches.WentDown);
        if (!isTap || !judged) return;

        secondPressPos = Touches.Pointer;
        var gesture = secondPressPos - firstPressPos;
        if (gesture.Length() / dpcm < swipeLength)
        {
            if (Touches.WentUp) OnTapDetected?.Invoke();
            return;
        }

        (isTap, swipeEndTime) = (false, Clock.Now);
        swipeVelocity = gesture * (swipeEndTime - swipeStartTime);
        swipeDirection = DirectionOf(gesture.Normalized);
        OnSwipeDetected?.Invoke(swipeDirection, swipeVelocity);
    }

    private static Swipe DirectionOf(Vector2 direction) =>
        Array.Find(CARDINAL_DIRECTIONS, cardinal => IsDirection(direction, cardinal.Vector)).Swipe;
}
