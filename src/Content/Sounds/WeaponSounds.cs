/*
 * Builds the clips for guns, missiles, laser, flame and reloading. Single shots go through
 * OneShot, which fades their end. The sustained sounds go through Loop, which asks for two periods
 * and keeps the second, so their layers must repeat exactly. Shots are mostly a Thump for weight,
 * a Crack for the front and a Blast for the air, with Drive and Reverb after the sum to bind them.
 */
using static Engine.Synth;
using static Engine.Waveform;
using static Korvane.Content.SoundKit;

namespace Korvane.Content;

/// <summary>The player's weapons, close and heavy, and the enemy's, thinner and farther off.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// In the loops, layer lengths are twice the period: the laser has a period of 2 and tones of 4
    /// seconds. A changed pitch or tremolo must still give whole cycles per period: 111.5 hertz
    /// gives 223 in 2 seconds, and the flame's 22 / 3 gives 22 in 3 seconds, where a rounded 7.3
    /// would leave a jump at the seam. Noise and Crackle need the period passed to them for the
    /// same reason.
    /// </summary>
    public static SoundClip[] Build() =>
    [
        OneShot(SoundNames.MachineGunShot, 0.32f, -21, s => s
            .Add(Thump(260, 72, 0.04f), 0.9f).Add(Crack(1, 2200, 0.009f), 0.7f).Add(Blast(2, 4200, 600, 0.04f))
            .Add(Clank(1450, 0.01f), 0.14f, at: 0.04f).Drive(1.8f).Reverb(0.12f, 0.4f)),

        OneShot(SoundNames.BurstGunShot, 0.3f, -20.5f, s => s
            .Add(Thump(380, 105, 0.028f), 0.9f).Add(Crack(3, 3100, 0.011f), 0.9f).Add(Blast(4, 6000, 950, 0.032f))
            .Add(Clank(880, 0.018f), 0.22f, at: 0.012f).Drive(2).Echo(0.07f, 0.18f).Reverb(0.12f, 0.4f)),

        OneShot(SoundNames.CannonShot, 0.5f, -19.5f, s => s
            .Add(Thump(190, 52, 0.065f), 1.1f).Add(Crack(5, 1400, 0.014f), 0.7f).Add(Blast(6, 3000, 320, 0.07f))
            .Add(Clank(520, 0.022f), 0.18f, at: 0.055f).Drive(2.2f).Reverb(0.15f, 0.6f)),

        Loop(SoundNames.LaserLoop, 2, -21, s => s
            .Add(Tone(Saw, 4, 110).Add(Tone(Saw, 4, 111.5f)).Add(Tone(Square, 4, 55), 0.6f).LowPass(1300, 2.2f), 0.4f)
            .Add(Tone(Sine, 4, 660, vibrato: 0.025f, vibratoHertz: 22), 0.2f)
            .Add(Tone(Sine, 4, 1320, vibrato: 0.008f, vibratoHertz: 5.5f), 0.06f)
            .Add(Noise(4, 7, period: 2).BandPass(3400, 2.5f).Tremolo(55, 0.9f), 0.35f).Tremolo(11, 0.2f).Drive(1.4f)),

        Loop(SoundNames.FlameLoop, 3, -19, s => s
            .Add(Noise(6, 8, period: 3).LowPass(280, 1.1f).Drive(3).Tremolo(13, 0.35f), 0.8f)
            .Add(Noise(6, 9, period: 3).BandPass(900, 0.7f).LowPass(3500).Drive(1.5f).Tremolo(22f / 3, 0.3f), 0.55f)
            .Add(Crackle(6, 10, 45, period: 3).BandPass(2600, 2).Drive(2), 0.35f)),

        OneShot(SoundNames.MissileLaunch, 1.2f, -17, s => s
            .Add(Thump(170, 58, 0.06f), 0.9f).Add(Crack(11, 1200, 0.015f), 0.5f)
            .Add(Whoosh(12, 1.1f, 3200, 520, 0.07f).Tremolo(42, 0.25f), 1.1f, at: 0.02f)
            .Add(Blast(13, 900, 200, 0.2f), 0.55f).Reverb(0.15f, 0.8f)),

        OneShot(SoundNames.Overheat, 1.2f, -21, s => s
            .Add(Clank(310, 0.05f), 0.8f).Add(Thump(180, 80, 0.04f), 0.6f)
            .Add(Whoosh(14, 1.1f, 6500, 3000, 0.05f), 0.7f, at: 0.04f)
            .Add(Tone(Triangle, 0.7f, new Glide(720, 160, 0.25f)).Decay(0.22f, 0.01f), 0.3f)),

        Loop(SoundNames.ReloadLoop, 0.5f, -19, s =>
        {
            // A belt ratcheting through the feed: heavy and light teeth in turn, over a motor.
            for (int tooth = 0; tooth < 8; tooth++)
            {
                bool heavy = tooth % 2 == 0;
                // Four teeth fill one period of 0.5 seconds, so the seeds run from 15 to 18 and
                // start again. Teeth 4 to 7 thus repeat teeth 0 to 3 exactly; a seed for each of
                // the eight would break the loop's rule.
                Signal click = Clank(heavy ? 640 : 1050, 0.012f).Add(Crack(15 + tooth % 4, 2600, 0.004f), 0.7f);
                // The offset of 0.02 keeps the first click off the seam. The last tooth of a
                // period starts at 0.395 and its clank lasts 0.072, so it has died before 0.5.
                s.Add(click, heavy ? 1 : 0.6f, at: 0.02f + tooth * 0.125f);
            }

            // The motor fits as well: 96 hertz gives 48 cycles in half a second, and the tremolo
            // gives 4, one for each tooth.
            return s.Add(Tone(Saw, 1, 96).LowPass(520, 1.5f).Tremolo(8, 0.5f), 0.1f).Drive(1.8f);
        }),

        OneShot(SoundNames.ReloadPerfect, 0.8f, -17, s => s
            .Add(Clank(760, 0.015f).Add(Crack(19, 2800, 0.005f)), 0.5f).Add(Thump(240, 110, 0.025f), 0.6f, at: 0.06f)
            .Add(Instruments.Bell(Note.Parse("A5"), 0.1f), 0.5f, at: 0.06f)
            .Add(Instruments.Bell(Note.Parse("D6"), 0.16f), 0.6f, at: 0.13f).Reverb(0.2f, 0.7f)),

        OneShot(SoundNames.ReloadMissed, 0.4f, -21, s => s
            .Add(Clank(270, 0.03f), 0.7f).Add(Crack(20, 900, 0.008f), 0.5f)
            .Add(Tone(Square, 0.26f, new Glide(175, 115, 0.15f)).LowPass(900).Fade(0.01f, 0.12f), 0.35f, at: 0.04f)),

        OneShot(SoundNames.EnemyShot, 0.42f, -26, s => s
            .Add(Thump(420, 170, 0.018f), 0.6f).Add(Blast(21, 2600, 700, 0.028f))
            .Add(Tone(Triangle, 0.18f, new Glide(1500, 480, 0.05f)).Decay(0.04f), 0.3f)
            .HighPass(160).Echo(0.11f, 0.25f).Reverb(0.25f, 0.5f)),

        OneShot(SoundNames.EnemyMissile, 1.2f, -21, s => s
            .Add(Thump(210, 90, 0.04f), 0.6f).Add(Whoosh(22, 1.1f, 450, 2300, 0.3f).Tremolo(30, 0.35f))
            .Add(Tone(Triangle, 1, new Glide(620, 1350, 0.6f), vibrato: 0.02f, vibratoHertz: 14).Fade(0.3f, 0.6f), 0.14f)
            .Reverb(0.25f, 0.8f)),

        OneShot(SoundNames.FlakShot, 0.8f, -23, s => s
            .Add(Thump(230, 75, 0.05f)).Add(Blast(23, 1700, 300, 0.06f)).Drive(2).Echo(0.17f, 0.3f).Reverb(0.25f, 0.8f)),
    ];
}
