namespace Korvane;

/// <summary>Remote values: whether difficulty follows the player's wins and losses.</summary>
public sealed class GameConfiguration
{
    public bool adaptiveDifficulty = true;
}
