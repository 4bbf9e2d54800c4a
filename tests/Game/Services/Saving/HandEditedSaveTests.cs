using System.Text.Json.Nodes;
using Korvane.Content;
using Vantrel;
using Vantrel.UI;

namespace Korvane.Tests;

public sealed class HandEditedSaveTests : BattleTest
{
    private readonly MemoryStorage _disk = new();

    [Fact]
    public void Values_of_the_wrong_kind_or_out_of_range_are_said_once_by_key_shown_sane_and_the_file_is_kept_aside()
    {
        Restart(_disk);
        OpenMenu(level: 4);
        Flow.CallEventMoneyChange(250);
        Lines.upgrades[0].Upgrade(0, increaseSelectedItem: false);
        World.Stop();
        string good = _disk.Read(PreferenceFile.Name);
        var edited = JsonNode.Parse(good)!;
        edited["Money_value"] = 99999;
        edited["displayLevelIndex"] = -7;
        string levels = edited.AsObject().First(entry => entry.Key.EndsWith("_current_level")).Key;
        string otherLevels = ((string)edited[levels]!).Split(' ', 2)[1];
        edited[levels] = "-3 " + otherLevels;
        string found = edited.ToJsonString();
        _disk.Write(PreferenceFile.BackupName, good);
        _disk.Write(PreferenceFile.Name, found);

        Restart();
        Logged.Clear();
        OpenMenu();
        Host.Run(1f);
        string[] warned = [.. Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)];
        Assert.Equal(
            [
                "The saved Money_value is a whole number where a text is kept; 0 is used.",
                $"The saved {levels} -3 is below 0; 0 is used.",
                "The saved displayLevelIndex -7 is below 1; 1 is used.",
            ],
            warned.Select(warning => warning[..(warning.IndexOf(" used.") + 6)]).Order());
        Assert.All(warned, warning => Assert.EndsWith(
            $"A copy of {PreferenceFile.Name} as it was is kept as preferences.damaged-1.json, and "
            + $"{PreferenceFile.BackupName} is not replaced while the game runs.", warning));
        Assert.Equal("LEVEL 1", View<MainMenuView>().levelText.Text);
        Assert.Equal(["0"], Scenes.FindAll<IntVariableUIText>()
            .Where(counter => counter.intVariable == GameData.Money.Value).Select(counter => counter.countText.Text).Distinct());

        World.Stop();
        Assert.Equal(found, _disk.Read("preferences.damaged-1.json"));
        Assert.Equal(good, _disk.Read(PreferenceFile.BackupName));
        var saved = JsonNode.Parse(_disk.Read(PreferenceFile.Name))!.AsObject();
        Assert.Equal(
            ("0", 1, "0 " + otherLevels),
            ((string)saved["Money_value"]!, (int)saved["displayLevelIndex"]!, (string)saved[levels]!));
        string[] mended = ["Money_value", "displayLevelIndex", levels];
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
        Flow.CallEventMoneyChange(int.MaxValue);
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
        Assert.All(Scenes.FindAll<IntVariableUIText>().Where(counter => counter.intVariable == GameData.Money.Value),
            counter => Assert.Equal(("9.2Q", true), (counter.countText.Text, counter.countText.Layout.Fits)));
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_good_backup_outlasts_a_run_on_a_file_with_values_of_the_wrong_kind()
    {
        const string backup = "{\"Money_value\": \"111\", \"levelIndex\": 2, \"displayLevelIndex\": 3}";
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

    [Theory]
    [InlineData("x", "is not a date")]
    [InlineData("", "is not a date")]
    [InlineData("9223372036854775807", "is not a date")]
    [InlineData("5764607523034234879", "is a date still to come")]
    public void A_first_start_date_that_cant_be_used_is_said_and_starts_again_from_today(string saved, string problem)
    {
        Restart(_disk);
        Preferences.SetText(GameManagerLevel.DAYS_PREF_NAME, saved);
        World.Stop();
        Restart();
        OpenMenu();
        Assert.StartsWith($"The saved {GameManagerLevel.DAYS_PREF_NAME} {problem}; today is used.",
            Assert.Single(Logged, entry => entry.Level == LogLevel.Warning).Message);
        Logged.Clear();
        var since = DateTime.UtcNow - PrefsHelper.GetDateTime(GameManagerLevel.DAYS_PREF_NAME, default);
        Assert.InRange(since.TotalDays, 0, 1);
    }
}
