/*
 * Checks how tracks replace, mix with, queue behind and duck under one another, using the
 * fixture's silent four-second clips. Time moves only through Host, so each expected state follows
 * from the seconds run since the request. Sources lists what exists at that moment, which is how
 * leftovers of replaced tracks are noticed.
 */
using Tolmar.Audio;

namespace Korvane.Tests;

public sealed class MusicTests : SoundManagerFixture
{
    [Fact]
    public void A_track_waits_for_the_old_one_to_fade_and_a_sound_meanwhile_does_not_remove_it()
    {
        Manager.PlayMusicClip("a");
        Host.Step();
        int next = Manager.PlayMusicClip("b", 1f);
        Host.Run(0.5f);
        Manager.PlayAudioClip("shot");
        Host.Step();
        Assert.Equal((true, false), (Manager.IsMusicClipPlaying("a"), Manager.IsMusicClipPlaying(next)));

        // About 2.2 s after the request the new track has reached 0.85, the music volume that a
        // fresh manager starts with.
        Host.Run(1.7f);
        Assert.Equal((false, true), (Manager.IsMusicClipPlaying("a"), Manager.IsMusicClipPlaying(next)));
        Assert.Equal(0.85f, Manager.AudioSourceByID(next)!.Volume, 0.001f);
    }

    [Fact]
    public void A_cross_fade_plays_both_at_once()
    {
        Manager.PlayMusicClip("a");
        Manager.PlayMusicClipWithMix("b", 2f);
        Host.Run(0.5f);

        Assert.All(Sources, source => Assert.True(source.IsPlaying));
        // After 0.5 s of a 2 s mix a quarter is done: 0.85 × 0.75 = 0.6375 for the old track and
        // 0.2125 for the new one. The tolerance of 0.02 leaves room for about 0.05 s of delay.
        Assert.Equal(0.85f * 0.75f, Sources[0].Volume, 0.02f);
        Assert.Equal(0.85f * 0.25f, Sources[1].Volume, 0.02f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_hasty_changes_only_the_last_track_remains_and_none_is_announced(bool mix)
    {
        Assert.False(Manager.StopPlayMusic());
        Manager.OnMusicPlayCompleted += () => Log.Error("A replaced track was announced");
        foreach (string name in new[] { "a", "b", "a", "c" })
        {
            _ = mix ? Manager.PlayMusicClipWithMix(name, 1f) : Manager.PlayMusicClip(name, 1f);
            // Only 0.3 s pass between requests with a 1 s fade, so each new one interrupts a
            // change that is still going on.
            Host.Run(0.3f);
        }
        Host.Run(6);

        Assert.Equal(("c", true), (Assert.Single(Sources).Clip!.Name, Sources[0].IsPlaying));
    }

    [Fact]
    public void Only_the_last_queued_track_follows_the_current_one_under_its_reserved_identifier()
    {
        Manager.PlayMusicClip("a", loop: false);
        Host.Step();
        Manager.PlayMusicClipAfterCurrentWithMix("b", 1.5f);
        int last = Manager.PlayMusicClipAfterCurrentWithMix("c", 1.5f);
        // A mix of 1.5 s into a track of 4 s is due to begin at 2.5 s, so at 2.4 s there is still
        // one source. The next 1.2 s lead past that point.
        Host.Run(2.4f);
        Assert.Single(Sources);

        Host.Run(1.2f);
        Assert.True(Manager.IsMusicClipPlaying(last));
        Assert.False(Manager.IsMusicClipPlaying("b"));
    }

    [Theory]
    [InlineData(false, -1.41f)]
    [InlineData(true, -80f)]
    public void Ducking_comes_back_to_the_level_that_the_switch_then_asks_for(bool switchOff, float finalLevel)
    {
        Manager.PlayAudioClip("shot", 1f, fadeMusic: true);
        Host.Run(0.8f);
        // Ducking halves the level: 20·log10(0.85 × 0.5) = -7.43 dB, against -1.41 dB for 0.85
        // alone. The shot lasts 1 s, so at 0.8 s it still holds the music down.
        Assert.Equal(-7.43f, Mixer.GetDecibels("MusicVolume"), 0.01f);

        Manager.MusicEnabled = !switchOff;
        Host.Run(1);
        Assert.Equal(finalLevel, Mixer.GetDecibels("MusicVolume"), 0.01f);
    }

    [Theory]
    [InlineData("a", "aaaa")]
    [InlineData("a b", "abab baba")]
    public void A_playlist_goes_on_after_each_track_without_repeating_it_if_it_can(string names, string orders)
    {
        Spawn(new SceneMusic { musicNames = names.Split(' '), loopMusic = true, shuffleTracks = true });
        var heard = new List<SoundSource>();
        // Union keeps the order in which sources were first seen and counts a source once, so even
        // a repeated track needs a source of its own. The fourth starts after three tracks of 4 s,
        // hence at 12 s or a little later.
        Assert.True(Host.RunUntil(() => (heard = [.. heard.Union(Sources)]).Count == 4, 17));

        Assert.InRange(Clock.Now, 12f, 16f);
        Assert.Contains(string.Concat(heard.Select(source => source.Clip!.Name)), orders.Split(' '));
    }
}
