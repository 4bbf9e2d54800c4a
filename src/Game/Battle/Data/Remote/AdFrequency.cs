namespace Korvane;

/// <summary>Remote values: from which level advertisements are offered, and what the upgrade video pays.</summary>
public sealed class AdFrequency
{
    /// <summary>Compared with the displayed level number after a win has advanced it.</summary>
    public int levelsBeforeFirstInterstitialAd = 4;
    public int levelsBeforeUpgradeAdEnabled = 5;
    public int upgradeBonus = 1500;
}
