/*
 * Renders the score into two channel buffers, left and right, that are longer than the loop.
 * Render places harmony and melody first, runs echo and reverb over them, and only then adds the
 * rhythm. It then folds the ring-out back over the start and levels both channels together. Sounds
 * reach the buffers through Place, and pitched notes come from the cache in Play. The buffers are
 * changed in place, so an instance can render only once; Build makes a new one for each rendering.
 */
using static Korvane.Content.MusicScore;

namespace Korvane.Content;

/// <summary>Plays the <see cref="MusicScore"/> into a seamless stereo loop.</summary>
internal sealed class MusicPerformance
{
    private const float Loudness = -21;
    /// <summary>
    /// Must outlast the longest tail. The closing E6 of the last section is held for 0.633 seconds,
    /// rings for 3.17 and runs about 2 past the loop's end, before echo and reverb.
    /// </summary>
    private const float RingOut = 3;

    private readonly Signal _left = new(Seconds + RingOut);
    private readonly Signal _right = new(Seconds + RingOut);
    /// <summary>
    /// The signals are shared between placements, so they must not be altered after Play returns
    /// them.
    /// </summary>
    private readonly Dictionary<(Instrument, int, float), Signal> _notes = [];
    private readonly Signal _kick = Instruments.Kick(), _snare = Instruments.Snare(), _cymbal = Instruments.Cymbal();
    private readonly Signal _closedHat = Instruments.Hat(0.014f), _openHat = Instruments.Hat(0.06f);

    public static SoundClip Build() => new(SoundNames.Music, Seconds, channels: 2, () => new MusicPerformance().Render());

    private Signal[] Render()
    {
        const float SectionSeconds = BarsInSection * Bar;
        for (int i = 0; i < Sections.Length; i++)
        {
            PlayHarmony(Sections[i], i * SectionSeconds);
            PlayMelody(Sections[i], i * SectionSeconds);
        }

        // The rhythm section comes in after the room, so that it stays dry and tight.
        _left.Echo(Eighth * 1.5f, 0.2f).Reverb(0.35f, 1.7f);
        // Another echo time and a reverb spread make the sides differ, which widens the room.
        _right.Echo(Eighth * 2, 0.2f).Reverb(0.35f, 1.7f, spread: 29);
        for (int i = 0; i < Sections.Length; i++)
            PlayRhythm(Sections[i], i * SectionSeconds);

        // Filtering comes before the wrap, so that the filter's own start and tail do not fall on
        // the seam.
        _left.HighPass(32).Wrap(Seconds);
        _right.HighPass(32).Wrap(Seconds);
        // The smaller gain brings the louder channel to the target, and using it for both keeps
        // the stereo balance.
        float gain = MathF.Min(_left.GainFor(Loudness), _right.GainFor(Loudness));
        return [_left.Gain(gain), _right.Gain(gain)];
    }

    private void PlayHarmony(Section section, float start)
    {
        for (int bar = 0; bar < BarsInSection; bar++)
        {
            int[] voicing = Note.ParseAll(section.Chords[bar])[1..];
            float at = start + bar * Bar;
            // The pan assumes three voices, at -0.6, 0 and 0.6; a fourth would get 1.2, and Place
            // would take the root of a negative number.
            for (int i = 0; i < voicing.Length; i++)
                Place(Play(Instruments.Strings, voicing[i], Bar - Eighth / 2), at, 0.13f, pan: (i - 1) * 0.6f);

            for (int step = 0; step < Arpeggio.Length; step++)
            {
                // For the chord D, index 0 plays A4, an octave above the strings' A3, and index 3
                // plays A5.
                int note = voicing[Arpeggio[step] % 3] + Note.Octave * (1 + Arpeggio[step] / 3);
                float level = step % 3 == 0 ? 0.13f : 0.085f;
                Place(Play(Instruments.Pluck, note, Eighth), at + step * Eighth, level, pan: step % 2 == 0 ? -0.45f : 0.45f);
            }
        }
    }

    private void PlayMelody(Section section, float at)
    {
        foreach (string word in section.Melody.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = word.Split(':');
            // Nothing checks that a bar adds up to eight eighths; a wrong count shifts the rest of
            // the section.
            float length = int.Parse(parts[1]) * Eighth;
            if (parts[0] != "-")
                Place(Play(section.Lead, Note.Parse(parts[0]), length - 0.07f), at, section.LeadLevel);
            at += length;
        }
    }

    private void PlayRhythm(Section section, float start)
    {
        Place(_cymbal, start, 0.16f, pan: -0.3f);
        for (int bar = 0; bar < BarsInSection; bar++)
        {
            float at = start + bar * Bar;
            int root = Note.ParseAll(section.Chords[bar])[0];
            PlayPattern(section.Kick, at, _kick, _kick, 0.45f, pan: 0);
            PlayPattern(bar == BarsInSection - 1 ? Fill : section.Snare, at, _snare, _snare, 0.3f, pan: -0.1f);
            PlayPattern(section.Hat, at, _closedHat, _openHat, 0.15f, pan: 0.35f);
            PlayPattern(section.Bass, at, Play(Instruments.Bass, root, Eighth * 0.85f),
                Play(Instruments.Bass, root + Note.Octave, Eighth * 0.7f), 0.22f, pan: 0);
        }
    }

    private void PlayPattern(string pattern, float at, Signal plain, Signal other, float level, float pan)
    {
        // The pattern's length sets the step: 16 characters give sixteenths, 8 give eighths.
        for (int step = 0; step < pattern.Length; step++)
        {
            char hit = pattern[step];
            if (hit != '.')
                Place(hit == 'o' ? other : plain, at + step * Bar / pattern.Length, hit == '-' ? level * 0.45f : level, pan);
        }
    }

    // Most notes come round many times; each is synthesised once.
    private Signal Play(Instrument instrument, int note, float held)
    {
        if (!_notes.TryGetValue((instrument, note, held), out Signal? signal))
            _notes[(instrument, note, held)] = signal = instrument(note, held);
        return signal;
    }

    private void Place(Signal signal, float at, float level, float pan = 0)
    {
        // The squares of the two gains add up to the same sum at any pan from -1 to 1, so moving a
        // sound keeps its power.
        _left.Add(signal, level * MathF.Sqrt(1 - pan), at);
        _right.Add(signal, level * MathF.Sqrt(1 + pan), at);
    }
}
