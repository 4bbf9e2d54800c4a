/*
 * Finds each name by the position of its InterPlace value, so the two lists must keep the same
 * order.
 */
namespace Vantrel;

public enum InterPlace { LevelBetween, LevelFail, LevelRestart }

/// <summary>The placement names of interstitials.</summary>
public static class InterPlaceTo
{
    private static readonly string[] Names = ["inter_level_between", "inter_level_fail", "inter_level_restart"];

    public static string String(InterPlace aPlace) => Names.ElementAtOrDefault((int)aPlace) ?? "";
}
