/*
 * Covers the life of a sound from request to release, along with volumes, switches and the
 * controls bound to them. A clip that is not loaded yet starts only on a later step, so the tests
 * step the host before they look at sources. Ended sounds stay until the next play request sweeps
 * them, which is why several tests play another shot just to trigger that.
 */
using Tolmar.Audio;

namespace Korvane.Tests;

public sealed class SoundManagerTests : SoundManagerFixture
{
    [Fact]
    public void Requests_share_a_load_and_one_stopped_meanwhile_never_sounds()
    {
        int kept = Manager.PlayAudioClip("shot", 0.5f, false, 1.5f), dropped = Manager.PlayAudioClipLoop("shot");
        Assert.Equal((1, 2), (kept, dropped));
        // The identifier is already valid but has no source until the load ends. Unlike an unknown
        // identifier, it brings no warning, as the empty log at the end confirms.
        Assert.Null(Manager.AudioSourceByID(kept));
        Manager.StopPlayingClip(dropped);
        Host.Step();

        Assert.Equal((0.5f, 1.5f), (Assert.Single(Sources).Volume, Sources[0].Pitch));
        Assert.True(Manager.IsAudioClipPlaying(Manager.PlayAudioClip("shot")), "a loaded clip starts inside the call");
        Assert.Empty(Logged);
    }

    [Fact]
    public void Unknown_names_and_identifiers_only_warn()
    {
        Assert.Equal(-1, Manager.PlayAudioClip(""));
        Assert.Empty(Logged);
        // This name exists, but as a track: sounds and music are looked up separately.
        Assert.Equal(-1, Manager.PlayAudioClip("a"));
        ExpectWarning("Can't find clip a in audio libraries");
        Assert.Equal(-1, Manager.PlayMusicClip("shot"));
        ExpectWarning("Can't find clip shot in audio libraries");
        Manager.StopPlayingClip(-1);
        ExpectWarning("StopPlayingClip audioId -1 not found");
        Assert.Null(Manager.AudioSourceByID(7));
        ExpectWarning("Cant' from audio data with id 7");
    }

    [Fact]
    public void The_next_sound_sweeps_away_the_ended_but_not_the_paused()
    {
        int ended = Manager.PlayAudioClip("shot"), paused = Manager.PlayAudioClip("shot");
        Manager.PlayAudioClip("broken");
        Host.Step();
        Manager.PausePlayingClip(paused);
        Host.Run(2);
        // The sound ended a second ago, yet its source remains, since nothing has been played
        // since.
        Assert.NotNull(Manager.AudioSourceByID(ended));

        Manager.PlayAudioClip("shot");
        Manager.ResumeClipIfInPause(paused);
        Host.Step();

        // The resumed sound and the new shot make two; the ended one and the clip without a
        // reference have left no source.
        Assert.Equal(2, Sources.Length);
        Assert.True(Manager.IsAudioClipPlaying(paused));
    }

    [Fact]
    public void A_fade_out_runs_on_game_time_and_outlives_a_change_of_music()
    {
        Manager.PlayAudioClipLoop("shot");
        Manager.PlayMusicClip("a");
        Host.Step();
        SoundSource loop = Sources[0];
        Manager.StopPlayAllSounds(1f);
        Manager.PlayMusicClip("b");
        Host.Run(0.5f);
        // With game time stopped, a second of running must leave the fade half done, at 0.5. The
        // 0.6 s that follow bring it to 1.1 s, past its end.
        Clock.TimeScale = 0f;
        Host.Run(1);
        Assert.Equal(0.5f, loop.Volume, 0.03f);

        Clock.TimeScale = 1f;
        Host.Run(0.6f);
        Assert.Equal("b", Assert.Single(Sources).Clip!.Name);
    }

    [Fact]
    public void A_clip_is_released_after_play_only_when_nothing_else_uses_it()
    {
        Manager.PlayAudioClip("once");
        int loop = Manager.PlayAudioClipLoop("once");
        Host.Run(1.5f);
        // The single play is over and this request sweeps it, but the loop still holds the clip.
        Manager.PlayAudioClip("shot");
        Host.Step();
        Assert.NotNull(Item("once").audioClip);

        Manager.StopPlayingClip(loop);
        Manager.PlayAudioClip("once");
        Host.Run(1.5f);
        // Now no loop is left, so the same sweep releases the clip; the play after it has to load
        // the clip again.
        Manager.PlayAudioClip("shot");
        Assert.Null(Item("once").audioClip);

        int again = Manager.PlayAudioClip("once");
        Host.Step();
        Assert.True(Manager.IsAudioClipPlaying(again));
    }

    [Fact]
    public void A_change_of_scene_releases_its_clips_but_not_the_playing_track()
    {
        Manager.PlayAudioClip("local");
        Manager.PlayAudioClip("shot");
        Manager.PlayMusicClip("a");
        Catalog.AddScene("Next", () => [new SceneObject("Empty")]);
        Scenes.Load("Next", alone: true);
        Host.Step(5);

        // The local clip and the track have the same default lifetime; the track is kept because
        // it is playing, and the shot because it is marked DontDestroy.
        Assert.Null(Item("local").audioClip);
        Assert.NotNull(Item("shot").audioClip);
        Assert.NotNull(Item("a").audioClip);
    }

    [Fact]
    public void A_sound_point_loops_on_an_object_of_its_own_while_enabled()
    {
        var place = new SceneObject("Buoy");
        place.transform.LocalPosition = new Vector3(3, 0, 4);
        place.Add(new SoundPoint { sound = Item("shot").audioClipReference });
        place.Spawn();
        // Two seconds outlast the one-second clip, so a source that still plays must be looping.
        Host.Run(2);
        SoundSource source = Assert.Single(Sources);
        Assert.Equal((true, 1f, new Vector3(3, 0, 4)), (source.IsPlaying, source.SpatialBlend, source.transform.Position));

        place.SetActive(false);
        Host.Step();
        Assert.True(source.sceneObject.IsGone());
    }

    [Fact]
    public void Volumes_act_on_source_and_group_and_survive_a_restart_while_switches_follow_the_progress_record()
    {
        Manager.SoundVolume = 0.1f;
        Manager.MusicVolume = 0f;
        Restart();
        Boot();
        // 20·log10(0.1) = -20 dB. The music volume of 0 was stored as 0.0001, which keeps the
        // logarithm finite.
        Assert.Equal(-20f, Mixer.GetDecibels("SoundVolume"), 0.001f);
        Assert.Equal(0.0001f, Manager.MusicVolume);

        SaveBoxLoader.Write(new SaveBox { enableSounds = false });
        Manager.OnSettingsChanged();
        Manager.PlayAudioClip("shot", 0.5f);
        Host.Step();
        Assert.Equal(-80f, Mixer.GetDecibels("SoundVolume"), 0.001f);
        // The source carries the request times the sound volume, 0.5 × 0.1, even while the switch
        // holds the group at -80 dB.
        Assert.Equal(0.05f, Sources[0].Volume, 0.001f);
    }

    [Theory]
    [InlineData(float.PositiveInfinity, 1f, "Infinity is above 1; 1 is used.")]
    [InlineData(-1f, 0.0001f, "-1 is below 0.0001; 0.0001 is used.")]
    [InlineData(0.5f, 0.5f, null)]
    public void A_saved_volume_outside_what_the_setter_stores_is_held_to_it_with_a_warning(
        float saved, float used, string? said)
    {
        Restart(new MemoryStorage());
        // Written under the manager's own key and before Boot, so that the new manager finds it as
        // a saved setting.
        new SavableValue<float>("SoundManager.musicVolume").Value = saved;
        Boot();
        Assert.Equal((used, 20f * MathF.Log10(used)), (Manager.MusicVolume, Mixer.GetDecibels("MusicVolume")));
        Assert.Equal(said is null ? [] : [$"The saved SoundManager.musicVolume {said}"],
            Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));
        // The corrected value is also written back, so the saved one is in range afterwards.
        Assert.Equal(used, new SavableValue<float>("SoundManager.musicVolume").Value);
    }

    [Fact]
    public void Controls_show_the_saved_settings_and_change_them()
    {
        UiToggle toggle = Spawn(new UiToggle());
        UiSlider slider = Spawn(new UiSlider());
        toggle.sceneObject.Add<SoundControl>();
        slider.sceneObject.Add<MusicControl>();
        Assert.Equal((true, 0.85f), (toggle.IsOn, slider.Value));

        toggle.IsOn = false;
        slider.Value = 0.5f;
        Assert.Equal((false, true, 0.5f), (Manager.SoundEnabled, Manager.MusicEnabled, Manager.MusicVolume));
    }
}
