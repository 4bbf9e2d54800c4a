/*
 * Checks two wrappers: StatsWrapper, which holds events until its adapters are ready, and
 * RemoteConfig, which turns configured text into numbers or picks a decision by key. The event
 * test reads the debug log, where each event sent leaves a line; the others spawn a RemoteConfig
 * with one item and query it through its static methods.
 */
using Kelmoor.Core;
using Vantrel;

namespace Korvane.Tests;

public sealed class WrapperTests : EngineTest
{
    [Fact]
    public void Events_wait_for_the_adapters_and_are_replayed_in_order()
    {
        (KelDebug.verbosity, KelDebug.stripHtmlTags) = (Verbosity.Verbose, true);
        StatsWrapper.Register<SlowAdapter>();
        // Sent before a wrapper even exists, so the queue cannot depend on the spawned instance.
        StatsWrapper.LevelStarted(3);
        Spawn(new StatsWrapper());
        StatsWrapper.GameStarted();
        Assert.Empty(Logged);

        Host.Step(2);
        StatsWrapper.GameStarted();
        // FirstLaunch appears once, after the first GameStarted and not after the second.
        Assert.Equal(["Sent LevelStarted (level=3)", "Sent GameStarted.", "Sent FirstLaunch.", "Sent GameStarted."],
            Logged.Select(entry => entry.Message.Replace("[StatsWrapper] ► ", "")));
    }

    /// <summary>
    /// The array starts as 7 and 8. In "x/30" the first part does not parse and keeps 7; "1/30/5"
    /// has three parts for two places, so nothing is replaced.
    /// </summary>
    [Theory]
    [InlineData("1/30", 1, 30)]
    [InlineData("x/30", 7, 30)]
    [InlineData("1/30/5", 7, 8)]
    public void A_split_value_replaces_only_what_parses(string value, int first, int second)
    {
        var item = new ConfigItem { kind = RemoteConfig.Kind.Config, name = "InterSetup", defaultValue = value };
        Spawn(new RemoteConfig { configs = [item] });
        int[] result = [7, 8];
        RemoteConfig.GetConfigAsInt(ConfigId.InterSetup, '/', ref result);
        Assert.Equal([first, second], result);
    }

    [Theory]
    [InlineData("b", typeof(DecisionB))]
    [InlineData("unknown", typeof(DecisionA))]
    public void A_debug_key_picks_the_decision_or_falls_back_to_the_default(string key, Type expected)
    {
        DecisionItem[] arms = [new() { key = "a", decision = new DecisionA() }, new() { key = "b", decision = new DecisionB() }];
        Spawn(new RemoteConfig { configs = [new() { name = "InterShow", defaultValue = "a", decisions = arms }] });
        RemoteConfig.SetDebugKey(AbTestId.InterShow, key);
        Assert.IsType(expected, RemoteConfig.GetDecision(AbTestId.InterShow));

        // The item list has no entry of this name, so the result is null and an error is logged
        // rather than an exception thrown.
        Assert.Null(RemoteConfig.GetDecision(AbTestId.BannerShow));
        ExpectError("Can't find `BannerShow` test! (-1)");
    }

    /// <summary>
    /// Becomes ready when Initialize is called and not before, which forces earlier events into the
    /// queue.
    /// </summary>
    private sealed class SlowAdapter : IAdapter
    {
        public AdapterId Id => AdapterId.Gameplay;
        public bool IsReady { get; private set; }
        public long SessionId => 0;
        public string DeviceId => "";

        public void Initialize() => IsReady = true;
    }
}
