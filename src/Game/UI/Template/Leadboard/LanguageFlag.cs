namespace Vantrel;

/// <summary>The languages that the leaderboard may have a flag for.</summary>
public enum LanguageFlag
{
    English, Russian, Spanish, German, French, Turkish, Portuguese, ChineseSimp, Japanese, Korean, Indonesian, Arabic,
}
