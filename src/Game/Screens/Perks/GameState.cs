namespace Korvane;

/// <summary>Switches that only the debug tools set. They are not saved.</summary>
public static class GameState
{
    /// <summary>A perk is granted without its video.</summary>
    public static bool freePerks;

    static GameState() => World.OnReset(() => freePerks = false);
}
