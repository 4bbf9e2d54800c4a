using Korvane.Content;

namespace Korvane.Playtest;

// Each weapon with an enemy low in its view, at rest and while firing, and a kill close by; and a heavy's wreck flying past
// the lens.
public sealed partial class Tour
{
    private const float WaitForLowEnemy = 30f, WaitForAim = 20f, WaitForTurn = 10f;
    // A weapon is looked at in the air: bombing runs, which may be drawn many times in a row past the list, don't count.
    private const int LevelsToMeetAHeavy = 8, LevelsToSeeAWeapon = 8, MostLevelsToSeeAWeapon = 24;

    private void VisitGuns(Album album)
    {
        var set = Arsenal.Library.Value.weaponSets[0];
        for (int item = 0; item < set.mainWeapons.Length; item++) LookThrough(album, UpgradeNameEnum.Weapon, item);
        for (int item = 0; item < set.secondWeapons.Length; item++) LookThrough(album, UpgradeNameEnum.SecondWeapon, item);
        WatchAHeavyWreck(album);
    }

    /// <summary>Plays a level in the air with that weapon chosen, as the hangar would, and then chooses as before.</summary>
    private void LookThrough(Album album, UpgradeNameEnum line, int item)
    {
        var lines = Upgrades.All.Value;
        bool isSecond = line == UpgradeNameEnum.SecondWeapon;
        (bool Low, bool Through) seen = (false, false);
        for (int airLevels = 0, levels = 0; ; levels++)
        {
            if (airLevels >= LevelsToSeeAWeapon || levels >= MostLevelsToSeeAWeapon)
                throw new StallException($"{line} {item} was not seen in {airLevels} air levels of {levels}");
            Reach(Place.Menu);

            lines.SetSelected((int)line, item);
            _player.Shopper.KeepsChoice = true;
            _player.PlayUntil(() => Sight.Place == Place.Battle && Sight.Flow.player is { weapon.isActive: true });
            _player.Shopper.KeepsChoice = false;
            bool isAir = Sight.FacesTail;
            if (isAir) airLevels++;
            string weapon = Sight.Flow.player!.weaponsData[isSecond ? 1 : 0]?.Name ?? $"{line} {item}";
            if (isAir) LookAtLowEnemy(album, weapon, isSecond, ref seen);
            Campaign.Fight(session, _player, TextWriter.Null);
            if (seen.Low && seen.Through) return;
        }
    }

    /// <summary>Takes what is not yet taken of the weapon: an enemy low in its view, and the gun thinned out over one.</summary>
    private void LookAtLowEnemy(Album album, string weapon, bool isSecond, ref (bool Low, bool Through) seen)
    {
        _player.IsHandsOff = true;
        float giveUp = session.Seconds + WaitForLowEnemy;
        _player.PlayUntil(() => Sight.Place != Place.Battle || session.Seconds > giveUp
            || !IsPromptSliding() && Sight.Flow.battleMaster!.enemies.Any(spawned => IsLow(spawned.enemy, Screen.Height / 3f)));
        _player.IsHandsOff = false;
        if (Sight.Place != Place.Battle) return;
        if (isSecond)
        {
            _player.Finger.Tap(Sight.View<InGameView>().weaponButton);
            giveUp = session.Seconds + WaitForTurn;
            bool turned = false;
            _player.PlayUntil(() => Sight.Place != Place.Battle || session.Seconds > giveUp
                || (turned = IsHolding(weapon)));
            if (!turned) return;
        }
        if (Sight.Place != Place.Battle) return;
        bool isFirstLook = !seen.Low;
        if (isFirstLook) album.Take($"{weapon} enemy low", isPlay: true);
        seen.Low = true;
        seen.Through |= LookThroughTheGun(album, weapon, held: weapon);
        if (isSecond && isFirstLook) WatchACloseKill(album, weapon);
        if (isSecond || !isFirstLook) return;

        // This weapon's own fire: the gunner may have turned the mount to the second weapon meanwhile.
        giveUp = session.Seconds + WaitForAim;
        bool firing = false;
        _player.PlayUntil(() => Sight.Place != Place.Battle || session.Seconds > giveUp
            || (firing = Sight.Flow.player is { isWeaponChanging: false, weapon: { isShooting: true, weaponData: var data } }
                && data.Name == weapon
                && Camera.Main is { } camera && camera.transform.Forward.Y < -0.05f));
        if (firing) album.Take($"{weapon} firing low", isPlay: true);
        WatchACloseKill(album, weapon);
    }

    // A heavy shot down on its way in keeps flying at the player, and through the lens.
    private void WatchAHeavyWreck(Album album)
    {
        PlaneMaster? heavy = null;
        for (int won = session.Won + LevelsToMeetAHeavy; heavy is null;)
        {
            if (session.Won >= won) throw new StallException($"no heavy came at the player in {LevelsToMeetAHeavy} levels");
            Reach(Place.Battle);
            _player.PlayUntil(() => Sight.Place != Place.Battle || (heavy = OncomingHeavy()) is not null);
        }

        heavy.CallEventDamage(heavy.health, null);
        Photograph(album, "heavy wreck", AfterTheKill);
        Campaign.Fight(session, _player, TextWriter.Null);
    }

    private static PlaneMaster? OncomingHeavy()
    {
        if (Camera.Main is not { } camera) return null;
        var eye = camera.transform;
        return Sight.Flow.battleMaster!.enemies.Select(spawned => spawned.enemy).FirstOrDefault(enemy =>
        {
            if (!enemy.IsAlive() || enemy.isShotDown || enemy.canAttack || enemy.data?.Name is not ("Heavy" or "Boss"))
                return false;
            var way = enemy.transform.Position - eye.Position;
            return way.Length() < 120f && Vector3.Dot(way.Normalized, eye.Forward) > 0.8f;
        });
    }

    // A prompt slides in and out over the top of the screen, and passes over the counters on its way.
    private static bool IsPromptSliding() =>
        Menu.Require<TutorialController>().TopTextPlace is var (now, shown) && MathF.Abs(now.Y - shown.Y) > 1f;

    private static bool IsLow(PlaneMaster enemy, float below) =>
        enemy.IsAlive() && !enemy.isShotDown && Camera.Main!.WorldToScreen(enemy.model.Position) is var seen
        && seen.Z > 0f && seen.X is > 0f and < Screen.Width && seen.Y > 0f && seen.Y < below;
}
