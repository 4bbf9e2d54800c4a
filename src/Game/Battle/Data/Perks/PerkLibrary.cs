namespace Korvane;

/// <summary>All perks.</summary>
public sealed class PerkLibrary : SaveableScriptable
{
    public PerkData[] perks = [];

    /// <summary>Up to that many different perks of exactly that place, in random order.</summary>
    public List<PerkData> GetRandomPerks(PerkPlaceEnum place, int count) =>
        [.. CommonExtensions.Shuffle(Array.FindAll(perks, perk => perk.perkPlace == place)).Take(count)];
}
