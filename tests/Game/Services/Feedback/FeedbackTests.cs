/*
 * Plays feedback records through a FeedbackController and checks which parts come out: particle,
 * sound, haptic pulse and camera shake. The constructor registers a pooler and a camera controller
 * in the container before it spawns the player, then runs for a second so that the one pooled Puff
 * exists and can be kept in _puff. Tests read the outcome from that instance, the sound sources,
 * the haptic list and the game camera's noise; Played folds these four into a mask.
 */
using Kelmoor.Inject;

namespace Korvane.Tests;

public sealed class FeedbackTests : SoundManagerFixture
{
    /// <summary>
    /// All four parts are switched on, so a part that stays silent in a test was held back by the
    /// mask or by a missing effect.
    /// </summary>
    private readonly Feedback _blast = new()
    {
        useParticle = true, effectName = "Puff", offset = Vector3.Up, useHaptic = true, shakeCamera = true,
        useSound = true, soundName = "shot", volumeProportion = 0.5f, pitchRange = new Vector2(1.2f, 1.4f), isLooping = true,
    };

    private readonly FeedbackController _player;
    private readonly CameraController _cameras;
    private readonly Transform _puff;

    public FeedbackTests()
    {
        SaveBoxLoader.Write(new SaveBox { enableVibro = true });
        var pooler = Spawn(new AsyncPooler());
        KelInject.Container!.RegisterSingleton(pooler);
        KelInject.Container.RegisterSingleton(_cameras = CameraControllerTests.Build());
        _cameras.SwitchCamera(VirtualCameraName.Game);
        pooler.AddToPool("Level", [new("Puff", AsyncPoolerTests.Puff, 1)]);
        _player = Spawn(new FeedbackController { useRigShaker = true });
        Host.Run(1);
        _puff = pooler.poolContainer!.GetChild(0);
    }

    /// <summary>
    /// Steps a frame, then rebuilds a mask from what can be observed, so a test can compare it
    /// directly with the mask it asked for.
    /// </summary>
    private FeedbackTypes Played()
    {
        Host.Step();
        return (_puff.sceneObject.IsActive ? FeedbackTypes.Particle : 0)
            | (Sources.Length > 0 ? FeedbackTypes.Sound : 0)
            | (Haptics.Count > 0 ? FeedbackTypes.Haptic : 0)
            | (_cameras.GetVirtualCamera(VirtualCameraName.Game)!.Noise!.AmplitudeGain > 0 ? FeedbackTypes.Shake : 0);
    }

    [Theory]
    [InlineData(FeedbackTypes.All)]
    [InlineData(FeedbackTypes.AllWithoutSound)]
    [InlineData(FeedbackTypes.Sound | FeedbackTypes.Shake)]
    [InlineData(FeedbackTypes.Haptic)]
    public void A_part_plays_only_when_both_the_record_and_the_mask_allow_it(FeedbackTypes mask)
    {
        _player.PlayFeedbacks(null, mask, Vector3.Zero);
        // Names alone start nothing: with the use flags left off, this record must be as silent as
        // null.
        _player.PlayFeedbacks(new Feedback { effectName = "Puff", soundName = "shot" }, mask, Vector3.Zero);
        Assert.Equal(FeedbackTypes.None, Played());

        _player.PlayFeedbacks(_blast, mask, Vector3.Zero);
        Assert.Equal(mask, Played());
    }

    [Fact]
    public void At_a_position_the_offset_is_added_and_the_pitch_varies()
    {
        _player.PlayAllFeedbacks(_blast, Vector3.Right);
        Host.Step();
        Assert.Equal((new Vector3(1, 1, 0), 0.5f), (_puff.Position, Sources[0].Volume));
        Assert.InRange(Sources[0].Pitch, 1.2f, 1.4f);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(3f, 3f)]
    public void On_a_container_a_given_offset_replaces_the_records(float given, float expected)
    {
        // A zero offset counts as none given, so the record's 1 applies; 3 gives 3 and not 4,
        // because the two are not summed.
        _player.PlayAllFeedbacks(_blast, _player.transform, Vector3.Up * given);
        Host.Step();
        Assert.Equal((_player.transform, Vector3.Up * expected, 1f), (_puff.Parent, _puff.LocalPosition, Sources[0].Pitch));
    }

    [Fact]
    public void The_awaited_form_holds_the_rest_back_until_its_particle_is_there()
    {
        // This takes the pool's one Puff, so the awaited call has to wait for another instance and
        // must not pulse before it has one.
        _player.PlayFeedbacks(_blast, FeedbackTypes.Particle, Vector3.Zero);
        var playing = _player.PlayAllFeedbacksAsync(_blast, Vector3.Zero);
        Assert.Equal((false, 0), (playing.IsCompleted, Haptics.Count));

        Host.Step(2);

        var token = playing.GetResult();
        Assert.Equal((Vector3.Up, 1), (token.particle!.transform.Position, Haptics.Count));
        Assert.Equal(1f, Manager.AudioSourceByID(token.audioId)!.Volume);
    }

    [Fact]
    public void An_unknown_effect_does_not_hold_back_the_other_parts()
    {
        _blast.effectName = "Poof";
        // The job is already complete without a step, with null for the particle.
        Assert.Null(_player.PlayAllFeedbacksAsync(_blast, Vector3.Zero).GetResult().particle);
        ExpectError("Reference Poof not found in pool");
        Assert.Equal(FeedbackTypes.AllWithoutParticle, Played());
    }

    [Fact]
    public void A_copy_keeps_the_loop_and_the_pitch_range() =>
        Assert.Equal((true, _blast.pitchRange), (_blast.GetCopy().isLooping, _blast.GetCopy().pitchRange));
}
