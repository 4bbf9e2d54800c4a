/// <summary>Plays haptic pulses, at most two a second, and only if the player has vibration on.</summary>
public static class SimpleHaptic
{
    public const float MIN_VIBRATE_INTERVAL = 0.5f;

    private static readonly Dictionary<string, HapticPulse> Pulses =
        Enum.GetValues<HapticPulse>().ToDictionary(pulse => pulse.ToString().ToLowerInvariant());

    private static SaveBox? _saveBox;
    private static float _lastVibrateTime;

    static SimpleHaptic() => World.OnReset(() => (_saveBox, _lastVibrateTime) = (null, 0));

    public static void Vibrate(VibrateType vibrateType)
    {
        if (Clock.Now < _lastVibrateTime + MIN_VIBRATE_INTERVAL) return;
        _lastVibrateTime = Clock.Now;
        _saveBox = SaveBoxLoader.Load(_saveBox);
        if (_saveBox.enableVibro) TriggerHaptic(vibrateType.ToString().ToLowerInvariant());
    }

    /// <summary>Plays the pulse with this lower-case name; any other text does nothing.</summary>
    public static void TriggerHaptic(string type)
    {
        if (Pulses.TryGetValue(type, out var pulse)) Haptics.Play(pulse);
    }
}
