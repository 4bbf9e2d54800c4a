/// <summary>Keys that speed the game up. It is inert: in this build it removes itself as it is created.</summary>
public sealed class TimeShifter : Component
{
    private static readonly Key[] PresetKeys = [Key.F1, Key.F2, Key.F3];

    public float debugTimeScale = 3f;
    public float[] debugTimeScaleF = [1f, 3f, 5f];

    protected override void OnCreate() => Remove();

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.LeftShift)) Clock.TimeScale = debugTimeScale;
        if (Keys.WentUp(Key.LeftShift)) Clock.TimeScale = 1f;
        for (int i = 0; i < PresetKeys.Length; i++)
            if (Keys.WentUp(PresetKeys[i])) Clock.TimeScale = debugTimeScaleF[i];
    }
}
