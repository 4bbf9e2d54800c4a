/*
 * Builds four name lists by joining every head to every tail, and stores each list as JSON bytes
 * in a BlobAsset.
 */
using Kelmoor.Json;
using Vantrel;

namespace Korvane.Content;

/// <summary>Invented names for the leaderboard, each a head joined to a tail.</summary>
public static class Names
{
    /// <summary>
    /// List sizes multiply: names has 12 heads and 8 tails, giving 96 entries from SkyFox to
    /// IronYak.
    /// </summary>
    public static readonly Asset<NameData> Data = new(nameof(NameData), () => new()
    {
        names = List("Sky Cloud Storm Prop Turbo Dusk Gale Nova Rusty Lucky Zippy Iron",
            "Fox Moth Finch Otter Ace Kite Wasp Yak"),
        firstNames = List("Al Bren Cor Dal Fen Jor Mir Tes", "a en ik o wyn"),
        middleNames = List("Ash Bram Holl Marr Quil Thorn", "by combe ley wick"),
        places = List("Gull Kelp Mist Salt Tern Wind", "haven holm point reach"),
    });

    private static BlobAsset List(string heads, string tails)
    {
        // Split keeps empty pieces, so a doubled space in the arguments would add bare heads or
        // tails as names.
        var names = new KelJSONArray();
        foreach (string head in heads.Split(' '))
            foreach (string tail in tails.Split(' ')) names.Add(new KelJSONData(head + tail));

        var tree = new KelJSONObject { ["content"] = new KelJSONObject { ["names"] = names } };
        return new BlobAsset { bytes = tree.SaveToBytes() };
    }
}
