/*
 * Builds the one-shot clips for hits, breakages and explosions as recipes of synthesised layers.
 * Build only pairs a name, length and loudness with a lambda; when the clip is rendered,
 * SoundKit.OneShot hands that lambda a silence of the clip's length, then cuts the lows, fades the
 * last fifth and sets the level. Explosion stretches a single recipe by size and pitch for the
 * three blasts. It takes four noise seeds in a row from the one it is given, so seeds near it must
 * stay free: 62 uses 62 to 65.
 */
using static Engine.Synth;
using static Engine.Waveform;
using static Korvane.Content.SoundKit;

namespace Korvane.Content;

/// <summary>Hits, breakages and explosions. Hits are short and pitched above the guns, so that they read under fire.</summary>
internal static class ImpactSounds
{
    /// <summary>
    /// The gains within a recipe only balance its layers, since the final loudness comes from the
    /// third argument. The order of the chain counts: the big explosion's late blasts are added
    /// before Explosion is called, so that they pass through its closing Drive and Reverb with the
    /// rest. For the small one, size 0.11 and 70 hertz give a thump from 224 down to 70 and a roar
    /// that darkens from 4200 to 490.
    /// </summary>
    public static SoundClip[] Build() =>
    [
        OneShot(SoundNames.HitMetal, 0.16f, -25, s => s
            .Add(Crack(30, 3200, 0.005f), 0.8f).Add(Clank(940, 0.02f), 0.7f).Add(Thump(420, 190, 0.014f), 0.6f).Drive(1.5f)),

        OneShot(SoundNames.HitArmour, 0.34f, -27, s => s
            .Add(Crack(31, 4500, 0.003f), 0.7f).Add(Clank(1900, 0.04f), 0.6f)
            .Add(Tone(Sine, 0.3f, new Glide(3300, 1500, 0.12f), 0.03f, 70).Decay(0.07f, 0.015f), 0.25f, at: 0.01f)),

        OneShot(SoundNames.HitGround, 0.3f, -27, s => s
            .Add(Thump(190, 75, 0.025f), 0.8f).Add(Blast(32, 1900, 380, 0.035f)).Add(Debris(33, 0.26f, 2300, 160), 0.3f)),

        OneShot(SoundNames.HitWater, 0.32f, -29, s => s
            .Add(Bubble(380), 0.7f).Add(Whoosh(34, 0.26f, 3600, 1700, 0.012f), 0.6f).Add(Bubble(820), 0.25f, at: 0.09f)),

        OneShot(SoundNames.HitElectric, 0.32f, -24, s => s
            .Add(Tone(Saw, 0.3f, new Glide(1700, 170, 0.035f), 0.35f, 95).HighPass(350).LowPass(6000).Decay(0.08f), 0.7f)
            .Add(Crackle(0.3f, 35, 600).BandPass(4200, 1.5f).Drive(4).Tremolo(60, 0.8f).Decay(0.09f), 0.7f)),

        OneShot(SoundNames.HitBurn, 0.32f, -29, s => s
            .Add(Whoosh(36, 0.3f, 700, 2400, 0.03f), 0.7f).Add(Debris(37, 0.3f, 3600, 260), 0.8f)),

        OneShot(SoundNames.PlayerDamage, 0.6f, -15, s => s
            .Add(Thump(170, 48, 0.08f), 1.1f).Add(Clank(235, 0.08f), 0.8f).Add(Crack(38, 1700, 0.02f), 0.8f)
            .Add(Debris(39, 0.45f, 2900, 110), 0.35f, at: 0.04f).Drive(2.4f).Reverb(0.12f, 0.4f)),

        OneShot(SoundNames.ExplosionSmall, 0.9f, -19, s => Explosion(s, seed: 40, size: 0.11f, hertz: 70)),
        OneShot(SoundNames.ExplosionMedium, 1.7f, -15.5f, s => Explosion(s, seed: 50, size: 0.24f, hertz: 52)),
        OneShot(SoundNames.ExplosionBig, 3, -13.5f, s => Explosion(s
            .Add(Blast(60, 1800, 170, 0.25f), 0.65f, at: 0.19f).Add(Thump(120, 42, 0.14f), 0.7f, at: 0.19f)
            .Add(Blast(61, 1100, 130, 0.3f), 0.4f, at: 0.46f), seed: 62, size: 0.42f, hertz: 40)),

        OneShot(SoundNames.WingTear, 0.85f, -18, s => s
            .Add(Crack(70, 1900, 0.016f)).Add(Thump(210, 70, 0.045f), 0.8f).Add(Clank(390, 0.07f), 0.5f)
            .Add(Tone(Saw, 0.55f, new Glide(420, 140, 0.25f), 0.12f, 37).BandPass(new Glide(2300, 800, 0.3f), 4).Drive(3)
                .Decay(0.18f, 0.03f), 0.5f, at: 0.03f)
            .Add(Debris(71, 0.6f, 2500, 380), 0.7f).Add(Clank(610, 0.04f), 0.25f, at: 0.22f).Drive(1.6f).Reverb(0.18f, 0.7f)),

        OneShot(SoundNames.BalloonPop, 0.8f, -17, s => s
            .Add(Crack(72, 1500, 0.014f)).Add(Thump(520, 120, 0.03f))
            .Add(Whoosh(73, 0.65f, 2100, 450, 0.02f).Tremolo(new Glide(45, 14, 0.25f), 0.8f), 0.5f)
            .Drive(1.8f).Reverb(0.2f, 0.6f)),

        OneShot(SoundNames.CrateBreak, 0.9f, -17, s => s
            .Add(Crack(74, 1300, 0.018f)).Add(Plank(230), 0.9f).Add(Plank(340), 0.6f, at: 0.05f).Add(Plank(290), 0.4f, at: 0.13f)
            .Add(Debris(75, 0.4f, 1500, 130), 0.5f).Add(Instruments.Run(Instruments.Chime, "A5 D6 F#6", 0.06f), 0.3f, at: 0.1f)
            .Drive(1.4f).Reverb(0.15f, 0.6f)),

        OneShot(SoundNames.Splash, 1.6f, -19, s =>
        {
            // The result of this chain is dropped, which works because Add changes s itself; the
            // drops below rely on the same.
            s.Add(Thump(130, 50, 0.09f), 0.7f).Add(Blast(76, 4500, 600, 0.13f), 0.7f)
                .Add(Whoosh(77, 1.4f, 3800, 1500, 0.14f), 0.55f, at: 0.05f).Add(Debris(78, 1.2f, 3000, 240), 0.3f, at: 0.25f);
            float[] drops = [260, 430, 340, 610, 480, 790, 560];
            // The gaps widen and the level falls: drops start at 0.16, 0.241 and so on up to 0.976
            // seconds, the last at a gain of 0.12. The gain reaches zero at an eleventh drop and
            // turns negative after it, so a longer list needs a gentler slope.
            for (int i = 0; i < drops.Length; i++)
                s.Add(Bubble(drops[i]), 0.3f - 0.03f * i, at: 0.16f + 0.07f * i + 0.011f * i * i);
            return s.Reverb(0.18f, 0.9f);
        }),
    ];

    /// <param name="size">The seconds in which the fireball's roar falls to a third.</param>
    private static Signal Explosion(Signal s, int seed, float size, float hertz) => s
        .Add(Crack(seed, 1500, 0.018f), 0.8f).Add(Thump(hertz * 3.2f, hertz, size * 0.6f), 0.9f)
        .Add(Blast(seed + 1, 4200, hertz * 7, size), 1.1f)
        .Add(Noise(s.Seconds, seed + 2).LowPass(hertz * 3.5f, 1.2f).Drive(2.5f).Tremolo(11, 0.4f).Decay(size * 1.8f, 0.06f), 0.6f)
        .Add(Debris(seed + 3, s.Seconds * 0.7f, 1900, 70), 0.22f, at: size * 0.5f).Drive(2.2f).Reverb(0.2f, s.Seconds * 0.7f);

    /// <summary>
    /// The last three numbers multiply the base pitch, so 230 sounds at 230, 591 and 966 hertz.
    /// </summary>
    private static Signal Plank(float hertz) => Ring(0.2f, hertz, 0.025f, 1, 2.57f, 4.2f).Drive(1.5f);
}
