namespace Vantrel;

public enum RewardPlace { DebriefingCoins, Upgrade, SelectPerk }

/// <summary>The placement names of rewarded videos. The perk choice has none, and gives the empty text.</summary>
public static class RewardPlaceTo
{
    private static readonly string[] Names = ["reward_debriefing_coins", "reward_lobby_upgrade"];

    public static string String(RewardPlace aPlace) => Names.ElementAtOrDefault((int)aPlace) ?? "";
}
