namespace Korvane;

/// <summary>Remote values: whether the hangar exists, with the menu's upgrade buttons leading to it.</summary>
public sealed class HangarConfiguration
{
    public bool isEnabled = true;
}
