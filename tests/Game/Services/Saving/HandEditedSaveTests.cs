/*
 * Starts the game on save files with damaged or extreme values and checks what is used, what is
 * logged and what is written back. The files live in _disk: a test writes them there or lets
 * World.Stop save them, Restart begins a new run on the same storage, and OpenMenu brings the game
 * to the point where the values are in use. Two files matter throughout: the preferences and their
 * backup, which supplies a value when the main file's is unusable. A run that found damage must
 * leave that backup as it was.
 */
using System.Text.Json.Nodes;
using Korvane.Content;
using Vantrel;
using Vantrel.UI;

namespace Korvane.Tests;

public sealed class HandEditedSaveTests : BattleTest
{
    private readonly MemoryStorage _disk = new();

    [Fact]
    public void Values_of_the_wrong_kind_or_out_of_range_are_said_once_by_key_taken_from_the_backup_or_held_sane_and_kept_aside()
    {
        Restart(_disk);
        OpenMenu(level: 4);
        Flow.CallEventMoneyChange(250);
        Lines.upgrades[0].Upgrade(0, increaseSelectedItem: false);
        World.Stop();
        // Stopping has saved the preferences, so this is a sound file with level 4, 250 coins and
        // one upgrade; it becomes the backup below.
        string good = _disk.Read(PreferenceFile.Name);
        var edited = JsonNode.Parse(good)!;
        // The coins are kept as text, so a plain number is the wrong kind, whatever its size.
        edited["Money_value"] = 99999;
        edited["displayLevelIndex"] = -7;
        string levels = edited.AsObject().First(entry => entry.Key.EndsWith("_current_level")).Key;
        string otherLevels = ((string)edited[levels]!).Split(' ', 2)[1];
        // The upgrade levels are one text of numbers parted by spaces: "1 0 0" would become "-3 0
        // 0". The rest is kept to check that a bad entry does not spoil its neighbours.
        edited[levels] = "-3 " + otherLevels;
        string found = edited.ToJsonString();
        _disk.Write(PreferenceFile.BackupName, good);
        _disk.Write(PreferenceFile.Name, found);

        Restart();
        Logged.Clear();
        OpenMenu();
        Host.Run(1f);
        string[] warned = [.. Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)];
        // Each message is cut after " used." and the three are sorted, so the order of reporting
        // does not matter. The two single values come from the backup, but the entry within the
        // level text is raised to 0 instead.
        Assert.Equal(
            [
                "The saved Money_value is a whole number where a text is kept; 250 from preferences.backup.json is used.",
                $"The saved {levels} -3 is below 0; 0 is used.",
                "The saved displayLevelIndex -7 is below 1; 4 from preferences.backup.json is used.",
            ],
            warned.Select(warning => warning[..(warning.IndexOf(" used.") + 6)]).Order());
        Assert.All(warned, warning => Assert.EndsWith(
            $"A copy of {PreferenceFile.Name} as it was is kept as preferences.damaged-1.json, and "
            + $"{PreferenceFile.BackupName} is not replaced while the game runs.", warning));
        Assert.Equal("LEVEL 4", View<MainMenuView>().levelText.Text);
        Assert.Equal(["250"], Scenes.FindAll<IntVariableUIText>()
            .Where(counter => counter.intVariable == GameData.Money.Value).Select(counter => counter.countText.Text).Distinct());

        World.Stop();
        // The copy set aside must match the damaged file character for character, so that nothing
        // the player had is lost.
        Assert.Equal(found, _disk.Read("preferences.damaged-1.json"));
        Assert.Equal(good, _disk.Read(PreferenceFile.BackupName));
        var saved = JsonNode.Parse(_disk.Read(PreferenceFile.Name))!.AsObject();
        // The repaired values are written back in their proper kinds: coins as text, the level as
        // a number.
        Assert.Equal(
            ("250", 4, "0 " + otherLevels),
            ((string)saved["Money_value"]!, (int)saved["displayLevelIndex"]!, (string)saved[levels]!));
        string[] mended = ["Money_value", "displayLevelIndex", levels];
        // Repair must touch nothing else; a key that went missing would read as null here and
        // fail.
        Assert.All(edited.AsObject().Where(entry => !mended.Contains(entry.Key)),
            entry => Assert.Equal(entry.Value!.ToJsonString(), saved[entry.Key]?.ToJsonString()));

        // The sane values were saved, so the next start has nothing to say.
        Restart();
        Logged.Clear();
        OpenMenu();
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);
        Assert.False(_disk.Exists("preferences.damaged-2.json"));
    }

    [Fact]
    public void Counters_at_the_most_they_can_hold_stay_there_through_pay_a_win_and_the_next_start()
    {
        Restart(_disk);
        SaveBoxLoader.Write(new SaveBox { levelIndex = int.MaxValue, displayLevelIndex = int.MaxValue });
        Preferences.SetText("Money_value", $"{long.MaxValue}");
        OpenMenu();
        Play();
        Flow.CallEventMoneyChange(20);
        // Together with the 20 before it this makes 2,147,483,667, which is 20 more than an int
        // holds. levelMoney has to stop at the limit instead of wrapping to a negative number.
        Flow.CallEventMoneyChange(int.MaxValue);
        // The win would raise both level counters past the int limit; the new start below shows
        // that they stayed at it.
        Flow.CallEventLevelComplete(true);
        Tap(View<WinView>().claimButton);
        AwaitShown<MainMenuView>();
        Assert.Equal((long.MaxValue, int.MaxValue), (GameData.Money.Value.Value, Flow.levelMoney));

        World.Stop();
        Restart();
        OpenMenu();
        var progress = SaveBoxLoader.Load();
        Assert.Equal((long.MaxValue, int.MaxValue, int.MaxValue),
            (GameData.Money.Value.Value, progress.levelIndex, progress.displayLevelIndex));
        Assert.Equal($"LEVEL {int.MaxValue}", View<MainMenuView>().levelText.Text);
        // The largest long is about 9.2 quintillion, shown as 9.2Q, and this must still fit its
        // counter.
        Assert.All(Scenes.FindAll<IntVariableUIText>().Where(counter => counter.intVariable == GameData.Money.Value),
            counter => Assert.Equal(("9.2Q", true), (counter.countText.Text, counter.countText.Layout.Fits)));
        // The limits themselves are valid values, so loading them is no reason for a warning.
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_good_backup_outlasts_a_run_on_a_file_with_values_of_the_wrong_kind()
    {
        // Compared as raw text later, so even rewriting the same values with other spacing would
        // fail.
        const string backup = "{\"Money_value\": \"111\", \"levelIndex\": 2, \"displayLevelIndex\": 3}";
        // Two values are of the wrong kind, a boolean and a number in quotes; displayLevelIndex is
        // sound and has to survive the run.
        _disk.Write(PreferenceFile.Name, "{\"Money_value\": true, \"levelIndex\": \"2\", \"displayLevelIndex\": 3}");
        _disk.Write(PreferenceFile.BackupName, backup);

        Restart(_disk);
        OpenMenu();
        Host.Run(1f);
        World.Stop();
        Assert.Equal(backup, _disk.Read(PreferenceFile.BackupName));
        Assert.All(Logged.Where(entry => entry.Level == LogLevel.Warning), warning =>
            Assert.EndsWith($"{PreferenceFile.BackupName} is not replaced while the game runs.", warning.Message));
        Assert.Equal(3, (int)JsonNode.Parse(_disk.Read(PreferenceFile.Name))!["displayLevelIndex"]!);
    }

    /// <summary>
    /// The first two columns are raw JSON, so the inner quotes tell text from number. A backup of 7
    /// is as unusable as the main value and gives 0. A backup of "-5" has the right kind and is
    /// taken, but the coins still end at 0.
    /// </summary>
    [Theory]
    [InlineData("430", "\"410\"", "is a whole number where a text is kept; 410 from preferences.backup.json", 410)]
    [InlineData("\"-5\"", "\"410\"", "-5 is below 0; 410 from preferences.backup.json", 410)]
    [InlineData("430", "7", "is a whole number where a text is kept; 0", 0)]
    [InlineData("430", "\"-5\"", "is a whole number where a text is kept; -5 from preferences.backup.json", 0)]
    [InlineData("430", null, "is a whole number where a text is kept; 0", 0)]
    [InlineData("true", "\"410\"", null, 410)]
    public void Coins_the_file_cant_use_are_taken_from_the_backup_where_it_holds_usable_ones(
        string found, string? backup, string? said, long coins)
    {
        _disk.Write(PreferenceFile.Name, $"{{\"Money_value\": {found}}}");
        if (backup is not null) _disk.Write(PreferenceFile.BackupName, $"{{\"Money_value\": {backup}}}");

        Restart(_disk);
        OpenMenu();
        Assert.Equal(coins, GameData.Money.Value.Value);
        // Just the first warning is compared: a backup of -5 is below 0 as well, so more may
        // follow.
        string line = Logged.First(entry => entry.Level == LogLevel.Warning).Message;
        Assert.StartsWith(said is null
            ? "preferences.json has damaged values, which preferences.backup.json holds and are used from it: Money_value."
            : $"The saved Money_value {said} is used.", line);
        World.Stop();
        // Whatever kind the value had before, it is saved as text again.
        Assert.Equal($"{coins}", (string)JsonNode.Parse(_disk.Read(PreferenceFile.Name))!["Money_value"]!);
        if (backup is not null) Assert.Contains(backup, _disk.Read(PreferenceFile.BackupName));
    }

    /// <summary>
    /// Dates are stored as the text of DateTime.ToBinary. The refused 5250714241827387904 and the
    /// accepted 5250714242427387904 are 600,000,000 ticks, or one minute, apart, so the earliest
    /// date allowed lies between them. A backup is held to the same limit: one that is too early
    /// gives way to today.
    /// </summary>
    [Theory]
    [InlineData("x", null, "is not a date; today")]
    [InlineData("", null, "is not a date; today")]
    [InlineData("9223372036854775807", null, "is not a date; today")]
    [InlineData("5764607523034234879", null, "is a date still to come; today")]
    [InlineData("0", null, "is 0001-01-01, before the game was first made; today")]
    [InlineData("5242508834427387904", null, "is 2000-01-01, before the game was first made; today")]
    [InlineData("5250714241827387904", null, "is 2025-12-31, before the game was first made; today")]
    [InlineData("0", "5250776792427387904", "is 0001-01-01, before the game was first made; 2026-03-14 09:30 from "
        + "preferences.backup.json")]
    [InlineData("0", "5242508834427387904", "is 0001-01-01, before the game was first made; today")]
    [InlineData("5250714242427387904", null, null)]
    public void A_first_start_date_that_cant_be_used_is_said_and_taken_from_the_backup_or_today(
        string saved, string? backup, string? said)
    {
        Restart(_disk);
        Preferences.SetText(GameManagerLevel.DAYS_PREF_NAME, saved);
        World.Stop();
        // Written after the stop, so that saving cannot replace it before the next start reads it.
        if (backup is not null) _disk.Write(PreferenceFile.BackupName, $"{{\"{GameManagerLevel.DAYS_PREF_NAME}\": \"{backup}\"}}");
        Restart();
        OpenMenu();
        string[] warned = [.. Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)];
        if (said is null) Assert.Empty(warned);
        else Assert.StartsWith($"The saved {GameManagerLevel.DAYS_PREF_NAME} {said} is used.", Assert.Single(warned));

        var used = PrefsHelper.GetDateTime(GameManagerLevel.DAYS_PREF_NAME, default);
        // Today may be kept without its time of day, so up to a full day's difference is accepted.
        // Otherwise the exact stored number must come back: the backup's if there is one, else the
        // saved one.
        if (said?.EndsWith("today") == true) Assert.InRange((DateTime.UtcNow - used).TotalDays, 0, 1);
        else Assert.Equal(long.Parse(backup ?? saved), used.ToBinary());
    }
}
