/*
 * Asks for a vibration four times, 0.3 s apart, and counts the pulses let through with the saved
 * switch on and off.
 */
namespace Korvane.Tests;

public sealed class HapticTests : EngineTest
{
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Pulses_come_at_most_twice_a_second_and_only_when_switched_on(bool enabled, int expected)
    {
        SaveBoxLoader.Write(new SaveBox { enableVibro = enabled });
        // Calls fall at 0.3, 0.6, 0.9 and 1.2 s; with half a second between pulses, the first and
        // third get through.
        for (var i = 0; i < 4; i++)
        {
            Host.Run(0.3f);
            SimpleHaptic.Vibrate(VibrateType.Heavy);
        }
        Assert.Equal(expected, Haptics.Count);
    }
}
