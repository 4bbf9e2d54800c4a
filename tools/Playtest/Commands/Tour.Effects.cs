/*
 * Waits in battle, hands off, for a rammer to come close, kills it, then shoots down the player's
 * own plane, picturing each at set moments. CloseRammer picks the enemy; Photograph takes the
 * series, and other visits of the tour use it too.
 */
namespace Korvane.Playtest;

// Close calls: a rammer blown up in the gunner's face, the smoke it leaves, and the first moments of being shot down.
public sealed partial class Tour
{
    private const float PointBlank = 20f;
    private const float WaitForRammer = 40f;

    private static readonly float[] AfterTheKill = [0.3f, 0.5f, 0.8f, 1.2f, 1.7f];
    private static readonly float[] AfterTheHit = [0.15f, 0.3f, 0.45f, 0.7f, 1f];

    private void VisitEffects(Album album)
    {
        Reach(Place.Battle);
        _player.IsHandsOff = true;
        float giveUp = session.Seconds + WaitForRammer;
        PlaneMaster? rammer = null;
        // The place is checked first because CloseRammer needs a battleMaster. If the battle ends
        // or 40 s pass, rammer stays null and the visit ends in a stall.
        _player.PlayUntil(() => Sight.Place != Place.Battle || session.Seconds > giveUp || (rammer = CloseRammer()) is not null);
        if (rammer is null) throw new StallException($"no rammer came within {PointBlank} m");

        rammer.CallEventDamage(rammer.health, null);
        Photograph(album, "rammer point-blank", AfterTheKill);

        var player = Sight.Flow.player!;
        player.CallEventDamage(player.health, null);
        Photograph(album, "shot down", AfterTheHit);
        _player.IsHandsOff = false;
    }

    private void Photograph(Album album, string name, float[] moments)
    {
        float start = session.Seconds;
        foreach (float moment in moments)
        {
            // Counted from the start, so that delays don't add up: with 0.35 s gone, the picture
            // at 0.5 waits 0.15.
            session.Wait(start + moment - session.Seconds);
            album.Take($"{name} {moment:0.0#} s", isPlay: true);
        }
    }

    // Straight ahead, and about to fill the view.
    private static PlaneMaster? CloseRammer()
    {
        if (Camera.Main is not { } camera) return null;
        var eye = camera.transform;
        return Sight.Flow.battleMaster!.enemies.Select(spawned => spawned.enemy).FirstOrDefault(enemy =>
        {
            if (!enemy.IsAlive() || enemy.isShotDown || enemy.data?.Name != "Rammer") return false;
            var way = enemy.transform.Position - eye.Position;
            // The dot product is the cosine of the angle off the view's axis: above 0.9 means
            // within about 26 degrees.
            return way.Length() < PointBlank && Vector3.Dot(way.Normalized, eye.Forward) > 0.9f;
        });
    }
}
