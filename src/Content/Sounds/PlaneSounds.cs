/*
 * Builds two looping engine drones and the one-shot fall of a plane. Drone makes both engines from
 * a base pitch and a beat, and Dive gives the fall its sinking howl.
 */
using static Engine.Synth;
using static Engine.Waveform;
using static Korvane.Content.SoundKit;

namespace Korvane.Content;

/// <summary>Engines, running and dying.</summary>
internal static class PlaneSounds
{
    /// <summary>
    /// Each rate in Drone must fit a whole number of cycles into this period: 86.5 hertz gives 346,
    /// the vibrato of 0.75 gives 3 and the slow tremolo of 0.25 just 1. A period of 2 would split
    /// the last two and click at the seam.
    /// </summary>
    private const float EnginePeriod = 4;

    public static SoundClip[] Build() =>
    [
        Loop(SoundNames.PlaneEngine, EnginePeriod, -27, s => Drone(s, hertz: 86, beat: 0.5f)),
        Loop(SoundNames.HeavyEngine, EnginePeriod, -26, s => Drone(s, hertz: 68, beat: 1.25f)),

        OneShot(SoundNames.PlaneFalling, 2.6f, -22, s => s
            .Add(Dive(400).Add(Dive(407), 0.7f).BandPass(new Glide(1500, 480, 1.4f), 1.1f).Drive(2)
                .Tremolo(new Glide(30, 8, 1.2f), 0.55f).Fade(0.12f, 1.9f), 0.7f)
            .Add(Tone(Sine, 2.4f, new Glide(1750, 500, 1.9f), vibrato: 0.006f).Fade(0.4f, 1.7f), 0.14f)
            .Add(Whoosh(80, 2.4f, 1500, 420, 0.4f), 0.35f).Reverb(0.2f, 1)),
    ];

    // Two slightly mistuned banks of cylinders throb against each other; the propeller chops the exhaust and the wind.
    private static Signal Drone(Signal s, float hertz, float beat)
    {
        // This is 8, two periods, of which Loop keeps the second.
        float seconds = s.Seconds;
        Signal cylinders = Tone(Saw, seconds, hertz, vibrato: 0.006f, vibratoHertz: 0.75f)
            .Add(Tone(Saw, seconds, hertz + beat), 0.4f).Add(Tone(Square, seconds, hertz / 2), 0.35f)
            .LowPass(hertz * 7, 1.3f).Drive(2).Tremolo(hertz / 4, 0.45f);
        return s.Add(cylinders)
            .Add(Noise(seconds, 81, EnginePeriod).BandPass(hertz * 8).Drive(1.5f).Tremolo(hertz / 2, 0.9f), 0.45f)
            .Add(Noise(seconds, 82, EnginePeriod).BandPass(1700, 0.6f).Drive(1).Tremolo(0.25f, 0.4f), 0.12f).LowPass(3200);
    }

    /// <summary>
    /// Called with 400 and 407, so the beating slows from 7 hertz towards 1.75 as both fall.
    /// </summary>
    private static Signal Dive(float hertz) => Tone(Saw, 2.4f, new Glide(hertz, hertz * 0.25f, 1.5f), 0.015f, 7);
}
