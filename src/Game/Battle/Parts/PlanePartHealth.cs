using Kelmoor.Inject;

namespace Korvane;

/// <summary>A part's share of its plane's health. Hits go on to the plane, up to what is left of the share.</summary>
public sealed class PlanePartHealth : PartComponent
{
    /// <summary>The debug key A destroys the part.</summary>
    public bool testDamage;

    [Inject] private FeedbackController _feedbackController = null!;
    private bool _isInitialized;

    protected override void OnEnable()
    {
        _part.EventInitialize += Initialize;
        _part.EventDamage += Damage;
    }

    protected override void OnDisable()
    {
        _part.EventInitialize -= Initialize;
        _part.EventDamage -= Damage;
    }

    protected override void OnFrame()
    {
        if (testDamage && Keys.WentDown(Key.A)) _part.Damage(10000, null, transform.Position);
    }

    private void Initialize()
    {
        _part.health = _part.maxHealth = Maths.RoundToInt(_part.healthPercent / 100f * _planeMaster.maxHealth);
        _isInitialized = true;
    }

    private void Damage(int value, Feedback? damageFeedback, Vector3 position)
    {
        if (!_isInitialized || _part.isDestroyed || _planeMaster.isShotDown) return;
        _feedbackController.PlayAllFeedbacks(_part.canBeDamaged ? damageFeedback : _part.data.shieldFeedback, position);
        if (!_part.canBeDamaged) return;

        _planeMaster.CallEventFlashMaterial();
        int dealt = Math.Min(_part.health, value);
        _planeMaster.CallEventDamage(dealt, null);
        _part.health -= dealt;
        if (_part.health <= 0 || _planeMaster.health <= 0) _part.CallEventDetach();
        _part.HandOverIfNoPartIsLeft();
    }
}
