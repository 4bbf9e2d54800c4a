namespace Korvane.Content;

/// <summary>Hands all that is authored to a world that has just been started, and opens the game in it.</summary>
public static class GameContent
{
    // Enough for the curtain and the menu's words.
    private const string FirstLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>
    /// Starts painting and baking on other threads. Call it before opening the window, which takes about as long.
    /// </summary>
    public static void GetAhead()
    {
        LevelScenes.BakeAhead();
        Sprite.PaintsAhead = true;
        Typeface.PaintAhead(FirstLetters);
        _ = ViewCatalog.All;
        _ = Upgrades.All;
    }

    public static void Register()
    {
        Localization.Use(English.Terms);
        PublisherData.Register();
        GameData.SetLayerPairs();
        ViewCatalog.Register();
        Catalog.AddScene(StartScene.Name, StartScene.Build);
        LevelScenes.Register();
        Cheats.Register();
    }

    public static void Boot()
    {
        Register();
        Scenes.LoadFirst(StartScene.Name);
    }
}
