namespace Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The one finger on the screen. It is still there, as Ended, in the frame in which it is lifted.</summary>
public static class Touches
{
    private const float AxisPerPixel = 0.1f;

    static Touches() => World.OnReset(() => (Finger, Pointer) = (null, default));

    /// <summary>Touch 0, or none; always none while the game is suspended.</summary>
    public static Touch? First => App.IsSuspended ? null : Finger;

    internal static Touch? Finger { get; private set; }

    /// <summary>Where the pointer is, also while nothing touches.</summary>
    public static Vector2 Pointer { get; private set; }

    public static int Count => First is null ? 0 : 1;
    public static bool IsDown => First is { Phase: not TouchPhase.Ended };
    public static bool WentDown => First is { Phase: TouchPhase.Began };
    public static bool WentUp => First is { Phase: TouchPhase.Ended };

    /// <summary>This frame's movement of the finger along "Mouse X" or "Mouse Y". No other axis ever moves.</summary>
    public static float Axis(string name) => name switch
    {
        "Mouse X" => (First?.Delta.X ?? 0f) * AxisPerPixel,
        "Mouse Y" => (First?.Delta.Y ?? 0f) * AxisPerPixel,
        _ => 0f,
    };

    internal static void Update(in HostInput input)
    {
        var delta = input.Pointer - Pointer;
        Pointer = input.Pointer;
        Finger = (Finger is { Phase: not TouchPhase.Ended }, input.IsPointerDown) switch
        {
            (false, true) => new Touch(TouchPhase.Began, Pointer, default),
            (true, true) => new Touch(delta == default ? TouchPhase.Stationary : TouchPhase.Moved, Pointer, delta),
            (true, false) => new Touch(TouchPhase.Ended, Pointer, delta),
            _ => null,
        };
    }
}
