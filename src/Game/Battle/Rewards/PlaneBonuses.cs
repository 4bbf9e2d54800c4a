/*
 * Stores each collected bonus under the time it was picked up and rewrites the plane's bonus
 * totals after each addition.
 */
namespace Korvane;

/// <summary>Adds up the crates that the player's plane has collected. They last as long as the plane.</summary>
public sealed class PlaneBonuses : Component
{
    private readonly Dictionary<float, BonusData> _bonuses = [];
    private PlaneMaster _planeMaster = null!;

    protected override void OnCreate() => _planeMaster = Get<PlaneMaster>();
    protected override void OnEnable() => _planeMaster.EventAddBonus += AddBonus;
    protected override void OnDisable() => _planeMaster.EventAddBonus -= AddBonus;

    private void AddBonus(BonusData bonusData)
    {
        // Time is the key, so a second bonus at the same clock reading is logged and not added.
        if (_bonuses.TryAdd(Clock.Now, bonusData)) UpdateBonusValues();
        else Log.Info($"AddBonus: already exist Time.time = {Clock.Now:G7}");
    }

    private void UpdateBonusValues()
    {
        var total = _planeMaster.bonusValue;
        // The sums are rebuilt from nothing, so earlier crates are not counted twice: two of 0.1
        // give 0.2.
        total.Clear();
        foreach (var bonus in _bonuses.Values)
        {
            total.shootInterval += bonus.bonusValue.shootInterval;
            total.growingSpeed += bonus.bonusValue.growingSpeed;
        }
    }
}
