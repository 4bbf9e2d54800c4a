using Publisher;

namespace Korvane.Playtest;

public sealed partial class Tour
{
    private const string WithoutHangar = """{"HangarConfiguration": {"isEnabled": false}}""";

    /// <summary>The menu as a player without the hangar sees it, with tiles that buy on the spot.</summary>
    private void VisitMenuWithoutHangar(Album album)
    {
        Reach(Place.Menu);
        var loader = RemoteConfigsLoader.Instance;
        var shipped = loader.hangar;
        loader.hangar = Read<HangarConfiguration>(WithoutHangar);
        ShowMenuAgain();
        album.Take("menu without the hangar");
        loader.hangar = shipped;
        ShowMenuAgain();
    }

    // As the game reads its records at start-up: the shipped values, then the document over them.
    private static T Read<T>(string json) where T : class, new()
    {
        var kept = RemoteRecords.Overrides;
        RemoteRecords.Overrides = RemoteDocument.Parse(json, "tour", RemoteConfigsLoader.Schema);
        try
        {
            return RemoteRecords.Get<T>();
        }
        finally
        {
            RemoteRecords.Overrides = kept;
        }
    }

    private void ShowMenuAgain()
    {
        var menu = Menu.Require<MainMenuController>();
        menu.Hide(true);
        menu.Show();
        session.Wait(LookSeconds);
    }
}
