/*
 * Holds the sound bank to its list of names, measures the samples of each clip, and runs the start
 * object to see that its sound switch silences effects but not music.
 */
using Kelmoor.Inject;
using Korvane.Content;
using Tolmar.Audio;

namespace Korvane.Tests;

public sealed class SoundBankTests : EngineTest
{
    private static readonly SoundClip[] Clips = [SoundBank.Music, .. SoundBank.Effects];

    /// <summary>
    /// Both sides are sorted but not made distinct, so a missing, extra or doubled clip fails. Each
    /// public field of SoundNames has to be a constant, or reading its raw value throws.
    /// </summary>
    [Fact]
    public void Every_name_has_exactly_one_clip() => Assert.Equal(
        typeof(SoundNames).GetFields().Select(field => (string)field.GetRawConstantValue()!).Order(),
        Clips.Select(clip => clip.Name).Order());

    [Fact]
    public void Every_clip_is_audible_unclipped_centred_and_seamless() => Parallel.ForEach(Clips, clip =>
    {
        var samples = clip.Samples;
        int stride = clip.Channels, peak = 0;
        double sum = 0, steps = 0;
        // Starts one frame in, so that each step is taken from the sample before it in the same
        // channel.
        for (int i = stride; i < samples.Length; i++)
        {
            peak = Math.Max(peak, Math.Abs((int)samples[i]));
            sum += samples[i];
            steps += Math.Abs(samples[i] - samples[i - stride]);
        }

        Assert.True(peak is > 3000 and < 31000, $"{clip.Name} peaks at {peak}");
        Assert.True(Math.Abs(sum / samples.Length) < 30, $"{clip.Name} is off centre");
        // The jump from the last frame back to the first must stay under twice the mean step, or a
        // looping clip would click.
        Assert.True(Math.Abs(samples[0] - samples[^stride]) < 2 * steps / samples.Length, $"{clip.Name} has a seam");
    });

    [Fact]
    public void The_start_object_plays_the_music_and_its_switch_governs_sounds_played_on_show()
    {
        SceneObject root = SoundBank.BuildManager();
        var manager = root.Get<SoundManager>();
        var container = new KelInjectContainer();
        container.RegisterSingleton(manager);
        KelInject.SetInjector(container);
        root.Spawn();
        SoundSource medal = Spawn(SoundBank.OnShow(SoundNames.Medal));
        Host.Run(0.2f);
        manager.SoundEnabled = false;

        Assert.True(manager.IsMusicClipPlaying(SoundNames.Music));
        // Switched off, the effect plays on at -80 dB; it isn't stopped.
        Assert.Equal((true, -80f), (medal.IsPlaying, medal.Group!.Decibels));
    }
}
