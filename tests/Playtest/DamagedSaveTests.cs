/*
 * Plays two levels to get a real save, then boots the game again from copies of it that differ in
 * one value each. One session serves all the boots, so each round stops the world and clears the
 * files first.
 */
using System.Text.Json.Nodes;
using Korvane.Playtest;

namespace Korvane.Tests;

/// <summary>Damages each value of a real save in turn.</summary>
public sealed class DamagedSaveTests
{
    [Fact]
    public void Any_one_damaged_value_still_reaches_the_menu_and_spares_the_rest()
    {
        using var session = new Session(seed: 1);
        var player = new Player(session);
        Campaign.Run(session, levels: 2, idle: false, TextWriter.Null);
        // Read while the world still runs, as the measure for each later boot.
        var sound = Progress();
        World.Stop();
        string text = session.Save.Read(PreferenceFile.Name);

        foreach (var (key, _) in JsonNode.Parse(text)!.AsObject())
        {
            foreach (string damage in (string[])["-7", "2000000000", "\"garbage\""])
            {
                // Parsed afresh each round, so damage from the last one is gone.
                var save = JsonNode.Parse(text)!;
                save[key] = JsonNode.Parse(damage);
                World.Stop();
                session.Save.Files.Clear();
                session.Save.Write(PreferenceFile.Name, save.ToJsonString());
                session.Boot();
                session.Attempt(() => player.PlayUntil(() => Sight.Place == Place.Menu));

                Assert.True(session.Faults.Count == 0, $"{key} = {damage}: {string.Join('\n', session.Faults)}");
                // The damaged value may itself be one of these numbers, so one difference is
                // allowed; a second means the damage spread.
                Assert.True(Progress().Zip(sound).Count(pair => pair.First != pair.Second) <= 1, $"{key} = {damage} spoilt more");
            }
        }
    }

    private static int[] Progress() =>
    [
        Sight.Level, Sight.Flow.balance,
        .. Settings.Require<CharacterData>().upgrades.upgrades.Select(line => line.currentLevels.Sum()),
    ];
}
