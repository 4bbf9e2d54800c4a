namespace Korvane;

/// <summary>Remote values of the perk screen that comes before a level.</summary>
public sealed class PerkConfiguration
{
    public bool isEnabled;
    public float skipButtonShowDelay = 1;

    /// <summary>The first displayed level number that has the screen.</summary>
    public int levelsToShowPerks;
}
