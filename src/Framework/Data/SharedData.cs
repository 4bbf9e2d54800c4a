/// <summary>State that lasts for one run of the game and is shared through the injection container.</summary>
public sealed class SharedData
{
    public bool levelRestarted;
    public readonly RoundData roundData = new();

    public void Reset()
    {
        levelRestarted = false;
        roundData.Reset();
    }
}
