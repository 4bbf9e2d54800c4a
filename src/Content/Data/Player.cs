/*
 * Sets the player's base figures once for all planes; the upgrade lines add to them, and the
 * chosen plane item brings the model and any perk.
 */
namespace Korvane.Content;

/// <summary>The player's plane, whichever model is selected.</summary>
public static class Player
{
    public static readonly Asset<CharacterData> Data = new("Player", () => new()
    {
        isPlayer = true, characterType = CharacterType.Airplane, health = 100, percentToSmoke = 35,
        speed = 30f, rotationSpeed = 2f, upgrades = Upgrades.All,
        shotDownFeedback = Feedbacks.ExplosionMedium, destroyFeedback = Feedbacks.GroundExplosion,
        impactFeedback = Feedbacks.Rammed,
    });
}
