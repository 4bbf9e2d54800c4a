/*
 * Plays battles through a Player and writes one table row for each. Run boots the session, lets
 * Win repeat Fight until there are enough wins, and may add one battle with hands off. Outcomes
 * are read from the session's running counts of wins and losses, which Fight compares before and
 * after a battle and Run returns at the end.
 */
using System.Diagnostics;

namespace Korvane.Playtest;

public sealed record CampaignResult(int Won, int Lost, int Errors, double GameSeconds, double WallSeconds);

/// <summary>Plays level after level from a new save, and tabulates each battle.</summary>
public static class Campaign
{
    /// <summary>
    /// A win sets the count back to zero; reaching this many throws a StallException, so a level
    /// that cannot be won does not loop forever.
    /// </summary>
    private const int MostLossesInARow = 10;
    private const string Row = "{0,5}  {1,-22} {2,-6} {3,7:F0} {4,9} {5,7} {6,7}  {7}";

    /// <param name="idle">The last level is played once, hands off, however that ends.</param>
    public static CampaignResult Run(Session session, int levels, bool idle, TextWriter table)
    {
        var wall = Stopwatch.StartNew();
        var player = new Player(session);
        table.WriteLine(Row, "level", "name", "result", "seconds", "health", "earned", "coins", "bought before");
        session.Boot();
        session.Attempt(() =>
        {
            // With 5 levels and idle, 4 are won first and the fifth is fought hands off.
            // IsHandsOff is set only after this, as the wins need a player who acts.
            Win(session, player, idle ? levels - 1 : levels, table);
            player.IsHandsOff = idle;
            if (idle) Fight(session, player, table);
            player.PlayUntil(() => Sight.Place is Place.Menu or Place.Hangar);
        });
        return new(session.Won, session.Lost, session.Errors, Math.Round(session.Seconds, 1),
            Math.Round(wall.Elapsed.TotalSeconds, 1));
    }

    /// <summary>Plays until the session has that many wins.</summary>
    public static void Win(Session session, Player player, int levels, TextWriter table)
    {
        // Losses do not bring the end nearer, and a session that already has the wins plays
        // nothing.
        for (int losses = 0; session.Won < levels;)
        {
            losses = Fight(session, player, table) ? 0 : losses + 1;
            if (losses == MostLossesInARow) throw new StallException($"lost {losses} times in a row");
        }
    }

    /// <summary>Goes through the screens into battle, and plays to a win or a loss.</summary>
    public static bool Fight(Session session, Player player, TextWriter table)
    {
        // Counted before the way to battle, where the player may shop, so that Skip leaves only
        // what was bought since.
        int bought = player.Shopper.Purchases.Count;
        player.PlayUntil(() => Sight.Place == Place.Battle);
        // Taken while the battle is on, so that the row describes this battle even if Sight has
        // moved on by its end.
        var (flow, level, start, won, lost) = (Sight.Flow, Sight.Level, session.Seconds, session.Won, session.Lost);
        var (name, plane) = (flow.battleMaster!.levelData.Name, flow.player!);
        player.PlayUntil(() => session.Won > won || session.Lost > lost);

        // Two purchases on line A and one on line B read "A x2, B x1".
        var purchases = player.Shopper.Purchases.Skip(bought).CountBy(line => line).Select(line => $"{line.Key} x{line.Value}");
        // Health may end below zero: -5 of 100 is shown as 0/100.
        table.WriteLine(Row, level, name, session.Won > won ? "won" : "lost", session.Seconds - start,
            $"{Math.Max(0, plane.health)}/{plane.maxHealth}", flow.levelMoney, flow.balance, string.Join(", ", purchases));
        return session.Won > won;
    }
}
