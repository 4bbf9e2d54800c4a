/// <summary>What to play when something happens: any of a particle effect, a sound, a haptic pulse and a camera shake.</summary>
public sealed class Feedback
{
    public bool useParticle;
    public string? effectName;
    public Vector3 offset;

    public bool useSound;
    public string? soundName;

    /// <summary>For weapons, which keep a looping shot sound themselves; the feedback player never loops.</summary>
    public bool isLooping;

    public float volumeProportion = 1f;
    public Vector2 pitchRange = Vector2.One;

    public bool useHaptic;
    public VibrateType vibrateType = VibrateType.Light;

    public bool shakeCamera;
    public string shakePresetName = "MiddleShakePreset";

    /// <summary>A whole copy: one without the loop or the pitch range would sound different from its original.</summary>
    public Feedback GetCopy() => (Feedback)MemberwiseClone();
}
