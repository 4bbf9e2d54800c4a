using Korvane.Content;
using Publisher;
using System.Runtime.CompilerServices;

namespace Korvane.Tests;

/// <summary>For tests of the shipped game, booted headless from its real start scene.</summary>
public abstract class GameTest : EngineTest
{
    protected static GameManager Flow => GameManager.Instance!;

    /// <summary>
    /// Starts the game at a displayed level, with remote values given as the option's JSON. No frame has run yet.
    /// </summary>
    protected static void Boot(int level = 1, string? remote = null)
    {
        if (level != 1) SaveBoxLoader.Write(new SaveBox { displayLevelIndex = level, levelIndex = level - 1 });
        if (remote is not null) RemoteRecords.Overrides = RemoteDocument.Parse(remote, "test", RemoteConfigsLoader.Schema);
        GameContent.Boot();
    }

    /// <summary>Steps until the condition holds, and fails the test, naming it, if it doesn't in time.</summary>
    protected void Await(Func<bool> condition, float seconds = 10f,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(Host.RunUntil(condition, seconds), $"Not within {seconds} s: {what}\n{FirstError}");

    private string? FirstError => Logged.Find(entry => entry.Level == LogLevel.Error).Message;
}
