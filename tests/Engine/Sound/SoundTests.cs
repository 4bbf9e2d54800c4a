/*
 * Checks playback by pulling samples out of a SoundOutput and measuring them. Listen advances the
 * game by one frame and then reads one frame of sound, so that both clocks keep together, and
 * SettledPeak reduces the result to a loudness. Most expected levels are the 0.5 peak of Hum times
 * the volumes on its way. Without an output, a source only keeps time.
 */
namespace Korvane.Tests;

public sealed class SoundTests : EngineTest
{
    /// <summary>
    /// One sixtieth of a second in stereo, left and right samples alternating.
    /// </summary>
    private const int FrameSamples = 2 * SoundClip.SampleRate / 60;

    private static readonly SoundClip Hum = new("hum", 1f, () => Synth.Tone(Waveform.Sine, 1f, 200).Gain(0.5f));

    /// <summary>
    /// At pitch 2, 0.6 s would play 1.2 s of a one-second clip, so the source stops and its time
    /// rests at 1. Looping, 1.25 s wraps round to 0.25.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0.5f, true, 0.5f)]
    [InlineData(false, 2f, 0.6f, false, 1f)]
    [InlineData(true, 1f, 1.25f, true, 0.25f)]
    public void Without_an_output_a_source_runs_on_real_time_and_renders_nothing(
        bool loop, float pitch, float seconds, bool playing, float time)
    {
        var clip = new SoundClip("unheard", 1f, () => new Signal(1f));
        var source = Spawn(new SoundSource { Clip = clip, Loop = loop, Pitch = pitch, PlayOnEnable = true });
        Assert.True(source.IsPlaying);

        // Stopped game time must not hold up the sound.
        Clock.TimeScale = 0f;
        Host.Run(seconds);

        Assert.Equal(playing, source.IsPlaying);
        Assert.Equal(time, source.Time, 0.001f);
        Assert.False(clip.IsRendered);
    }

    [Fact]
    public void Volume_group_and_pause_reach_the_mix()
    {
        using var output = new SoundOutput();
        var mixer = new SoundMixer();
        var source = Spawn(new SoundSource { Clip = Hum, Group = mixer.AddGroup("All"), Volume = 0.5f, PlayOnEnable = true });
        Assert.Equal(0.25f, SettledPeak(output), 0.005f);

        // Minus 20 dB is a tenth of the amplitude, so 0.25 becomes 0.025.
        mixer.SetDecibels("All", -20f);
        Assert.Equal(0.025f, SettledPeak(output), 0.001f);

        source.Pause();
        float pausedAt = source.Time;
        Assert.Equal(0f, SettledPeak(output));
        Assert.Equal(pausedAt, source.Time);

        source.Resume();
        Assert.Equal(0.025f, SettledPeak(output), 0.001f);

        mixer.SetDecibels("All", -80f);
        // Minus 80 dB has to be exact silence, not the 0.000025 that the formula would give.
        Assert.Equal(0f, SettledPeak(output));
    }

    /// <summary>
    /// The fade runs from full at 10 to nothing at 20, so 15 gives half. Sideways the power is
    /// kept: 0.224² + 0.671² is about 0.5, the same as twice 0.5² straight ahead.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0.5f, 0.5f)]
    [InlineData(0f, 15f, 0.25f, 0.25f)]
    [InlineData(0f, 25f, 0f, 0f)]
    [InlineData(5f, 0f, 0.224f, 0.671f)]
    public void A_placed_sound_is_panned_and_fades_with_distance(float x, float z, float left, float right)
    {
        using var output = new SoundOutput();
        Spawn(new Camera());
        var source = Spawn(new SoundSource { Clip = Hum, SpatialBlend = 1f, MinDistance = 10f, MaxDistance = 20f });
        source.transform.Position = new Vector3(x, 0f, z);
        source.Play();

        float[] heard = Listen(output, 3);
        Assert.Equal(left, heard.Where((_, i) => i % 2 == 0).Max(), 0.005f);
        Assert.Equal(right, heard.Where((_, i) => i % 2 == 1).Max(), 0.005f);
    }

    [Fact]
    public void A_pile_of_voices_never_clips_nor_crowds_out_the_music()
    {
        using var output = new SoundOutput();
        Spawn(new SoundSource { Clip = Hum, Loop = true, Volume = 0.2f, Priority = 0, PlayOnEnable = true });
        for (int i = 0; i < 3 * SoundOutput.MaxVoices; i++) Spawn(new SoundSource { Clip = Hum, PlayOnEnable = true });

        // The hums start together and would add up far beyond 1, so the mix must be held down
        // while staying loud. The 2.5 s outlast the one-second hums, which leaves only the looped
        // source at 0.2 * 0.5 = 0.1.
        Assert.InRange(Listen(output, 150).Max(MathF.Abs), 0.8f, 1f);
        Assert.Equal(0.1f, SettledPeak(output), 0.005f);
    }

    [Fact]
    public void Neither_a_stalled_frame_nor_a_loop_point_nor_a_stop_clicks()
    {
        using var output = new SoundOutput();
        var source = Spawn(new SoundSource { Clip = Hum, Loop = true, Pitch = 1.03f, PlayOnEnable = true });
        float[] before = Listen(output, 5), stall = new float[FrameSamples * 70];
        // Reads 70 frames of sound without a game step. That is longer than the clip, so the
        // source has to pass its loop point unaided.
        output.Read(stall);
        float[] after = Listen(output, 5);
        source.Stop();

        float[] all = [.. before, .. stall, .. after, .. Listen(output, 2)];
        Assert.True(stall[^FrameSamples..].Max() > 0.4f);
        // Compares neighbours two apart, which are of the same channel. The tone itself changes by
        // at most 0.5 * 2π * 206 / SampleRate per sample, so a larger jump is a click, and the
        // lower bound shows that the tone was there.
        Assert.InRange(all.Zip(all[2..], (a, b) => MathF.Abs(a - b)).Max(), 0.01f, 0.02f);
        Assert.Equal(0f, all[^1]);
    }

    [Fact]
    public void A_live_output_does_not_wait_for_a_clip_and_plays_it_once_it_is_rendered()
    {
        using var output = new SoundOutput(live: true);
        using var allowed = new ManualResetEventSlim();
        // Rendering blocks until the test allows it. After ten seconds it yields silence, so a
        // failure shows in the last peak instead of hanging the run.
        var slow = new SoundClip("slow", 1f, () => allowed.Wait(10_000) ? Synth.Tone(Waveform.Sine, 1f, 200) : new Signal(1f));
        Spawn(new SoundSource { Clip = slow, Volume = 0.5f, PlayOnEnable = true });
        Assert.Equal(0f, SettledPeak(output));

        allowed.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsRendered, 10_000));
        Assert.Equal(0.5f, SettledPeak(output), 0.005f);
    }

    /// <summary>
    /// Drops the first of two frames, in which the level may still be gliding from its old value to
    /// the new one.
    /// </summary>
    private float SettledPeak(SoundOutput output) => Listen(output, 2)[FrameSamples..].Max(MathF.Abs);

    private float[] Listen(SoundOutput output, int frames)
    {
        var heard = new float[frames * FrameSamples];
        for (int i = 0; i < frames; i++)
        {
            Host.Step();
            output.Read(heard.AsSpan(i * FrameSamples, FrameSamples));
        }
        return heard;
    }
}
