namespace Vantrel.UI;

/// <summary>The timing switches of all views.</summary>
public static class UISettings
{
    public const float DISABLE_WHEN_HIDDEN_TIME_BUFFER = 0.05f;

    /// <summary>Views must move while the game is paused.</summary>
    public static readonly bool IGNORE_TIME_SCALE = true;

    public static readonly bool SPEED_BASED_ANIMATIONS = false;
}
