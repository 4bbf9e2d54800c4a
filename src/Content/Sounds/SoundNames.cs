namespace Korvane.Content;

/// <summary>The name of every sound. Each is levelled to sit right in the mix at volume 1, unless it says otherwise.</summary>
public static class SoundNames
{
    public const string MachineGunShot = "machine_gun_shot";
    public const string BurstGunShot = "burst_gun_shot";
    public const string CannonShot = "cannon_shot";
    public const string MissileLaunch = "missile_launch";
    public const string Overheat = "weapon_overheat";
    public const string ReloadPerfect = "reload_perfect";
    public const string ReloadMissed = "reload_missed";
    public const string EnemyShot = "enemy_shot";
    public const string EnemyMissile = "enemy_missile";
    public const string FlakShot = "flak_shot";

    /// <summary>A loop, made for a pitch range of about 0.9 to 1.5.</summary>
    public const string LaserLoop = "laser_loop";

    /// <summary>A loop.</summary>
    public const string FlameLoop = "flame_loop";

    /// <summary>A loop, played at 0.4.</summary>
    public const string ReloadLoop = "weapon_reload";

    public const string HitMetal = "hit_metal";
    public const string HitArmour = "hit_armour";
    public const string HitGround = "hit_ground";
    public const string HitWater = "hit_water";
    public const string HitElectric = "hit_electric";
    public const string HitBurn = "hit_burn";
    public const string PlayerDamage = "player_damage";
    public const string ExplosionSmall = "explosion_small";
    public const string ExplosionMedium = "explosion_medium";
    public const string ExplosionBig = "explosion_big";
    public const string WingTear = "wing_tear";
    public const string BalloonPop = "balloon_pop";
    public const string CrateBreak = "crate_break";
    public const string Splash = "splash";
    public const string PlaneFalling = "plane_falling";

    /// <summary>A loop, played at 0.7.</summary>
    public const string PlaneEngine = "plane_engine";

    /// <summary>A loop, played at 0.7: the later, larger planes.</summary>
    public const string HeavyEngine = "plane_engine_heavy";

    public const string ButtonClick = "button_click";

    /// <summary>Played at 0.5, many times in a row.</summary>
    public const string Coin = "coin";

    public const string Bonus = "bonus";
    public const string Medal = "medal";
    public const string Perk = "perk";
    public const string Upgrade = "upgrade";
    public const string Unlock = "unlock";
    public const string LevelStart = "level_start";
    public const string LevelWin = "level_win_sound";
    public const string LevelFail = "level_fail";

    public const string Music = "summer_sortie";
}
