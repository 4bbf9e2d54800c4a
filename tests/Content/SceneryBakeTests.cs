/*
 * Checks when and how often a SceneryBake runs the function it is given: in its turn on a shared
 * queue once started, or at the first ask if it never was. Variables captured by the lambdas
 * record what ran, and a bake held on an event keeps the queue busy so that the order shows. The
 * last test checks which sceneries are picked for the level after the one played.
 */
using Korvane.Content;

namespace Korvane.Tests;

public sealed class SceneryBakeTests : EngineTest
{
    [Fact]
    public async Task A_failed_bake_throws_at_every_ask_and_the_next_in_the_queue_still_bakes_after_it()
    {
        var tries = 0;
        var broken = new SceneryBake(() =>
        {
            tries++;
            throw new InvalidDataException("cracked");
        });
        using var release = new ManualResetEventSlim();
        var secondBegun = false;
        var (first, second) = (Blocked(release), new SceneryBake(() =>
        {
            secondBegun = true;
            return DuskStrait.Compose();
        }));
        _ = first.Start();
        _ = broken.Start();
        _ = second.Start();
        try
        {
            // Gives the queue time to begin the second bake wrongly; it can only show that nothing
            // began within these 200 ms.
            await Task.Delay(200);
            Assert.False(secondBegun);
        }
        finally
        {
            // The queue is shared: left blocked, it would hold up every bake of the run.
            release.Set();
        }

        Assert.Equal("cracked", Assert.Throws<InvalidDataException>(() => broken.Result).Message);
        Assert.Throws<InvalidDataException>(() => broken.Result);
        // Two asks threw but the function ran once, so the failure is kept and thrown again, not
        // baked again.
        Assert.Equal(1, tries);
        Assert.NotEmpty(second.Result.Chunks);
    }

    [Fact]
    public void Asking_for_a_bake_that_was_never_started_bakes_it_once()
    {
        var bakes = 0;
        var bake = new SceneryBake(() =>
        {
            bakes++;
            return DuskStrait.Compose();
        });
        Assert.False(bake.IsStarted);
        Assert.Same(bake.Result, bake.Result);
        Assert.Equal(1, bakes);
    }

    [Theory]
    [InlineData(1, new[] { LevelScenes.Canyon })]
    [InlineData(2, new[] { LevelScenes.Desert })]
    [InlineData(5, new[] { LevelScenes.Strait })]
    [InlineData(
        15, new[] { LevelScenes.Islands, LevelScenes.Canyon, LevelScenes.Desert, LevelScenes.Arctic, LevelScenes.Strait })]
    public void While_a_level_is_played_the_next_ones_scenery_bakes(int level, string[] baked)
    {
        // The index counts from zero, so a level counted from one picks its successor: 1 picks the
        // second. Past the end this gives the default instead of throwing.
        var next = Campaign.Library.Value.levelsSequence[1].levels.ElementAtOrDefault(level);
        Assert.Equal(baked, LevelScenes.SceneriesFor(next));
    }

    private static SceneryBake Blocked(ManualResetEventSlim release) => new(() =>
    {
        release.Wait();
        return DuskStrait.Compose();
    });
}
