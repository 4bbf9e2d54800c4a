namespace Korvane.Playtest;

/// <summary>Where the player is. Between covers the curtain and the moments in which there is nothing to do.</summary>
public enum Place { Between, Menu, Hangar, Dialog, Perks, Battle, Pause, Win, Fail, Card }

/// <summary>What someone looking at the screen can tell. Nothing here changes the game.</summary>
public static class Sight
{
    public static GameManager Flow => GameManager.Instance!;
    public static int Level => SaveBoxLoader.Load().displayLevelIndex;

    public static bool FacesTail => Flow.battleMaster!.levelData.isAirBattle;

    /// <summary>The sequence that is being played.</summary>
    public static LevelData?[] Levels =>
        Settings.Require<LevelLibrary>().levelsSequence[RemoteConfigsLoader.Instance.level.sequenceIndex].levels;

    /// <summary>Whatever is on top.</summary>
    public static Place Place =>
        Card.Current is not null ? Place.Card
        : IsUp<PauseView>() ? Place.Pause
        : IsUp<TransitionView>() ? Place.Between
        : IsUp<DialogView>() ? Place.Dialog
        : IsUp<WinView>() ? Place.Win
        : IsUp<FailView>() ? Place.Fail
        : IsUp<PerksView>() ? Place.Perks
        : IsUp<HangarView>() ? Place.Hangar
        : IsUp<MainMenuView>() ? Place.Menu
        : GameManager.Instance is { levelStarted: true } ? Place.Battle
        : Place.Between;

    public static T View<T>() where T : UIView => Find<T>() ?? throw new StallException($"there is no {typeof(T).Name}");

    /// <summary>A point at which a tap would reach the control; none while it is hidden, covered or locked.</summary>
    public static Vector2? PointOn(UiControl? control)
    {
        if (control is not { sceneObject.IsActive: true, IsUsable: true }) return null;
        var area = Ui.ScreenRectOf(control).Intersect(Screen.SafeArea);
        if (area.Width <= 0f || area.Height <= 0f) return null;

        // The middle may belong to a smaller button that lies on this one.
        foreach (float height in (ReadOnlySpan<float>)[0.5f, 0.8f, 0.2f])
        {
            var point = area.Min + area.Size * new Vector2(0.5f, height);
            if (UiTaps.TargetAt(point) == control.sceneObject) return point;
        }
        return null;
    }

    private static bool IsUp<T>() where T : UIView => Find<T>() is { IsHidden: false, sceneObject.IsActive: true };

    private static T? Find<T>() where T : UIView => (T?)UIView.database.Find(static view => view is T);
}
