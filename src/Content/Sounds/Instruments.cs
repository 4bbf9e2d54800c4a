/*
 * Synthesises the notes and drums of the music, and gives the effects their chords and runs. A
 * pitched method matches the Instrument delegate, so that Play, behind Chord and Run, can take any
 * of them, as can a section of the score. Each turns a MIDI note number into a pitch and shapes
 * its own release, while the drums are fixed sounds without a note.
 */
using static Engine.Synth;
using static Engine.Waveform;

namespace Korvane.Content;

/// <summary>Plays one note, held for so many seconds; its release rings on after that.</summary>
internal delegate Signal Instrument(int note, float held);

/// <summary>The band that plays the music and the fanfares.</summary>
internal static class Instruments
{
    public static Signal Brass(int note, float held)
    {
        // The fade-out of 0.13 seconds is a little longer than the added 0.12, so the release
        // starts 0.01 before the hold ends.
        float hertz = Hertz(note), seconds = held + 0.12f;

        // The lip scoops up into the note, and the tone is brightest just after it speaks.
        return Tone(Saw, seconds, new Glide(hertz * 0.97f, hertz, 0.015f), vibrato: 0.004f, vibratoHertz: 5.5f)
            .Add(Tone(Saw, seconds, hertz * 1.004f), 0.5f).Add(Tone(Triangle, seconds, hertz / 2), 0.35f)
            .LowPass(new Glide(hertz, 6000, 0.06f)).LowPass(new Glide(hertz * 7, hertz * 3.2f, 0.25f), 1)
            .Fade(0.018f, 0.13f).Gain(0.6f);
    }

    public static Signal Strings(int note, float held)
    {
        // The release of 0.45 starts 0.05 before the hold ends. Holds under about 0.21 seconds
        // would make the swell and the release overlap.
        float hertz = Hertz(note), seconds = held + 0.4f;
        return Tone(Saw, seconds, hertz * 0.996f).Add(Tone(Saw, seconds, hertz * 1.0045f)).Add(Tone(Triangle, seconds, hertz))
            .LowPass(1700).Fade(0.16f, 0.45f).Gain(0.4f);
    }

    public static Signal Pluck(int note, float held) =>
        Tone(Square, held + 0.25f, Hertz(note)).LowPass(new Glide(4500, 700, 0.05f), 1.2f).Decay(0.09f, 0.002f);

    public static Signal Bass(int note, float held) =>
        Tone(Saw, held + 0.03f, Hertz(note)).LowPass(new Glide(1500, 380, 0.07f), 1.3f)
            .Add(Tone(Sine, held + 0.03f, Hertz(note)), -0.5f).Drive(1.4f).Fade(0.004f, 0.05f);

    /// <summary>
    /// The hold is the decay time here, and the note lasts five times as long: 0.2 rings for a full
    /// second.
    /// </summary>
    public static Signal Bell(int note, float held) =>
        Ring(held * 5, Hertz(note), held, 1, 2, 3.01f, 4.2f).LowPass(7000).Gain(0.6f);

    public static Signal Chime(int note, float held) => Bell(note, held + 0.07f);

    public static Signal Kick() => SoundKit.Thump(170, 50, 0.06f).Add(SoundKit.Crack(100, 2500, 0.002f), 0.2f);

    public static Signal Snare() =>
        Noise(0.3f, 101).HighPass(900).LowPass(7500).Decay(0.055f).Add(SoundKit.Thump(290, 185, 0.03f), 0.5f).Drive(1.4f);

    public static Signal Hat(float decay) => Noise(decay * 6, 102).HighPass(7000).LowPass(12000).Decay(decay);

    /// <summary>
    /// The echo is far too short to hear as a repeat; it colours the noise instead, before Decay
    /// shapes the whole.
    /// </summary>
    public static Signal Cymbal() =>
        Noise(1.8f, 103).HighPass(4000).LowPass(new Glide(12000, 6000, 0.5f)).Echo(0.0013f, 0.6f).Decay(0.4f, 0.004f);

    /// <summary>The named notes together.</summary>
    public static Signal Chord(Instrument instrument, string names, float held) =>
        Play(instrument, names, held, gap: 0).Gain(1 / MathF.Sqrt(names.Split(' ').Length));

    /// <summary>The named notes one after another.</summary>
    public static Signal Run(Instrument instrument, string names, float gap) => Play(instrument, names, gap, gap);

    private static Signal Play(Instrument instrument, string names, float held, float gap)
    {
        // An empty string or a double space gives an empty name, on which Note.Parse throws.
        Signal[] notes = [.. Note.ParseAll(names).Select(note => instrument(note, held))];
        // The first note's length stands for all, as they share one hold. Three chimes 0.06 apart
        // last 0.65 each and get 0.83 seconds.
        var all = new Signal(notes[0].Seconds + gap * notes.Length);
        for (int i = 0; i < notes.Length; i++)
            all.Add(notes[i], at: i * gap);
        return all;
    }
}
