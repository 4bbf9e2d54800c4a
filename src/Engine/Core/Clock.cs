namespace Engine;

/// <summary>
/// Game time, which follows <see cref="TimeScale"/>, and real time, which doesn't. Both hold still within a frame.
/// </summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;
    private const float LongestFrame = 0.1f;

    private static float _frameDelta;
    private static double _realNow;
    private static double _physicsDebt;

    static Clock() => World.OnReset(() =>
    {
        TimeScale = 1f;
        Frame = 0;
        InPhysicsStep = false;
        _frameDelta = RealDelta = 0f;
        ExactNow = _realNow = _physicsDebt = 0;
    });

    /// <summary>Takes effect from the next frame.</summary>
    public static float TimeScale { get; set => field = MathF.Max(0f, value); } = 1f;

    public static int Frame { get; private set; }
    public static float Now => (float)ExactNow;
    public static float RealNow => (float)_realNow;
    public static float RealDelta { get; private set; }

    /// <summary>The game time that this frame covers; inside a physics step, that step's.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : _frameDelta;

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float PhysicsBlend => (float)(_physicsDebt / PhysicsStep);

    internal static double ExactNow { get; private set; }

    public static float DeltaFor(bool realTime) => realTime ? RealDelta : _frameDelta;

    internal static void Advance(float elapsed)
    {
        Frame++;
        RealDelta = Math.Clamp(elapsed, 0f, LongestFrame);
        _frameDelta = App.IsSuspended ? 0f : RealDelta * TimeScale;
        _realNow += RealDelta;
        ExactNow += _frameDelta;
        _physicsDebt += _frameDelta;
    }

    /// <summary>True while the frame still owes a physics step.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = _physicsDebt >= PhysicsStep;
        if (InPhysicsStep) _physicsDebt -= PhysicsStep;
        return InPhysicsStep;
    }
}
