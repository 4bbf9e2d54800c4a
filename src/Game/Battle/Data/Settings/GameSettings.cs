namespace Korvane;

/// <summary>Seconds from a level's end to its screen.</summary>
public sealed class GameSettings : DataAsset
{
    public float winViewDelay = 4f;
    public float failViewDelay = 2f;
}
