/*
 * Ties what happens in the fight to an effect, a sound and, for the heavier events, a camera
 * shake. The properties go through Of, which starts from Sound and adds the effect and any shake;
 * CrateLost calls Sound directly and so shows nothing. A change made to one read is not seen by
 * the next, so a caller that adjusts a record must keep it.
 */
namespace Korvane.Content;

/// <summary>Each happening's effect, sound and shake. Every read makes a new record, which its taker may adjust.</summary>
public static class Feedbacks
{
    public static Feedback MetalHit => Of(Effects.HitSparks, SoundNames.HitMetal, 0.4f);
    public static Feedback Ricochet => Of(Effects.Ricochet, SoundNames.HitArmour, 0.5f);
    public static Feedback Burn => Of(Effects.Scorch, SoundNames.HitBurn, 0.35f);
    public static Feedback Shock => Of(Effects.Shock, SoundNames.HitElectric, 0.35f);
    public static Feedback ShellBurst => Of(Effects.ExplosionSmall, SoundNames.ExplosionSmall, 0.35f);
    public static Feedback BulletSplash => Of(Effects.BulletSplash, SoundNames.HitWater, 0.3f);
    public static Feedback DirtPuff => Of(Effects.DirtPuff, SoundNames.HitGround, 0.3f);
    /// <summary>
    /// Shows the same effect as ShellBurst, but with a tearing sound at twice the volume.
    /// </summary>
    public static Feedback PartTorn => Of(Effects.ExplosionSmall, SoundNames.WingTear, 0.7f);
    public static Feedback ExplosionMedium => Of(Effects.ExplosionMedium, SoundNames.ExplosionMedium, 0.8f, Shakes.Small);
    public static Feedback ExplosionBig => Of(Effects.ExplosionBig, SoundNames.ExplosionBig, 1f, Shakes.Big);
    /// <summary>
    /// Borrows the medium explosion's sound, at 0.6 in place of 0.8.
    /// </summary>
    public static Feedback GroundExplosion => Of(Effects.GroundExplosion, SoundNames.ExplosionMedium, 0.6f, Shakes.Small);
    public static Feedback BalloonPop => Of(Effects.BalloonPop, SoundNames.BalloonPop, 0.9f, Shakes.Middle);
    public static Feedback CrateCollected => Of(Effects.CrateBurst, SoundNames.Bonus, 0.9f);
    public static Feedback CrateLost => Sound(SoundNames.CrateBreak, 0.3f);

    /// <summary>An enemy's shell or missile going off, which is mostly in the gunner's face.</summary>
    public static Feedback ShotBurst => Of(Effects.FlakPuff, SoundNames.ExplosionSmall, 0.7f, Shakes.Middle);

    /// <summary>
    /// Pairs the big explosion's sound and shake with a small effect, since the sparks play close
    /// to the view.
    /// </summary>
    public static Feedback Rammed => Of(Effects.RamImpact, SoundNames.ExplosionBig, 0.9f, Shakes.Big);

    /// <summary>
    /// The pitch varies by up to 8% either way, so that repeated sounds are not identical.
    /// </summary>
    public static Feedback Sound(string sound, float volume) =>
        new() { useSound = true, soundName = sound, volumeProportion = volume, pitchRange = new(0.92f, 1.08f) };

    /// <summary>
    /// Effect names are plain strings, so pass a constant from Effects that has a recipe there.
    /// </summary>
    private static Feedback Of(string effect, string sound, float volume, string? shake = null)
    {
        var feedback = Sound(sound, volume);
        (feedback.useParticle, feedback.effectName) = (true, effect);
        // Haptics come only with a shake: BulletSplash passes none and gets neither, while
        // ShotBurst gets both.
        if (shake is not null) (feedback.shakeCamera, feedback.shakePresetName, feedback.useHaptic) = (true, shake, true);
        return feedback;
    }
}

/// <summary>The names of the camera's shakes.</summary>
public static class Shakes
{
    /// <summary>
    /// These texts go unchanged into shakePresetName, so they must stay equal to the names of the
    /// presets.
    /// </summary>
    public const string Small = "SmallShakePreset", Middle = "MiddleShakePreset", Big = "BigShakePreset";
}
