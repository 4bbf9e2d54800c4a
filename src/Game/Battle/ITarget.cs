namespace Korvane;

/// <summary>A plane or a ground target, as homing projectiles see it.</summary>
public interface ITarget : IComponent
{
    ICanDamage[] damageTargets { get; }
    bool isShotDown { get; set; }

    /// <summary>Orders ground targets for a homing projectile's choice; planes give 0.</summary>
    int index { get; }
}
