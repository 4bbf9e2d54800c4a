/*
 * Feeds JSON to the remote document reader under the schema of RemoteConfigsLoader, from memory
 * through Parse or from disk through RemoteDocument.Load. A document is either refused with a
 * RemoteDocumentException, whose message is checked, or accepted; ValueOf then lays it over a
 * fresh record and reads one field back. Tests of accepted documents mostly compare the whole list
 * of logged warnings, so a surplus warning fails them as surely as a missing one. Two tests near
 * the end register the publisher data instead, and check the shipped values and how overrides
 * combine with them.
 */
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
    [InlineData("""{"AdFrequency": {"upgradeBonus": 1e-400}}""", "AdFrequency.upgradeBonus must be a whole number")]
    [InlineData("""{"AdFrequency": {"upgradeBonus": -12345678901234567890.5}}""",
        "AdFrequency.upgradeBonus must be a whole number")]
    [InlineData("""{"AdFrequency": {"upgradeBonus": 150e-2}}""", "AdFrequency.upgradeBonus must be a whole number")]
    [InlineData("""{"PerkConfiguration": {"isEnabled": 1}}""", "PerkConfiguration.isEnabled must be true or false")]
    [InlineData("""{"PerkConfiguration": {"skipButtonShowDelay": null}}""",
        "PerkConfiguration.skipButtonShowDelay must be a number")]
    [InlineData("""{"PerkConfiguration": {"skipButtonShowDelay": "NaN"}}""",
        "PerkConfiguration.skipButtonShowDelay must be a number")]
    [InlineData("""{"AdFrequency": {"\u001b[2J": 1}}""", "AdFrequency. [2J is unknown")]
    [InlineData(" \n", "it is empty, not a JSON object")]
    [InlineData("null", "the document must be an object")]
    public void A_bad_document_is_refused_in_one_line_that_names_the_file_and_the_field(string json, string problem) =>
        Assert.StartsWith("my.json: " + problem, Assert.Throws<RemoteDocumentException>(() => Parse(json)).Message);

    /// <summary>
    /// The names lean on Path.Combine: an empty one gives the folder itself, and the rooted
    /// /dev/zero replaces the folder altogether.
    /// </summary>
    [Theory]
    [InlineData("", "it is a folder, not a file")]
    [InlineData("absent.json", "there is no such file")]
    [InlineData("fifo", "it is not a regular file")]
    [InlineData("/dev/zero", "it is not a regular file")]
    [InlineData("huge.json", "it is larger than 1 MB")]
    public void A_path_that_is_no_small_regular_file_is_refused_with_what_it_is_without_waiting_or_reading_it_all(string name,
        string problem)
    {
        var folder = Directory.CreateTempSubdirectory();
        string path = Path.Combine(folder.FullName, name);
        // Opening a pipe that has no writer blocks, so Load has to see what the path is before it
        // opens it, or this case hangs.
        if (name == "fifo") Process.Start("mkfifo", path).WaitForExit();
        // Two million spaces after an empty object are still valid JSON, so that nothing but the
        // size can be the reason for the refusal.
        if (name == "huge.json") File.WriteAllText(path, "{}" + new string(' ', 2 << 20));
        var refused = Assert.Throws<RemoteDocumentException>(() => RemoteDocument.Load(path, RemoteConfigsLoader.Schema));
        // The folder goes before the message is compared, so that a wrong message leaves nothing
        // on the disk.
        folder.Delete(recursive: true);
        Assert.Equal($"{path}: {problem}", refused.Message);
    }

    // The document, a record and a value take three of the parser's 64 levels.
    [Theory]
    [InlineData("", 62, "AdFrequency.upgradeBonus must be a whole number")]
    [InlineData("", 63, "it nests deeper than 64 levels at line 1")]
    [InlineData("", 300_000, "it nests deeper than 64 levels at line 1")]
    [InlineData("x", 300_000, "malformed JSON at line 1")]
    public void A_document_nested_too_deep_is_refused_as_such(string before, int depth, string problem)
    {
        // Two objects stand round the brackets: 62 arrays make 64 levels, which parse and then
        // fail as no number, while 63 make 65 and are too deep. The brackets balance, so depth is
        // the one fault unless an x comes first; that x must be reported as malformed, not as
        // deep.
        string nested = before + new string('[', depth) + new string(']', depth);
        var refused = Assert.Throws<RemoteDocumentException>(() => Parse($$$"""{"AdFrequency": {"upgradeBonus": {{{nested}}}}}"""));
        Assert.Equal("my.json: " + problem, refused.Message);
    }

    /// <summary>
    /// All six spell 1500, for example 15 times 10 to the 2nd, or 150000 divided by 100. An
    /// exponent or a point is therefore no ground for refusal by itself; only a fraction that
    /// remains is, as with 150e-2 above.
    /// </summary>
    [Theory]
    [InlineData("1500")]
    [InlineData("1500.000")]
    [InlineData("1.5e3")]
    [InlineData("15E+2")]
    [InlineData("150000e-2")]
    [InlineData("0.0015e6")]
    public void A_whole_number_may_be_written_with_a_point_or_an_exponent(string written)
    {
        Assert.Equal(1500, ValueOf(Parse($$$"""{"AdFrequency": {"upgradeBonus": {{{written}}}}}"""), "AdFrequency.upgradeBonus"));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void An_unknown_name_of_any_length_is_named_in_a_short_line()
    {
        string name = new('x', 100_000);
        var refused = Assert.Throws<RemoteDocumentException>(() => Parse($$$"""{"AdFrequency": {"{{{name}}}": 1}}"""));
        // The limit of 400 is far below the 100,000 letters of the name, so the message has to
        // shorten it; the lower end rules out an empty message.
        Assert.InRange(refused.Message.Length, 1, 400);
    }

    [Theory]
    [InlineData("""{"WeaponConfiguration": {"weaponShootMode": 7}}""", "WeaponConfiguration.weaponShootMode", 1,
        "7 is outside 0 to 1; 1 is used")]
    [InlineData("""{"WeaponConfiguration": {"weaponShootMode": -1}}""", "WeaponConfiguration.weaponShootMode", 0,
        "-1 is outside 0 to 1; 0 is used")]
    [InlineData("""{"WeaponConfiguration": {"secondWeaponMode": 9}}""", "WeaponConfiguration.secondWeaponMode", 1,
        "9 is outside 0 to 1; 1 is used")]
    [InlineData("""{"WeaponConfiguration": {"weaponSetIndex": 3}}""", "WeaponConfiguration.weaponSetIndex", 0,
        "3 is outside 0 to 0; 0 is used")]
    [InlineData("""{"LevelConfiguration": {"enemyHealthPercent": 2147483647}}""", "LevelConfiguration.enemyHealthPercent",
        500, "2147483647 is outside 1 to 500; 500 is used")]
    [InlineData("""{"LevelConfiguration": {"enemyHealthPercent": -1e400}}""", "LevelConfiguration.enemyHealthPercent", 1,
        "-1e400 is outside 1 to 500; 1 is used")]
    [InlineData("""{"PerkConfiguration": {"skipButtonShowDelay": 3e38}}""", "PerkConfiguration.skipButtonShowDelay", 10f,
        "3e38 is outside 0 to 10; 10 is used")]
    [InlineData("""{"AdFrequency": {"upgradeBonus": -100000}}""", "AdFrequency.upgradeBonus", 0,
        "-100000 is outside 0 to 100000; 0 is used")]
    [InlineData("""{"InterstitialPacing": {"maxGamesBetweenInterstitialAds": -3}}""",
        "InterstitialPacing.maxGamesBetweenInterstitialAds", 0, "-3 is outside 0 to 100; 0 is used")]
    [InlineData("""{"Cohort": {"name": "b\u001b[2J\u2028"}}""", "Cohort.name", "b[2J",
        "is not 1 to 40 characters free of control characters; \"b[2J\" is used")]
    [InlineData("""{"Cohort": {"name": "\u0007"}}""", "Cohort.name", "control",
        "is not 1 to 40 characters free of control characters; \"control\" is used")]
    public void A_value_outside_its_range_is_held_at_the_nearer_end_with_one_warning(string json, string field,
        object used, string warning)
    {
        // The value is read first because Warnings looks at the log at the moment it is called;
        // asked before the parse, it would find nothing.
        Assert.Equal(used, ValueOf(Parse(json), field));
        Assert.Equal([$"my.json: {field} {warning}"], Warnings);
    }

    // A character is a Unicode scalar value: an emoji outside the basic plane is one, and is never cut in two.
    [Theory]
    [InlineData("x", 5000, 40)]
    [InlineData("\U0001F600", 40, 40)]
    [InlineData("\U0001F600", 41, 40)]
    [InlineData("e\u0301", 21, 20)]
    public void A_long_text_is_cut_to_the_length_of_its_range_in_characters(string letters, int given, int kept)
    {
        // An emoji takes two UTF-16 units, so 40 of them are 80 units long and still fit. An e
        // with a combining accent is two scalar values: 21 pairs make 42, and the cut to 40 keeps
        // 20 pairs.
        var document = Parse($$$"""{"Cohort": {"name": "{{{string.Concat(Enumerable.Repeat(letters, given))}}}"}}""");
        Assert.Equal(string.Concat(Enumerable.Repeat(letters, kept)), ValueOf(document, "Cohort.name"));
        // The next line expects an empty list even after a cut, so ExpectWarning has to take the
        // warning it matches out of the log.
        if (kept < given) ExpectWarning("Cohort.name is not 1 to 40 characters");
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData("""{"AdFrequency": {"upgradeBonus": 5, "upgradeBonus": 9}}""", "AdFrequency.upgradeBonus")]
    [InlineData("""{"AdFrequency": {"upgradeBonus": 5}, "AdFrequency": {"upgradeBonus": 9}}""", "AdFrequency")]
    public void A_name_given_twice_is_said_so_and_the_last_is_used(string json, string name)
    {
        // In the second case the whole record is repeated, and the field within it too, yet the
        // one warning names the record alone.
        Assert.Equal(9, ValueOf(Parse(json), "AdFrequency.upgradeBonus"));
        Assert.Equal([$"my.json: {name} is given more than once; the last is used"], Warnings);
    }

    [Theory]
    [InlineData("EF BB BF 7B 22 43 6F 68 6F 72 74 22 3A 7B 22 6E 61 6D 65 22 3A 22 62 22 7D 7D", "b", null)]
    [InlineData("7B 22 43 6F 68 6F 72 74 22 3A 7B 22 6E 61 6D 65 22 3A 22 62 FF 22 7D 7D", "b\uFFFD",
        "it is not all UTF-8 (the first bad byte is at offset 20); U+FFFD is read in place of each")]
    public void A_file_is_read_as_UTF8_after_any_byte_order_mark_and_a_bad_byte_is_said_so(string bytes, string name,
        string? warning)
    {
        var folder = Directory.CreateTempSubdirectory();
        string path = Path.Combine(folder.FullName, "remote.json");
        // Raw bytes are written because a C# string passed through an encoder could not put a bad
        // UTF-8 byte into the file. The spaces are for the reader and must go, since FromHexString
        // takes nothing but hex digits.
        File.WriteAllBytes(path, Convert.FromHexString(bytes.Replace(" ", "")));
        var document = RemoteDocument.Load(path, RemoteConfigsLoader.Schema);
        folder.Delete(recursive: true);
        // The file is gone by now, so Load must have read all that ApplyTo needs.
        Assert.Equal(name, ValueOf(document, "Cohort.name"));
        Assert.Equal(warning is null ? [] : [$"{path}: {warning}"], Warnings);
    }

    [Fact]
    public void The_shipped_values_lie_in_their_ranges_and_the_ranges_of_the_indices_fit_the_shipped_lists()
    {
        PublisherData.Register();
        Assert.Empty(Warnings);
        // The top of each index range must equal the last index of its list. With weaponSetIndex
        // held to 0 to 0, as the range test above expects, there must be exactly one weapon set;
        // whoever adds a set or a level has to widen the range with it.
        Assert.Equal((Arsenal.Library.Value.weaponSets.Length - 1, Campaign.Library.Value.levelsSequence.Length - 1),
            ((int)RemoteRanges.Table["WeaponConfiguration.weaponSetIndex"].Most,
                (int)RemoteRanges.Table["LevelConfiguration.sequenceIndex"].Most));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Overrides_lie_over_the_shipped_values_field_by_field_unless_the_switch_keeps_the_defaults(bool disabled)
    {
        PublisherData.Register();
        // The overrides, the switch and the AdWrapper all have to be in place before
        // InitializeAbTest, whose results are read below.
        RemoteRecords.Overrides = Parse("""
            {"PerkConfiguration": {"levelsToShowPerks": 7}, "InterstitialPacing": {"delayInSecondsBetweenInterstitialAds": 9}}
            """);
        PrefsHelper.Set(RemoteConfigsLoader.DisablePrefName, disabled);
        Spawn(new AdWrapper());
        Spawn(new RemoteConfigsLoader()).InitializeAbTest();

        var perk = RemoteConfigsLoader.Instance.perk;
        // Three layers show here. With the switch on, the defaults stay: false, 0 and 30. With it
        // off, 7 and 9 come from the overrides, while isEnabled, which the overrides do not
        // mention, is true from the shipped values; a record replaced whole would lose it.
        Assert.Equal(disabled ? (false, 0, 30) : (true, 7, 9),
            (perk.isEnabled, perk.levelsToShowPerks, AdWrapper.DelayBetweenInterstitials));
    }

    /// <summary>
    /// Built anew from the log at each call, and blind to entries of other levels, such as errors.
    /// </summary>
    private string[] Warnings => [.. Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)];

    /// <summary>What a record of the field's type holds once the document is laid over its defaults.</summary>
    private static object? ValueOf(RemoteDocument document, string field)
    {
        // The field is split at its first point: AdFrequency.upgradeBonus gives the record
        // AdFrequency and the name upgradeBonus.
        var (record, name) = (field[..field.IndexOf('.')], field[(field.IndexOf('.') + 1)..]);
        // A new instance each time, so that no earlier document shows through and a field left out
        // keeps its initial value.
        var read = Activator.CreateInstance(RemoteConfigsLoader.Schema.Records[record])!;
        document.ApplyTo(read);
        // GetField finds public fields only and gives null for a misspelt name, which then throws
        // here.
        return read.GetType().GetField(name)!.GetValue(read);
    }

    /// <summary>
    /// The name my.json is a label for the messages; no such file is read.
    /// </summary>
    private static RemoteDocument Parse(string json) => RemoteDocument.Parse(json, "my.json", RemoteConfigsLoader.Schema);
}
