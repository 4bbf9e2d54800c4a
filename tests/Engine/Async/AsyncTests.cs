/*
 * Checks the engine's routines, delays, jobs and asynchronous instantiation by stepping the host
 * frame by frame. Code under test writes to a shared list as it resumes, and the tests compare
 * that list, or the job's result, after a known number of frames. Several cases end an owner or
 * parent midway, to show what still runs and what is dropped.
 */
namespace Korvane.Tests;

public sealed class AsyncTests : EngineTest
{
    private readonly List<string> _seen = [];
    private readonly Component _owner = SceneObject.Create("Owner").transform;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_routine_ended_from_its_own_step_finishes_that_step_and_no_more(bool byDeactivating)
    {
        // Declared before it is assigned because Steps captures it. StartRoutine runs up to the
        // first yield before it returns, and the variable is read in the step after, when it is
        // set.
        Routine? routine = null;
        routine = _owner.StartRoutine(Steps());
        Assert.Equal(["first"], _seen);

        Host.Step();
        // Waking the owner again must not bring the ended routine back.
        _owner.sceneObject.SetActive(true);
        Host.Step(3);
        Assert.Equal(["first", "rest of the step"], _seen);

        IEnumerator<Wait> Steps()
        {
            _seen.Add("first");
            yield return Wait.NextFrame;
            if (byDeactivating) _owner.sceneObject.SetActive(false);
            else routine!.Stop();
            _seen.Add("rest of the step");
            yield return Wait.NextFrame;
            _seen.Add("too far");
        }
    }

    [Fact]
    public void Waits_end_in_the_right_frame_and_only_game_time_stands_still_at_scale_0()
    {
        Clock.TimeScale = 0f;
        _owner.StartRoutine(Steps());
        Host.Step(60);
        // With frames of about 1/60 s, the real wait of 0.045 s begun in frame 2 ends in frame 5:
        // three frames make 0.05 s, two just 0.033 s. The game-time wait after it doesn't end,
        // however many frames pass.
        Assert.Equal(["end 1", "end 2", "real 5"], _seen);

        IEnumerator<Wait> Steps()
        {
            for (int i = 0; i < 2; i++)
            {
                yield return Wait.EndOfFrame;
                _seen.Add($"end {Clock.Frame}");
            }
            yield return Wait.RealSeconds(0.045f);
            _seen.Add($"real {Clock.Frame}");
            yield return Wait.Seconds(0.01f);
            _seen.Add("game");
        }
    }

    [Fact]
    public void Only_destroying_the_owner_cancels_a_delay_and_silently()
    {
        var survives = Awaits.Delay(0.05f, _owner);
        var flagged = Awaits.Delay(5f, _owner);
        Thrown().Forget();
        _owner.sceneObject.SetActive(false);
        Host.Run(0.1f);
        _owner.sceneObject.Destroy();
        Host.Step(2);

        // The result tells whether the delay was cancelled: the short one ran out while its owner
        // was inactive, the long one was still waiting when the owner was destroyed.
        Assert.False(survives.GetResult());
        Assert.True(flagged.GetResult());
        // Runs past the 5 s, so a delay that had outlived its owner would have written "resumed"
        // by now.
        Host.Run(6f);
        Assert.Empty(_seen);

        async Job Thrown()
        {
            await Awaits.Delay(5f, cancellation: _owner.sceneObject.DestroyToken);
            _seen.Add("resumed");
        }
    }

    [Fact]
    public void An_error_in_a_dropped_job_is_logged_once()
    {
        Outer().Forget();
        Host.Step(3);
        Assert.Single(Logged);
        ExpectError("jammed");

        static async Job Outer() => await Inner();

        static async Job<int> Inner()
        {
            // Waiting first makes the error come after Forget has returned, so it has to travel
            // through both jobs.
            await Awaits.NextFrame();
            await Awaits.NextFrame();
            throw new InvalidOperationException("jammed");
        }
    }

    [Fact]
    public void Asynchronous_instantiation_ends_later_and_is_dropped_with_its_parent()
    {
        var template = new Template("Crate", _ => { });
        var kept = template.InstantiateAsync();
        var dropped = template.InstantiateAsync(SceneObject.Create("Doomed").transform);
        Assert.False(kept.IsCompleted);

        // "Doomed" is the last root made, and it goes before the step in which the copies are
        // finished.
        Destruction.DestroyNow(Scenes.Active.Roots[^1]);
        Host.Step();
        Assert.True(kept.GetResult()!.IsActive);
        Assert.Null(dropped.GetResult());
    }
}
