/*
 * Runs systems, delayed calls and task managers through KelEngine and records what ran, and in
 * which order, as letters in one string. The constructor spawns a component that calls
 * KelEngine.Execute on each frame, so stepping the host drives everything here. Without it nothing
 * would run, and the checks for an empty string would prove nothing.
 */
using Kelmoor.Core;
using Kelmoor.Tasks;

namespace Korvane.Tests;

public sealed class ScenarioTests : EngineTest
{
    private string _ran = "";

    public ScenarioTests() => Spawn(new FrameLoop());

    [Fact]
    public void Systems_run_from_the_highest_priority_and_the_latest_added()
    {
        var systems = new[] { ("a", 5), ("b", 0), ("c", 5), ("d", 0) }
            .Select(s => KelEngine.Add(Noting(s.Item1), s.Item2)).ToArray();
        Host.Step();
        // Priority 5 holds a and c, priority 0 holds b and d; the later one of each pair goes
        // first, giving c, a, d, b.
        Assert.Equal("cadb", _ran);
        // Get finds b, which runs last, although all four systems are of the same type.
        Assert.Same(systems[1], KelEngine.Get<Runner>());
    }

    [Fact]
    public void A_disabled_scenario_rests_and_one_removal_takes_a_system_added_twice()
    {
        // Add returns the system, so one object is entered at both priorities. The disabled frame
        // adds nothing, the enabled one adds "aa", and after the removal the third adds nothing.
        var twice = KelEngine.Add(KelEngine.Add(Noting("a"), 0), 1);
        KelEngine.Disable();
        Host.Step();
        KelEngine.Enable();
        Host.Step();
        KelEngine.Remove(twice);
        Host.Step();
        Assert.Equal("aa", _ran);
    }

    [Fact]
    public void A_pass_survives_a_system_that_removes_the_others()
    {
        ISystem a = KelEngine.Add(Noting("a"), 0), b = KelEngine.Add(Noting("b"), 1);
        // Priority 2 puts this system ahead of both others, so they leave in the middle of the
        // pass, before their turn. The discards merely fit two calls into one expression.
        KelEngine.Add(new Runner(() => (_, _) = (KelEngine.Remove(a), KelEngine.Remove(b))), 2);
        Host.Step();
        Assert.Equal("", _ran);
    }

    [Fact]
    public void A_warm_pass_allocates_nothing()
    {
        KelEngine.Add(new Runner(() => { }), 0);
        // Stays pending for 100 seconds, so the measured passes have a waiting call to go over.
        KelDelayed.Call(100, () => { });
        KelTaskManager.Do(true).Delay(0).InstantTask(() => { });
        // The first frames may allocate while things warm up; only the passes after them are
        // measured.
        Host.Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the engine directly, which keeps the host's own allocations out of the count.
        for (var i = 0; i < 100; i++) KelEngine.Execute();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Delayed_calls_fire_once_in_game_time_unless_killed()
    {
        KelDelayed.Call(0.5f, Note, "a");
        KelDelayed.Call(0.5f, (x, y) => Note(x + y), "b", 1);
        KelDelayed.Call(0.5f, Note, "killed").Kill();
        // With time stopped, a whole second must not bring the calls closer; the 0.45 seconds
        // after it still fall short of 0.5.
        Clock.TimeScale = 0;
        Host.Run(1);
        Clock.TimeScale = 1;
        Host.Run(0.45f);
        Assert.Equal("", _ran);
        Host.Run(1);
        // Both remaining calls fall due together and the later added fires first: "b1", then "a".
        Assert.Equal("b1a", _ran);
    }

    [Fact]
    public void A_failing_delayed_call_is_dropped_and_the_rest_go_on()
    {
        KelDelayed.Call(0, () => KelDelayed.Call(0, Note, "nested"));
        KelDelayed.Call(0, () => throw new InvalidOperationException("boom"));
        Host.Step();
        // Takes the error out of the log, so a second throw in the frames below would fail the
        // test at Dispose.
        ExpectError("boom");
        // The nested call has no delay either, yet it must wait for a later frame than the one
        // that made it.
        Assert.Equal("", _ran);
        Host.Step(3);
        Assert.Equal("nested", _ran);
    }

    [Fact]
    public void Tasks_run_one_a_frame_with_urgent_ones_next()
    {
        var polls = 0;
        KelTaskManager.Do().Task(() => ++polls == 2).InstantTask(Note, "b").UrgentInstantTask(Note, "a")
            .OnComplete(() => Note("!"));
        // Two frames poll until the count reaches 2, then the urgent "a" overtakes "b", each in
        // its own frame. Completion takes a fifth frame and the sixth adds nothing.
        Assert.Equal(["", "", "a", "ab", "ab!", "ab!"], Enumerable.Range(0, 6).Select(_ => AfterOneFrame()));
    }

    [Fact]
    public void A_cycled_manager_repeats_all_but_its_once_only_tasks_until_killed()
    {
        var manager = KelTaskManager.Do(true).InstantTask(Note, "a").InstantTask(Note, "x", true).Delay(0.04f);
        Host.Step(10);
        manager.SetUpdateMode(UpdateMode.Manual);
        Host.Step(10);
        // The first round gives "ax", later rounds only "a", as x is marked to run once. The ten
        // frames in manual mode add nothing.
        Assert.Equal("axaa", _ran);
        // Auto mode comes back first, so that the silence afterwards is due to Kill and not to the
        // mode.
        manager.SetUpdateMode(UpdateMode.Auto).Kill();
        Host.Step(10);
        Assert.Equal("axaa", _ran);
    }

    [Fact]
    public void A_task_that_kills_other_managers_makes_none_step_twice()
    {
        var victims = new[] { "a", "b" }.Select(name => KelTaskManager.Do(true).InstantTask(Note, name)).ToList();
        KelTaskManager.Do(true).InstantTask(Note, "c");
        KelTaskManager.Do(true).InstantTask(() =>
        {
            Note("k");
            victims.ForEach(victim => victim.Kill());
        });
        // The newest manager steps first and kills a and b, which are further along in the pass; c
        // must still step exactly once.
        Assert.Equal("kc", AfterOneFrame());
    }

    /// <summary>
    /// Returns all the text noted since the test began, not just this frame's.
    /// </summary>
    private string AfterOneFrame()
    {
        Host.Step();
        return _ran;
    }

    private void Note(string text) => _ran += text;
    private Runner Noting(string name) => new(() => Note(name));

    private sealed class FrameLoop : Component
    {
        protected override void OnFrame() => KelEngine.Execute();
    }

    private sealed class Runner(Action execute) : ISystem, IExecuteSystem
    {
        public void AddedToEngine() { }
        public void RemovedFromEngine() { }
        public void Execute() => execute();
    }
}
