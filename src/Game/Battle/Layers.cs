namespace Korvane;

/// <summary>The physics and drawing layers, and their masks.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Water = 4;

    /// <summary>The player's own plane, which the camera stops drawing while the player aims.</summary>
    public const int PlayerBody = 8;

    /// <summary>Enemy planes' parts, ground targets and enemy missiles: all that blasts and homing reach.</summary>
    public const int Targets = 9;

    public const int PlayerShots = 10;
    public const int Ground = 11;

    /// <summary>The triggers with which enemies ram the player. No shot or ray meets them.</summary>
    public const int Rams = 12;

    /// <summary>Enemy bullets and crates: they can be shot, but blasts pass them by.</summary>
    public const int Shootables = 13;

    /// <summary>A further surface on which crates land.</summary>
    public const int Landing = 14;

    public const int Hangar = 15;

    public const int WaterMask = 1 << Water;
    public const int PlayerBodyMask = 1 << PlayerBody;
    public const int TargetsMask = 1 << Targets;
    public const int GroundMask = 1 << Ground;
    public const int SurfaceMask = WaterMask | GroundMask;
    public const int DamageableMask = TargetsMask | 1 << Shootables;
}
