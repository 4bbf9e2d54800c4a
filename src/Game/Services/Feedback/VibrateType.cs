/// <summary>The kinds of haptic pulse.</summary>
public enum VibrateType
{
    None,
    Warning,
    Failure,
    Success,
    Light,
    Medium,
    Heavy,
    Default,
    Vibrate,
    Selection,
}
