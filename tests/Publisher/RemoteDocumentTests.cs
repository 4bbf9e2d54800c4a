using System.Diagnostics;
using Korvane.Content;
using Publisher;
using Vantrel;

namespace Korvane.Tests;

public sealed class RemoteDocumentTests : EngineTest
{
    [Theory]
    [InlineData("{\n\"a\": ", "malformed JSON at line 2")]
    [InlineData("""{"\ud800": {}}""", "a name or a text is not valid Unicode")]
    [InlineData("[]", "the document must be an object")]
    [InlineData("""{"Weapon": {}}""", "Weapon is unknown")]
    [InlineData("""{"AdFrequency": 1}""", "AdFrequency must be an object")]
    [InlineData("""{"AdFrequency": {"a\nb": 1}}""", "AdFrequency.a b is unknown")]
    [InlineData("""{"AdFrequency": {"upgradeBonus": 1.5}}""", "AdFrequency.upgradeBonus must be a whole number")]
    [InlineData("""{"PerkConfiguration": {"isEnabled": 1}}""", "PerkConfiguration.isEnabled must be true or false")]
    [InlineData("""{"PerkConfiguration": {"skipButtonShowDelay": null}}""",
        "PerkConfiguration.skipButtonShowDelay must be a number")]
    public void A_bad_document_is_refused_in_one_line_that_names_the_file_and_the_field(string json, string problem) =>
        Assert.StartsWith("my.json: " + problem, Assert.Throws<RemoteDocumentException>(() => Parse(json)).Message);

    [Theory]
    [InlineData("", "it is a folder, not a file")]
    [InlineData("absent.json", "there is no such file")]
    public void A_path_that_is_no_file_is_refused_with_what_it_is(string name, string problem)
    {
        var folder = Directory.CreateTempSubdirectory();
        string path = Path.Combine(folder.FullName, name);
        var refused = Assert.Throws<RemoteDocumentException>(() => RemoteDocument.Load(path, RemoteConfigsLoader.RecordTypes));
        folder.Delete();
        Assert.Equal($"{path}: {problem}", refused.Message);
    }

    [Theory]
    [InlineData("fifo", "it is not a regular file")]
    [InlineData("/dev/zero", "it is not a regular file")]
    [InlineData("huge.json", "it is larger than 1 MB")]
    public void A_pipe_a_device_or_a_huge_file_is_refused_without_waiting_or_reading_it_all(string name, string problem)
    {
        var folder = Directory.CreateTempSubdirectory();
        string path = Path.Combine(folder.FullName, name);
        if (name == "fifo") Process.Start("mkfifo", path).WaitForExit();
        if (name == "huge.json") File.WriteAllText(path, "{}" + new string(' ', 2 << 20));
        var refused = Assert.Throws<RemoteDocumentException>(() => RemoteDocument.Load(path, RemoteConfigsLoader.RecordTypes));
        folder.Delete(recursive: true);
        Assert.Equal($"{path}: {problem}", refused.Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Overrides_lie_over_the_shipped_values_field_by_field_unless_the_switch_keeps_the_defaults(bool disabled)
    {
        PublisherData.Register();
        RemoteRecords.Overrides = Parse("""
            {"PerkConfiguration": {"levelsToShowPerks": 7}, "InterstitialPacing": {"delayInSecondsBetweenInterstitialAds": 9}}
            """);
        PrefsHelper.Set(RemoteConfigsLoader.DisablePrefName, disabled);
        Spawn(new AdWrapper());
        Spawn(new RemoteConfigsLoader()).InitializeAbTest();

        var perk = RemoteConfigsLoader.Instance.perk;
        Assert.Equal(disabled ? (false, 0, 30) : (true, 7, 9),
            (perk.isEnabled, perk.levelsToShowPerks, AdWrapper.DelayBetweenInterstitials));
    }

    private static RemoteDocument Parse(string json) => RemoteDocument.Parse(json, "my.json", RemoteConfigsLoader.RecordTypes);
}
