namespace Korvane;

/// <summary>One plane or gun of an upgrade line. Its curves are functions of the level bought.</summary>
public sealed class UpgradeItem
{
    /// <summary>The displayed level from which it can be bought.</summary>
    public int unlockLevel;

    /// <summary>Its highest level.</summary>
    public int levelsCount;
    public bool dontOpenHangarOnUnlockLevel;
    public string? titleTerm;
    public Sprite? upgradeIcon;
    public Template modelReference = null!;
    public Template hangarModelReference = null!;
    public PerkData? perk;

    /// <summary>Of the next level.</summary>
    public Curve price = new();
    public Curve[] values = [];

    public string title => Localization.Get(titleTerm);
}
