/*
 * Checks how a perk turns its stored properties into a description and typed values, and how a
 * library picks perks for an offer. The tests build their data in memory; only the description
 * also needs a localized text, which is put in place first.
 */
namespace Korvane.Tests;

public sealed class PerkTests : EngineTest
{
    [Fact]
    public void A_share_is_described_as_a_clean_percentage_and_read_as_it_is_stored()
    {
        Localization.Use(new Dictionary<string, string> { ["Perks/SuperBulletsDescription"] = "{0}% for {1}" });
        var perk = new PerkData
        {
            perkName = PerkNameEnum.SuperBullets,
            properties =
            [
                new() { name = "chance", propertyType = PerkProperty.PerkPropertyTypeEnum.Int, intValue = 9 },
                new() { name = "damageMod", propertyType = PerkProperty.PerkPropertyTypeEnum.Float,
                    floatValue = 0.3f, showValueInDescription = true },
                new() { name = "what", stringValue = "all", showValueInDescription = true },
            ],
        };

        Assert.Equal("30% for all", perk.description);
        Assert.Equal((0.3f, 9), (perk.GetProperty<float>("damageMod"), perk.GetProperty<int>("chance")));
        Assert.Throws<InvalidOperationException>(() => perk.GetProperty<float>("radius"));
    }

    [Fact]
    public void An_offer_holds_different_perks_of_exactly_the_asked_place()
    {
        PerkPlaceEnum[] places = [PerkPlaceEnum.All, PerkPlaceEnum.LevelStart, PerkPlaceEnum.Plane, PerkPlaceEnum.LevelStart];
        var library = new PerkLibrary { perks = Array.ConvertAll(places, place => new PerkData { perkPlace = place }) };

        // Three are asked for but only two fit, so the offer is shorter rather than filled up.
        // Perks placed under All do not count as LevelStart.
        Assert.Equal([library.perks[1], library.perks[3]], library.GetRandomPerks(PerkPlaceEnum.LevelStart, 3).ToHashSet());
    }
}
