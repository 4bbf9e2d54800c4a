/*
 * Checks everything that is kept between runs: marked fields, variables, the save box and single
 * preferences. A class with one field of each supported kind is saved, damaged or left out, then
 * loaded and compared as a list of texts. Raw writes through Preferences stand for entries that
 * the savers did not write themselves. Restarting the world on the same storage plays the part of
 * the next run.
 */
using System.Runtime.CompilerServices;

namespace Korvane.Tests;

public sealed class SavingTests : EngineTest
{
    private static readonly Asset<IntVariable> Coins = new("Coins", () => new() { initialValue = 100 });

    private sealed class Kinds
    {
        [SaveableField("text")] public string text = "t";
        [SaveableField("whole")] public int whole = -3;
        [SaveableField("number")] public float number = 0.25f;
        /// <summary>
        /// Too large for an int, and kept as a text.
        /// </summary>
        [SaveableField("big")] public long big = 1L << 40;
        [SaveableField("flag")] public bool flag = true;
        /// <summary>
        /// The very small and very large parts would be lost if the number were written with fixed
        /// decimals.
        /// </summary>
        [SaveableField("point")] public Vector3 point = new(1.5f, 2e-6f, -3e9f);
        [SaveableField("turn")] public Quaternion turn = new(0, 1, 0, 0);
        /// <summary>
        /// Each channel is a whole number of 255ths, so the colour survives being saved as FF8000.
        /// </summary>
        [SaveableField("color")] public Color color = new(1, 128 / 255f, 0);
        [SaveableField("day")] public DayOfWeek day = DayOfWeek.Friday;
        /// <summary>
        /// The blank inside the first text shows that texts can't be separated by blanks, as the
        /// numbers are.
        /// </summary>
        [SaveableField("names")] public string[] names = ["a b", "c"];
        [SaveableField("levels")] public int[] levels = [0, 2, 1];
        [SaveableField("shares")] public float[] shares = [1.5f, 2];
        [SaveableField("list")] public List<int> list = [4, 5];

        /// <summary>
        /// Skips the constructor and so the field initialisers, leaving zeros and nulls; a value
        /// that matches after loading must therefore come from the save.
        /// </summary>
        public static Kinds Blank() => (Kinds)RuntimeHelpers.GetUninitializedObject(typeof(Kinds));

        /// <summary>
        /// Turns each field into a text, joining the items of arrays and lists, because collections
        /// would otherwise print only their type name.
        /// </summary>
        public string[] Values() => [.. typeof(Kinds).GetFields().Select(field => field.GetValue(this))
            .Select(value => value is System.Collections.IList items ? string.Join(';', items.Cast<object>()) : $"{value}")];
    }

    [Fact]
    public void What_one_run_saves_the_next_reads_from_the_real_file()
    {
        var folder = Directory.CreateTempSubdirectory();
        var firstStart = new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        Restart(new FolderStorage(folder.FullName));
        new AttributeSaver().Save(new Kinds(), "K");
        Coins.Value.Value += 50;
        SaveBoxLoader.Write(new SaveBox { displayLevelIndex = 5, enableSounds = false });
        PrefsHelper.Set("date", firstStart);
        PrefsHelper.Save("share", 0.1f);

        Restart(new FolderStorage(folder.FullName));
        // The checks below pass with the folder gone, so the entries must have been read at the
        // restart.
        folder.Delete(recursive: true);
        Assert.Equal(new Kinds().Values(), LoadKinds());
        Assert.Equal(("FF8000", "0 2 1", "a b|c"), (Text("K_color"), Text("K_levels"), Text("K_names")));
        // 100 at the start plus 50, saved by the assignment alone.
        Assert.Equal((150, "150"), (Coins.Value.Value, Text("Coins_value")));
        Assert.Equivalent(new SaveBox { displayLevelIndex = 5, enableSounds = false }, SaveBoxLoader.Load());
        Assert.Equal((firstStart, 0.1f), (PrefsHelper.GetDateTime("date", default), PrefsHelper.GetFloat("share")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("#zz ,,|1e999 ÿ")]
    [InlineData("99999999999999999999999")]
    [InlineData(-7)]
    [InlineData(1.5f)]
    public void Any_one_damaged_value_leaves_the_rest(object damage)
    {
        foreach (var (index, field) in typeof(Kinds).GetFields().Index())
        {
            // Saved afresh in each round, which undoes the damage of the round before.
            new AttributeSaver().Save(new Kinds(), "K");
            var key = "K_" + field.Name;
            if (damage is string text) Preferences.SetText(key, text);
            else if (damage is int whole) Preferences.SetInt(key, whole);
            else Preferences.SetFloat(key, (float)damage);
            // Leaves out only the damaged field. Since loading starts from a blank object, the
            // others must truly have been read.
            Assert.Equal(new Kinds().Values().Where((_, i) => i != index), LoadKinds().Where((_, i) => i != index));
        }
    }

    [Theory]
    [InlineData("whole", "7", "is a text where a whole number is kept; -3 is used.")]
    [InlineData("number", 7, "is a whole number where a fractional number is kept; 0.25 is used.")]
    [InlineData("big", 7, "is a whole number where a text is kept; 1099511627776 is used.")]
    [InlineData("big", "lots", "can't be read; 1099511627776 is used.")]
    [InlineData("day", "Someday", "can't be read; Friday is used.")]
    [InlineData("names", 7, "is a whole number where a text is kept; none is used.")]
    public void A_value_of_another_kind_or_unreadable_is_said_once_and_replaced_by_the_value_used(
        string field, object damage, string said)
    {
        new AttributeSaver().Save(new Kinds(), "K");
        if (damage is string text) Preferences.SetText("K_" + field, text);
        else Preferences.SetInt("K_" + field, (int)damage);
        string[] Load()
        {
            var loaded = new Kinds();
            new AttributeSaver().Load(loaded, "K");
            return loaded.Values();
        }

        Load();
        // The second load gives the same values as the first. Most fields keep their authored
        // value, but the array of texts becomes empty.
        Assert.Equal(new Kinds { names = field == "names" ? [] : ["a b", "c"] }.Values(), Load());
        Assert.Equal([$"The saved K_{field} {said}"], Warnings());
        Host.Step();
        Restart();
        Load();
        // The log list outlives the restart, so a single entry means that neither the second load
        // nor the one in the new world warned again.
        Assert.Single(Warnings());
    }

    private IEnumerable<string> Warnings() =>
        Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    /// <summary>
    /// One bad item rejects the whole list: "4 x" must not give a list of just 4. The first two
    /// rows read alike, so only the warning tells them apart.
    /// </summary>
    [Theory]
    [InlineData("list", "4  5 ", "4;5", false)]
    [InlineData("list", "4 x", "4;5", true)]
    [InlineData("levels", "0 2 9999999999", "0;2;1", true)]
    [InlineData("shares", " 1,5  2", "1.5;2", false)]
    [InlineData("shares", "1.5 NaN 3", "1.5;2", true)]
    public void A_list_of_numbers_is_read_whole_past_stray_blanks_or_not_at_all(
        string field, string saved, string read, bool said)
    {
        Preferences.SetText("K_" + field, saved);
        var loaded = new Kinds();
        new AttributeSaver().Load(loaded, "K");
        Assert.Equal(read, loaded.Values()[Array.FindIndex(typeof(Kinds).GetFields(), kind => kind.Name == field)]);
        Assert.Equal(said ? [$"The saved K_{field} can't be read; {read.Replace(';', ' ')} is used."] : [], Warnings());
    }

    [Fact]
    public void Absent_entries_keep_the_authored_values_except_an_array_of_texts()
    {
        var loaded = new Kinds();
        new AttributeSaver().Load(loaded, "K");
        // The array of texts is the exception and comes back empty.
        Assert.Equal(new Kinds { names = [] }.Values(), loaded.Values());
    }

    /// <summary>
    /// A decimal comma, a currency sign and a trailing minus are accepted; what isn't a usable
    /// number gives 0.
    /// </summary>
    [Theory]
    [InlineData("1,5", 1.5f)]
    [InlineData(" $2.5- ", -2.5f)]
    [InlineData("1E-05", 1e-5f)]
    [InlineData("NaN", 0f)]
    [InlineData("x", 0f)]
    public void Floats_are_read_leniently(string text, float expected) => Assert.Equal(expected, SaverUtils.ParseFloat(text));

    [Fact]
    public void A_tampered_value_resets_only_itself_and_an_unsupported_kind_writes_nothing()
    {
        foreach (var key in new[] { "tampered", "kept" }) PrefsHelper.Set(key, 3);
        PrefsHelper.Set("text", "née");
        // Written past PrefsHelper, which must notice that the value isn't the one it stored.
        Preferences.SetInt("tampered", 4);
        Preferences.SetText("unsigned", "9223372036854775807");
        // Neither a vector nor null can be stored; each logs an error and must leave the 3 in
        // place.
        PrefsHelper.Save("kept", Vector2.One);
        PrefsHelper.Set("kept", null);
        ExpectError("Unknown type of prefName kept");

        // The altered entry reads as 0 and not as the default 9, and the raw entry is 0 as well,
        // so it was reset and not removed.
        Assert.Equal((0, 0), (PrefsHelper.GetInt("tampered", 9), Preferences.GetInt("tampered", 9)));
        Assert.Equal((3, "née", 9), (PrefsHelper.GetInt("kept"), PrefsHelper.GetString("text"), PrefsHelper.GetInt("absent", 9)));
        Assert.Equal(DateTime.UnixEpoch, PrefsHelper.GetDateTime("unsigned", DateTime.UnixEpoch));
        // The date read just above fell back to its default, while this read gives an empty text
        // instead of its own default.
        Assert.Equal("", PrefsHelper.GetString("unsigned", "default"));
    }

    [Fact]
    public void Bindings_follow_a_variable_while_enabled_also_through_a_reload()
    {
        Sprite[] icons = [Sprite.Paint("a", 1, 1, _ => { }), Sprite.Paint("b", 1, 1, _ => { })];
        var text = Spawn(new IntVariableUIText { intVariable = Coins, countText = Spawn(new UiLabel()) });
        var icon = Spawn(new IntVariableUIIcon { intVariable = Coins, image = Spawn(new UiImage()), icons = [.. icons] });
        Assert.Equal(("100", icons[1]), (text.countText.Text, icon.image.Sprite));

        Preferences.SetText("Coins_value", "-4");
        // Makes the variable reload, so both bindings must pick up the -4 written behind its back.
        SaveableScriptable.Clear();
        text.Enabled = false;
        Coins.Value.Value = 0;
        // The text was disabled before the change to 0 and keeps -4, having still followed the
        // reload.
        Assert.Equal(("-4", icons[0]), (text.countText.Text, icon.image.Sprite));
    }

    private static string Text(string key) => Preferences.GetText(key);

    private static string[] LoadKinds()
    {
        var loaded = Kinds.Blank();
        new AttributeSaver().Load(loaded, "K");
        return loaded.Values();
    }
}
