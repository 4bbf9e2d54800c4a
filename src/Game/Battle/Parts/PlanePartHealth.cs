using Kelmoor.Inject;

namespace Korvane;

/// <summary>A part's share of its plane's health. Hits go on to the plane, up to what is left of the share.</summary>
public sealed class PlanePartHealth : PartComponent
{
    /// <summary>The debug key A destroys the part.</summary>
    public bool testDamage;

    [Inject] private FeedbackController _feedbackController = null!;
    private bool _isInitialized;

    /// <summary>The plane's parts that were switched on when this one was built: one switched off can never be hit.</summary>
    private PlanePartMaster[] allParts = [];

    /// <summary>None of the plane's parts that can be damaged is still whole and there to be hit.</summary>
    private bool IsEveryDamageablePartGone =>
        !Array.Exists(allParts, static part => part.IsAlive() && part.canBeDamaged && !part.isDestroyed);

    protected override void OnCreate()
    {
        base.OnCreate();
        allParts = _planeMaster.AllInChildren<PlanePartMaster>();
    }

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
        // This goes out also when the hit has just brought the plane down, and then counts as one more hit, of no damage.
        HandOverIfEveryPartIsGone();
    }

    /// <summary>
    /// Whatever the shares added up to, a plane with nothing left to shoot at loses the rest of its health.
    /// </summary>
    public void HandOverIfEveryPartIsGone()
    {
        if (IsEveryDamageablePartGone) _planeMaster.CallEventDamage(_planeMaster.health, null);
    }
}
