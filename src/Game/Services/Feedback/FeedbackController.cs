/*
 * Turns a feedback record into calls to the pooler, the sound manager, the haptics and a camera
 * shaker. The play methods either start the particle and go straight on, or hand its spawn job to
 * PlayAfter, which awaits it and returns a token of what started. Both ways share the checks in
 * WantsParticle, WantsSound and PulseAndShake. Initialize injects the services, so it must run,
 * directly or through OnStart, before a particle or sound is played.
 */
using System.Diagnostics.CodeAnalysis;
using Kelmoor.Cameras;
using Kelmoor.Inject;
using Tolmar.Audio;

/// <summary>
/// Plays feedback records: particle, sound, pulse and shake, each only if both the record and the caller want it.
/// </summary>
public sealed class FeedbackController : Component
{
    /// <summary>Shakes go through the camera rig's noise instead of the framework's camera shake.</summary>
    public bool useRigShaker;

    [Inject] private AsyncPooler _asyncPooler = null!;
    [Inject] private SoundManager _soundManager = null!;
    [Inject] private CameraController _cameraController = null!;
    private bool _isInitialized;

    protected override void OnStart() => Initialize();

    /// <summary>
    /// May be called ahead of OnStart by a user that needs the services sooner; the flag turns the
    /// later call into a no-op.
    /// </summary>
    public void Initialize()
    {
        if (_isInitialized) return;
        _isInitialized = true;
        KelInject.InjectMono(this);
    }

    public void PlayAllFeedbacks(Feedback? feedback, Vector3 spawnPosition) =>
        PlayFeedbacks(feedback, FeedbackTypes.All, spawnPosition);

    public void PlayAllFeedbacks(Feedback? feedback, Transform container, Vector3 offset) =>
        PlayFeedbacks(feedback, FeedbackTypes.All, container, offset);

    public Job<FeedbackToken> PlayAllFeedbacksAsync(Feedback? feedback, Vector3 spawnPosition) =>
        PlayFeedbacksAsync(feedback, FeedbackTypes.All, spawnPosition);

    /// <summary>The only form that varies the pitch.</summary>
    public void PlayFeedbacks(Feedback? feedback, FeedbackTypes feedbackTypes, Vector3 spawnPosition)
    {
        if (feedback is null) return;
        // The job is not awaited, so the sound, pulse and shake start at once even if the pool
        // still has to make the instance.
        SpawnParticle(feedback, feedbackTypes, spawnPosition)?.Forget();
        if (WantsSound(feedback, feedbackTypes)) PlaySound(feedback, feedback.volumeProportion, feedback.pitchRange.GetRandom());
        PulseAndShake(feedback, feedbackTypes);
    }

    /// <summary>Attaches the particle to the container; at the record's own offset if the given one is zero.</summary>
    public void PlayFeedbacks(Feedback? feedback, FeedbackTypes feedbackTypes, Transform container, Vector3 offset)
    {
        if (feedback is null) return;
        SpawnParticle(feedback, feedbackTypes, container, offset)?.Forget();
        if (WantsSound(feedback, feedbackTypes)) PlaySound(feedback, feedback.volumeProportion);
        PulseAndShake(feedback, feedbackTypes);
    }

    /// <summary>Waits for the particle before it plays the rest, the sound at full volume.</summary>
    public Job<FeedbackToken> PlayFeedbacksAsync(Feedback? feedback, FeedbackTypes feedbackTypes, Vector3 spawnPosition) =>
        PlayAfter(SpawnParticle(feedback, feedbackTypes, spawnPosition), feedback, feedbackTypes);

    public Job<FeedbackToken> PlayFeedbacksAsync(
        Feedback? feedback, FeedbackTypes feedbackTypes, Transform container, Vector3 offset) =>
        PlayAfter(SpawnParticle(feedback, feedbackTypes, container, offset), feedback, feedbackTypes);

    /// <summary>
    /// Takes no type flags, and the caller's volume replaces the record's instead of scaling it.
    /// </summary>
    public void PlaySoundFeedbacks(Feedback? feedback, float volumeProportion)
    {
        if (feedback is { useSound: true }) PlaySound(feedback, volumeProportion);
    }

    /// <summary>
    /// With the framework's shaker, the request is silently dropped while no live shaker exists.
    /// </summary>
    public void ShakeCamera(string presetName)
    {
        if (useRigShaker) _cameraController.ShakeCamera(presetName);
        else if (KelCameraShake.Current.IsAlive()) KelCameraShake.Current.Shake(presetName);
    }

    /// <summary>
    /// Accepts null because the async forms spawn before PlayAfter has checked the record.
    /// </summary>
    private static bool WantsParticle([NotNullWhen(true)] Feedback? feedback, FeedbackTypes types) =>
        feedback is { useParticle: true } && (types & FeedbackTypes.Particle) != 0;

    private static bool WantsSound(Feedback feedback, FeedbackTypes types) =>
        feedback.useSound && (types & FeedbackTypes.Sound) != 0;

    private Job<IPoolObject?>? SpawnParticle(Feedback? feedback, FeedbackTypes types, Vector3 position) =>
        WantsParticle(feedback, types) ? _asyncPooler.SpawnAsync(feedback.effectName, position + feedback.offset) : null;

    /// <summary>
    /// A given offset replaces the record's and is not added to it. The squared length is compared,
    /// so an offset shorter than 0.00001 counts as zero: (0, 0, 0) takes the record's offset, (0,
    /// 1, 0) is used as given.
    /// </summary>
    private Job<IPoolObject?>? SpawnParticle(Feedback? feedback, FeedbackTypes types, Transform container, Vector3 offset) =>
        WantsParticle(feedback, types)
            ? _asyncPooler.SpawnAsync(feedback.effectName, container, offset.LengthSquared() < 1e-10f ? feedback.offset : offset)
            : null;

    private async Job<FeedbackToken> PlayAfter(Job<IPoolObject?>? spawn, Feedback? feedback, FeedbackTypes types)
    {
        var token = new FeedbackToken();
        if (feedback is null) return token;

        // The job is null if no particle was wanted, and may itself yield null; in both cases
        // token.particle stays null and the other parts still play.
        if (spawn is not null) token.particle = (await spawn)?.sceneObject.Find<ParticleEmitter>();
        if (WantsSound(feedback, types)) token.audioId = PlaySound(feedback, 1f);
        PulseAndShake(feedback, types);
        return token;
    }

    private int PlaySound(Feedback feedback, float volumeProportion, float pitch = 1f) =>
        _soundManager.PlayAudioClip(feedback.soundName, volumeProportion, false, pitch);

    /// <summary>
    /// The flags are tested bit by bit: AllWithoutShake is 15 &amp; ~8 = 7, and 7 &amp; 8 is 0, so
    /// a record with shakeCamera set still does not shake.
    /// </summary>
    private void PulseAndShake(Feedback feedback, FeedbackTypes types)
    {
        if (feedback.useHaptic && (types & FeedbackTypes.Haptic) != 0) SimpleHaptic.Vibrate(feedback.vibrateType);
        if (feedback.shakeCamera && (types & FeedbackTypes.Shake) != 0) ShakeCamera(feedback.shakePresetName);
    }
}
