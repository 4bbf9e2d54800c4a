namespace Korvane;

public enum ExplodeFeedbackEnum { None, Small, Medium, Big }

/// <summary>The constants that all battles share.</summary>
public sealed class BattleSettings : DataAsset
{
    public float pointerActivateDistance = 30f;
    public float pointerDestroyDistance = 20f;

    // X is the size of an ordinary pointer, Y that of an active one.
    public Vector2 airPointerSize;
    public Vector2 groundPointerSize;

    public SpawnScaleSetting[] spawnScaleSettings = [];

    // The grow-in of sequences that don't use the settings by kind.
    public Vector2 enemySpawnScaleDuration;
    public Ease enemySpawnScaleEase = Ease.OutCirc;

    public DamageParticle[] damageParticles = [];
    public bool isFlashOnDamage;
    public Color damageColor = new(1f, 0f, 0f);
    public float damageAmount = 0.6f;
    public float damageFlashDuration = 0.04f;

    public ExplodeFeedbacks[] explodeFeedbacks = [];
    public int detachOnExplodeChance = 80;
    public float detachOnExplodeMultiplier = 3f;
    public float planeDestroyDelayAfterExplode = 4f;
    public Vector2 delayBetweenShutDownRange = new(0.15f, 0.3f);

    public Vector3 propellerRotationSpeed;
    public float propellerSlowDownSpeed = 0.4f;

    public int rewardDropMinLevel;

    /// <summary>Kills between two crates; it grows by the increase after each.</summary>
    public int rewardDropInterval;
    public int rewardDropIntervalIncrease;

    public float slowMotionTimeScale = 0.3f;
    public float shootCameraSwitchDelay = 0.5f;

    /// <summary>A plane shot down further from the player than this doesn't shake the camera.</summary>
    public float minShakeDistance = 100f;

    public SpawnScaleSetting GetSpawnScaleSetting(CharacterType characterType) =>
        Array.Find(spawnScaleSettings, setting => setting.characterType == characterType)
        ?? throw new InvalidOperationException($"SpawnScaleSetting for {characterType} not found.");

    public Feedback? GetExplodeFeedback(ExplodeFeedbackEnum feedbackName) =>
        Array.Find(explodeFeedbacks, entry => entry.feedbackName == feedbackName)?.feedback;

    public sealed class SpawnScaleSetting
    {
        public CharacterType characterType;
        public Vector2 durationRange;
        public Ease scaleEase = Ease.OutCirc;
        public float enemySpeedWhileScale = 10f;
    }

    public sealed class ExplodeFeedbacks
    {
        public ExplodeFeedbackEnum feedbackName;
        public Feedback feedback = new();
    }
}
