namespace Engine;

public enum HapticPulse { Light, Medium, Heavy, Selection, Success, Warning, Failure, Default, Vibrate }

/// <summary>A desktop has nothing to shake, so pulses are only recorded.</summary>
public static class Haptics
{
    static Haptics() => World.OnReset(() => (Count, Last) = (0, null));

    public static int Count { get; private set; }
    public static HapticPulse? Last { get; private set; }

    public static void Play(HapticPulse pulse)
    {
        Count++;
        Last = pulse;
    }
}
