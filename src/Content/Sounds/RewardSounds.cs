/*
 * Builds the one-shot clips for buttons, rewards and the start and end of a level. Chimes, bells
 * and chords from Instruments carry the tune, and thumps, clanks and whooshes from SoundKit give
 * it weight. Finale is the closing chord that Unlock and LevelWin share, each adding it as one
 * layer at its own moment.
 */
using static Engine.Synth;
using static Engine.Waveform;
using static Korvane.Content.Instruments;
using static Korvane.Content.SoundKit;

namespace Korvane.Content;

/// <summary>Buttons, rewards and fanfares, all in the key of the music, since they play over it.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// Notes are chosen by name, but Clank takes hertz: the 587 and 880 in Upgrade are D5 and A5,
    /// so that even the metal stays in key. Where there is reverb it closes the chain, putting all
    /// layers in one room. In LevelFail the falling low-pass comes just before it, so the four
    /// sinking chords grow duller together.
    /// </summary>
    public static SoundClip[] Build() =>
    [
        OneShot(SoundNames.ButtonClick, 0.11f, -22, s => s
            .Add(Tone(Sine, 0.1f, new Glide(420, 880, 0.012f)).Decay(0.02f)).Add(Crack(90, 3000, 0.002f), 0.3f)
            .Add(Thump(260, 150, 0.012f), 0.4f)),

        OneShot(SoundNames.Coin, 0.3f, -21, s => s
            .Add(Bell(Note.Parse("A6"), 0.025f), 0.7f).Add(Bell(Note.Parse("D7"), 0.055f), at: 0.045f)),

        OneShot(SoundNames.Bonus, 0.9f, -18, s => s
            .Add(Run(Chime, "D5 A5 D6 F#6", 0.055f)).Add(Whoosh(91, 0.4f, 1500, 6000, 0.15f), 0.25f).Reverb(0.25f, 0.8f)),

        OneShot(SoundNames.Medal, 1.2f, -17, s => s
            .Add(Thump(220, 90, 0.04f), 0.6f).Add(Chord(Brass, "A4 E5", 0.07f), 0.6f)
            .Add(Chord(Brass, "D5 F#5 A5", 0.26f), 0.7f, at: 0.11f).Add(Bell(Note.Parse("D7"), 0.2f), 0.25f, at: 0.11f)
            .Reverb(0.25f, 1)),

        OneShot(SoundNames.Perk, 1.3f, -17, s => s
            .Add(Whoosh(92, 0.5f, 500, 5000, 0.25f), 0.4f).Add(Run(Chime, "D5 E5 A5 B5 D6 E6 A6", 0.045f), 0.7f)
            .Add(Chord(Strings, "D4 A4 E5", 0.45f), 0.6f, at: 0.1f).Echo(0.13f, 0.25f).Reverb(0.3f, 1.1f)),

        OneShot(SoundNames.Upgrade, 1, -17, s => s
            .Add(Clank(587, 0.025f), 0.6f).Add(Thump(230, 95, 0.035f), 0.7f).Add(Clank(880, 0.025f), 0.5f, at: 0.07f)
            .Add(Tone(Triangle, 0.25f, new Glide(290, 1250, 0.14f)).Fade(0.03f, 0.1f), 0.25f, at: 0.04f)
            .Add(Run(Chime, "F#5 A5 D6", 0.06f), 0.7f, at: 0.14f).Reverb(0.22f, 0.8f)),

        OneShot(SoundNames.Unlock, 2.2f, -15, s => s
            .Add(Clank(700, 0.02f), 0.5f).Add(Whoosh(93, 0.45f, 600, 5000, 0.35f), 0.35f)
            .Add(Run(Chime, "A4 D5 F#5 A5 D6 F#6", 0.06f), 0.5f).Add(Finale(0.6f), at: 0.38f).Reverb(0.3f, 1.4f)),

        OneShot(SoundNames.LevelStart, 1.1f, -18, s => s
            .Add(Thump(240, 110, 0.03f), 0.6f).Add(Whoosh(94, 0.8f, 400, 2600, 0.3f), 0.45f)
            .Add(Chord(Brass, "A3 A4", 0.09f), 0.6f).Add(Chord(Brass, "D4 A4 D5", 0.3f), 0.7f, at: 0.13f).Reverb(0.25f, 0.9f)),

        OneShot(SoundNames.LevelWin, 3, -13.5f, s =>
        {
            string[] call = ["F#4 A4", "F#4 A4", "F#4 A4", "A4 D5"];
            // The step of 0.117 seconds is a sixteenth at the music's tempo. Three short chords
            // lead to a longer one at 0.351, each with a snare on it.
            for (int i = 0; i < call.Length; i++)
                s.Add(Chord(Brass, call[i], i < 3 ? 0.07f : 0.2f), 0.7f, at: i * 0.117f).Add(Snare(), 0.25f, at: i * 0.117f);
            // These times continue the same grid: 0.7, 0.94 and 1.17 are close to 6, 8 and 10
            // sixteenths, so they must move together with the step above.
            return s.Add(Chord(Brass, "G4 B4 D5", 0.17f), 0.8f, at: 0.7f).Add(Chord(Brass, "A4 C#5 E5", 0.17f), 0.8f, at: 0.94f)
                .Add(Finale(0.9f), at: 1.17f).Reverb(0.3f, 1.4f);
        }),

        OneShot(SoundNames.LevelFail, 2.8f, -16, s => s
            .Add(Chord(Brass, "D4 F#4 B4", 0.26f), 0.7f).Add(Chord(Brass, "C#4 E4 A4", 0.26f), 0.7f, at: 0.35f)
            .Add(Chord(Brass, "B3 E4 G4", 0.26f), 0.7f, at: 0.7f).Add(Chord(Brass, "B2 B3 D4 F#4", 0.9f), 0.8f, at: 1.05f)
            .Add(Thump(110, 62, 0.2f), 0.5f, at: 1.05f).LowPass(new Glide(3500, 600, 1.2f)).Reverb(0.3f, 1.4f)),
    ];

    /// <summary>
    /// Starts from a silence of its own, so that a caller can place the whole chord with a single
    /// time. The extra second leaves room for the brass release, the cymbal and the chimes, the
    /// last of which enters at 0.37.
    /// </summary>
    private static Signal Finale(float held) => new Signal(held + 1)
        .Add(Chord(Brass, "D3 D4 A4 D5 F#5", held)).Add(Thump(130, 73, 0.14f), 0.5f).Add(Cymbal(), 0.22f)
        .Add(Run(Chime, "D6 F#6 A6 D7", 0.09f), 0.2f, at: 0.1f);
}
