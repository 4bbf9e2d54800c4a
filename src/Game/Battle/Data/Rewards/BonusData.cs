namespace Korvane;

/// <summary>One kind of bonus crate.</summary>
public sealed class BonusData : SaveableScriptable
{
    public Template reference = null!;

    /// <summary>Seconds before an uncollected crate goes.</summary>
    public float lifeTime;
    public int health;
    public BonusValue bonusValue = new();
    public string hintText = "";
    public Vector3 hintTextOffset;
    public Feedback collectFeedback = new();
    public Feedback destroyFeedback = new();
    public Feedback impactFeedback = new();
}

/// <summary>The shares that crates take off the main weapon's shot interval and heat growth.</summary>
public sealed class BonusValue
{
    public float shootInterval;
    public float growingSpeed;

    public void Clear() => shootInterval = growingSpeed = 0f;
}
