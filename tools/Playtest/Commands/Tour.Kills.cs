namespace Korvane.Playtest;

// Each weapon with an enemy blown up close by, a moment after and a little later: what the blast throws about is then at its
// nearest the lens. Enemies seldom come so near on their own, so the first one in view is brought there.
public sealed partial class Tour
{
    private const float CloseKill = 18f, WaitForCloseKill = 10f;

    private static readonly float[] AfterACloseKill = [0.3f, 0.8f];

    private void WatchACloseKill(Album album, string weapon)
    {
        _player.IsHandsOff = true;
        float giveUp = session.Seconds + WaitForCloseKill;
        PlaneMaster? enemy = null;
        _player.PlayUntil(() => Sight.Place != Place.Battle || session.Seconds > giveUp || (enemy = EnemyInView()) is not null);
        _player.IsHandsOff = false;

        // A second weapon is turned away from once it has fired: the kill would then be the main gun's.
        if (enemy is null || Sight.Place != Place.Battle || !IsHolding(weapon)) return;
        var eye = Camera.Main!.transform;
        enemy.transform.Position = eye.Position + eye.Forward * CloseKill;
        enemy.CallEventDamage(enemy.health, null);
        Photograph(album, $"{weapon} close kill", AfterACloseKill);
    }

    private static PlaneMaster? EnemyInView() => EnemiesInView().FirstOrDefault();

    private static IEnumerable<PlaneMaster> EnemiesInView() => Camera.Main is { } camera
        ? Sight.Flow.battleMaster!.enemies.Select(spawned => spawned.enemy).Where(enemy => enemy.IsAlive()
            && !enemy.isShotDown && camera.WorldToScreen(enemy.model.Position) is var seen && seen.Z > 0f
            && seen.X is > 0f and < Screen.Width && seen.Y is > 0f and < Screen.Height)
        : [];
}
