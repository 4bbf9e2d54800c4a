using static Engine.Synth;
using static Engine.Waveform;

namespace Korvane.Content;

/// <summary>The layers that the sound effects are made of, each peaking near 1, and the two ways to finish a clip.</summary>
internal static class SoundKit
{
    private const float Subsonic = 30f;

    /// <param name="loudness">In decibels below full scale: the clip's place in the mix.</param>
    /// <param name="layers">Adds the layers to a silence of the clip's length.</param>
    public static SoundClip OneShot(string name, float seconds, float loudness, Func<Signal, Signal> layers) =>
        new(name, seconds, () => Level(layers(new Signal(seconds)).HighPass(Subsonic).Fade(0.0005f, seconds * 0.2f), loudness));

    /// <summary>
    /// The layers are given two periods, of which the second is kept. Each must repeat: noise with that period, and
    /// a whole number of cycles of every tone and tremolo.
    /// </summary>
    public static SoundClip Loop(string name, float period, float loudness, Func<Signal, Signal> layers) =>
        new(name, period, () => Level(layers(new Signal(2 * period)).HighPass(Subsonic).Last(period), loudness));

    /// <summary>The punch in the chest: a sine that drops in pitch.</summary>
    public static Signal Thump(float from, float to, float decay) =>
        Tone(Sine, decay * 6, new Glide(from, to, decay * 0.4f)).Decay(decay).Drive(1.8f);

    /// <summary>The sharp front of a shot or a blow.</summary>
    public static Signal Crack(int seed, float hertz, float decay) =>
        Noise(decay * 7, seed).BandPass(hertz, 0.8f).LowPass(9000).Decay(decay, 0.0003f).Drive(2);

    /// <summary>A burst of air that darkens as it dies.</summary>
    public static Signal Blast(int seed, float from, float to, float decay) =>
        Noise(decay * 6, seed).LowPass(new Glide(from, to, decay * 0.5f), 0.9f).Drive(2.5f).LowPass(from).Decay(decay, 0.002f);

    /// <summary>Air rushing past, swelling and fading.</summary>
    public static Signal Whoosh(int seed, float seconds, float from, float to, float attack) =>
        Noise(seconds, seed).BandPass(new Glide(from, to, seconds * 0.4f), 1.6f).LowPass(7000).Drive(1.2f)
            .Fade(attack, seconds - attack);

    /// <summary>Sheet metal: its overtones are out of tune with each other.</summary>
    public static Signal Clank(float hertz, float decay) =>
        Ring(decay * 6, hertz, decay, 1, 1.59f, 2.33f, 3.17f, 4.41f).Drive(1.3f);

    /// <summary>Small pieces pattering down.</summary>
    public static Signal Debris(int seed, float seconds, float hertz, float perSecond) =>
        Crackle(seconds, seed, perSecond).BandPass(hertz, 3).Drive(2).Decay(seconds * 0.35f, 0.02f);

    /// <summary>A drop falling back into water: a short note that bends upwards.</summary>
    public static Signal Bubble(float hertz) => Tone(Sine, 0.12f, new Glide(hertz, hertz * 2.2f, 0.07f)).Decay(0.022f, 0.003f);

    private static Signal Level(Signal signal, float loudness) => signal.Gain(signal.GainFor(loudness));
}
