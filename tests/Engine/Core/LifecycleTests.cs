/*
 * Pins down the order in which components and scenes are created, enabled, started, run and
 * destroyed. Probe components append each callback to the shared _calls list, and the tests
 * compare that list with the expected order. AssertCalls empties it, so a later check sees only
 * what has happened since.
 */
namespace Korvane.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_template_is_built_whole_then_created_parents_first_in_authored_order()
    {
        var root = new Template("Root", root =>
        {
            root.Child("Early").Add(new Probe("early", _calls));
            var hidden = root.Child("Hidden");
            hidden.SetActive(false);
            hidden.Add(new Probe("hidden", _calls));
            // All four probes, the hidden one included, must already be in place when the first
            // OnCreate runs.
            root.Add(new Probe("a", _calls) { created = self => Assert.Equal(4, self.AllInChildren<Probe>(true).Length) });
            root.Add(new Probe("shy", _calls) { created = self => self.Enabled = false });
        }).Instantiate();
        // The root's components come before its children's. The shy probe switches itself off
        // while being created and so is never enabled; the hidden one sits on an inactive object
        // and is not created.
        AssertCalls("a.create a.enable shy.create early.create early.enable");

        Host.Step();
        AssertCalls("a.start early.start a.frame early.frame");

        root.Destroy();
        // Destroy takes effect during the next step, which still runs a last frame before the
        // disable and destroy calls.
        Assert.True(root.IsAlive());
        Host.Step();
        AssertCalls("a.frame early.frame a.disable early.disable a.destroy shy.destroy early.destroy");
        Assert.True(((IComponent)root.transform.GetChild(0)).IsGone());
    }

    [Fact]
    public void An_exception_ends_only_its_own_step_and_names_its_object()
    {
        var child = SceneObject.Create("Plane").Child("Wing");
        child.Add(new Probe("bad", _calls) { created = _ => throw new InvalidOperationException("snapped") });
        child.Add(new Probe("good", _calls));

        ExpectError("Plane/Wing (Probe): System.InvalidOperationException: snapped");
        // The probe records its creation before it throws, and it is still enabled afterwards, as
        // is its neighbour.
        AssertCalls("bad.create bad.enable good.create good.enable");
    }

    [Fact]
    public void A_held_load_waits_and_an_unloaded_scene_ends_before_the_next_begins()
    {
        foreach (string name in (string[])["A", "B"])
            Catalog.AddScene(name, () => [new SceneObject(name).Add(new Probe(name, _calls)).sceneObject]);
        var load = Scenes.Load("A");
        load.AllowActivation = false;
        Host.Step(5);
        Assert.Equal(0.9f, load.Progress);
        AssertCalls("");

        load.AllowActivation = true;
        Assert.True(Host.RunUntil(() => load.IsDone));
        // New objects go to the active scene, so the stray belongs to A and must vanish with it.
        Scenes.Active = Scenes.ByName("A")!;
        var stray = SceneObject.Create("Stray");
        Scenes.Unload("A");
        var next = Scenes.Load("B");
        Assert.True(Host.RunUntil(() => next.IsDone));

        Assert.True(stray.IsGone());
        // Nothing may be recorded between the end of A and the start of B, though both requests
        // were made in the same frame.
        Assert.Equal(_calls.IndexOf("A.destroy") + 1, _calls.IndexOf("B.create"));
    }

    [Fact]
    public void A_scene_that_is_not_ready_is_built_in_a_later_frame_and_the_queue_waits_for_it()
    {
        var ready = false;
        Spawn(new Probe("clock", _calls));
        Catalog.AddScene("Slow", () => [new SceneObject("Slow").Add(new Probe("slow", _calls)).sceneObject], () => ready);
        Catalog.AddScene("After", () => [new SceneObject("After").Add(new Probe("after", _calls)).sceneObject]);
        var slow = Scenes.Load("Slow");
        var after = Scenes.Load("After");
        Host.Step(10);
        // Ten clock frames show that the game keeps running while the scene waits.
        Assert.Equal((0f, 10), (slow.Progress, _calls.Count(call => call == "clock.frame")));
        Assert.DoesNotContain("slow.create", _calls);

        ready = true;
        Assert.True(Host.RunUntil(() => after.IsDone));
        Assert.True(_calls.IndexOf("slow.create") < _calls.IndexOf("after.create"));
    }

    [Fact]
    public void Reparenting_keeps_the_asked_pose_and_follows_the_new_parents_activity()
    {
        var parent = SceneObject.Create("Parent").Child("Turned", new Vector3(10, 0, 0), new Vector3(0, 90, 0));
        parent.transform.LocalScale = new Vector3(2f);
        parent.SetActive(false);
        var child = Spawn(new Probe("child", _calls)).transform;
        child.Position = new Vector3(14, 0, 0);

        child.SetParent(parent.transform);

        // The child is 4 along world X from its parent. A yaw of 90 makes that the parent's Z, and
        // its scale of 2 halves it: (0, 0, 2).
        Assert.True(Vector3.Distance(new Vector3(0, 0, 2), child.LocalPosition) < 1e-4f);
        Assert.Equal(Vector3.One, child.WorldScale);
        AssertCalls("child.create child.enable child.disable");
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }

    private sealed class Probe(string label, List<string> calls) : Component
    {
        public Action<Probe>? created;

        protected override void OnCreate()
        {
            calls.Add($"{label}.create");
            // Runs after the entry is added, so a callback that throws still leaves its create
            // call in the list.
            created?.Invoke(this);
        }

        protected override void OnEnable() => calls.Add($"{label}.enable");
        protected override void OnStart() => calls.Add($"{label}.start");
        protected override void OnFrame() => calls.Add($"{label}.frame");
        protected override void OnDisable() => calls.Add($"{label}.disable");
        protected override void OnDestroy() => calls.Add($"{label}.destroy");
    }
}
