namespace Korvane;

/// <summary>A plane's weapon mount for one type of level.</summary>
public sealed class WeaponSlot
{
    /// <summary>Turns for yaw. Its object is switched on only in the slot in use.</summary>
    public Transform weaponRotatorH = null!;

    /// <summary>Turns for pitch.</summary>
    public Transform weaponRotatorV = null!;

    /// <summary>For the main and the second weapon. Their parent is what turns between the two.</summary>
    public Transform[] weaponContainers = [];
}
