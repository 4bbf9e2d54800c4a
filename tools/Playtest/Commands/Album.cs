using Korvane.Desktop;

namespace Korvane.Playtest;

public sealed record FlatPicture(string Name, float Share);

/// <summary>Looks on while the game is played, and takes one picture of each thing that it has not seen before.</summary>
internal sealed class Album(WindowHost window, string folder)
{
    private readonly HashSet<string> _taken = [];
    private readonly Dictionary<string, int> _framesInView = [];

    public int Count => _taken.Count;

    /// <summary>The pictures of play in which one flat colour covers too much, with its share.</summary>
    public List<FlatPicture> FlatPictures { get; } = [];

    /// <summary>The picture of play with the largest share of one colour.</summary>
    public FlatPicture? Flattest { get; private set; }

    public void Look()
    {
        var subjects = Subjects().Where(subject => !_taken.Contains(subject.Name)).Distinct().ToArray();
        foreach (string gone in _framesInView.Keys.Except(subjects.Select(subject => subject.Name)).ToArray())
            _framesInView.Remove(gone);

        bool isPlay = Sight.Place == Place.Battle;
        foreach (var (name, settleSeconds) in subjects)
        {
            int frames = _framesInView[name] = _framesInView.GetValueOrDefault(name) + 1;
            if (frames * HeadlessHost.FrameSeconds >= settleSeconds) Take(name, isPlay);
        }
    }

    /// <param name="isPlay">It shows the battle, in which no flat colour may take much of the screen.</param>
    public void Take(string name, bool isPlay = false)
    {
        _taken.Add(name);
        string plain = string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) ? char.ToLowerInvariant(letter) : '-'));
        string file = $"{Count:00}-{plain}.png";
        var picture = window.SaveScreenshot(Path.Combine(folder, file));
        float share = isPlay ? Flatness.MostCommonShare(picture) : 0f;
        if (share > (Flattest?.Share ?? 0f)) Flattest = new(file, MathF.Round(share, 2));
        if (share > Flatness.Limit) FlatPictures.Add(new(file, MathF.Round(share, 2)));
    }

    /// <summary>What is in view, each with how long it must stay there to look its best.</summary>
    private static IEnumerable<(string Name, float SettleSeconds)> Subjects() => Sight.Place switch
    {
        Place.Battle => InBattle(Sight.Flow.battleMaster!),
        Place.Between => Sight.View<TransitionView>().IsVisible ? [("curtain", 0.05f)] : [],
        Place.Menu => [($"menu {Scenes.Active.Name}", 1.4f)],
        Place.Hangar => [($"hangar {Sight.View<HangarView>().titleText.Text}", 0.75f)],
        Place.Pause => [(Sight.Flow.levelStarted ? "pause" : "settings", 1f)],
        Place.Card => [(Card.Current is AdCard ad ? ad.IsRewarded ? "video" : "interstitial" : "privacy", 1f)],
        Place.Win when Sight.View<WinView>().moneyPanel.sceneObject.IsActive => [("win coins", 0.9f)],
        Place.Fail => [($"fail {Scenes.Active.Name}", 1.55f)],
        var place => [($"{place}", 1.55f)],
    };

    private static bool IsClose(WeaponMaster weapon) =>
        Vector3.Distance(weapon.hitPoint, weapon.transform.Position) < (Sight.Flow.battleMaster!.levelData.isAirBattle
            ? 80f : 170f);

    // In the bottom third, where the gun and the health bar are.
    private static bool IsLowInView(SpawnedEnemy spawned) =>
        spawned.enemy.IsAlive() && spawned.enemy is { isShotDown: false } enemy
        && Camera.Main!.WorldToScreen(enemy.model.Position) is var seen
        && seen.Z > 0f && seen.X is > 0f and < Screen.Width && seen.Y is > 0f and < Screen.Height / 3f;

    private static IEnumerable<(string, float)> InBattle(BattleMaster battle)
    {
        yield return ($"start {battle.levelData.levelType}", 1.5f);
        if (Clock.TimeScale is > 0f and < 1f) yield return ("slow motion", 0.7f);
        if (Sight.Flow.player is not { weapon: { } weapon, isWeaponChanging: false } player) yield break;

        if (player.health * 3 < player.maxHealth) yield return ("low health", 0.3f);
        if (battle.levelData.isAirBattle && battle.enemies.Any(IsLowInView)) yield return ("enemy low in view", 0.2f);
        if (Scenes.FindAll<FlyingLabel>().Count(label => label.start is not null) > 1) yield return ("quick kills", 0.3f);
        if (weapon.isOverheated) yield return ("overheated", 0.3f);
        if (!weapon.isActive) yield return ($"weapon {weapon.weaponData.Name}", 0.3f);
        if (!weapon.isShooting) yield break;

        yield return ($"weapon {weapon.weaponData.Name}", 0.5f);
        yield return ($"scene {Scenes.Active.Name}", 0.3f);
        foreach (var perk in battle.activePerks) yield return ($"perk {perk.Name}", 0.4f);
        if (weapon.hitTarget.IsAlive() && IsClose(weapon) && weapon.hitTarget.FindInParents<ICanDamage>() is { } hit
            && (hit.plane?.data?.Name ?? hit.groundTarget?.data.Name) is { } enemy)
        {
            yield return ($"enemy {enemy}", 0.25f);
        }
    }
}
