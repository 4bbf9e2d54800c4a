/*
 * Drives scene helpers such as delays, routines, tweens, scrolling and asset loads on simulated
 * time. A test sets up its objects, starts the work, moves time on with Host.Run or Host.Step, and
 * then checks the state left behind. Completion callbacks go through Count into one counter, so a
 * test can tell a single call from none or two.
 */
using Kelmoor.Extensions;
using TweenUtils;

namespace Korvane.Tests;

public sealed class SceneHelperTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the count starts at zero without a reset.
    /// </summary>
    private int _calls;

    [Fact]
    public void Only_destroying_its_owner_cancels_a_delay()
    {
        Transform hidden = SceneObject.Create("Hidden").transform, doomed = SceneObject.Create("Doomed").transform;
        // Both delays are equally long and both are outlived by the run of 1, so only the fate of
        // the owner can make the results differ. A result of true means cancelled.
        Job<bool> runsOut = AwaitEx.Delay(0.5f, hidden), cancelled = AwaitEx.Delay(0.5f, doomed);
        hidden.sceneObject.SetActive(false);
        doomed.sceneObject.Destroy();
        Host.Run(1);
        Assert.Equal((false, true), (runsOut.GetResult(), cancelled.GetResult()));
    }

    [Fact]
    public void A_delayed_action_runs_while_the_game_is_paused_and_its_error_is_logged()
    {
        // With the time scale at zero, only delays that go by unscaled time can still run out.
        Clock.TimeScale = 0;
        Tasks.RunWithDelay(0.0004f, Count);
        Tasks.RunWithDelay(0.5f, () => throw new InvalidOperationException());
        // The count is checked before the host runs: a delay as tiny as 0.0004 runs its action at
        // once.
        Assert.Equal(1, _calls);
        Host.Run(0.6f);
        ExpectError("tm: 0.5");
    }

    [Fact]
    public void A_renewed_fade_goes_on_from_where_the_old_one_was()
    {
        var image = Spawn(new UiImage());
        Routine? slot = null;
        // The first fade heads for 0 over 1 second, so it stands at 0.5 when it is replaced. The
        // second must start from there, and the final count of 1 shows that the replaced fade
        // never calls back.
        RoutineHelper.RenewRoutine(image, ref slot, RoutineHelper.AnimateImageColorAlpha(image, 0, 1, Count));
        Host.Run(0.5f);
        RoutineHelper.RenewRoutine(image, ref slot, RoutineHelper.AnimateImageColorAlpha(image, 0.8f, 0.2f, Count));
        Assert.Equal(0.5f, image.Alpha, 0.01f);
        Host.Run(1);
        Assert.Equal((0.8f, 1), (image.Alpha, _calls));
    }

    [Fact]
    public void A_controlled_routine_pauses_and_finishes_once()
    {
        var node = SceneObject.Create("Node").transform;
        var controller = node.StartRoutineEx(RoutineHelper.AnimateLocalScale(node, Vector3.Zero, 0.1f));
        controller.onFinish += _ => Count();
        controller.Pause();
        // The pause lasts ten times the routine's 0.1 seconds, yet the scale must not have moved.
        Host.Run(1);
        Assert.Equal(Vector3.One, node.LocalScale);

        controller.Resume();
        Host.Run(1);
        Assert.Equal((RoutineState.Finished, 1), (controller.state, _calls));
        Assert.Contains("Finished", Assert.Throws<InvalidOperationException>(controller.Stop).Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_self_starting_move_goes_its_distance_and_is_undone_when_disabled(bool relative)
    {
        var node = SceneObject.Create("Parent").Child("Node", new Vector3(5, 5, 0));
        node.Add(new TweenMove { loop = false, relative = relative });
        Host.Run(1.1f);
        Assert.Equal(new Vector3(5, 6, 0), node.transform.LocalPosition);
        // Disabling puts back the position held before the move, not the one reached.
        node.SetActive(false);
        Assert.Equal(new Vector3(5, 5, 0), node.transform.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_step_shake_calls_back_once_even_if_its_object_goes(bool destroy)
    {
        var node = SceneObject.Create("Node");
        node.transform.DOShake(0.9f, Count, strength: 1, steps: 3);
        // Three steps in 0.9 seconds last 0.3 each, so 0.4 destroys the node within the second
        // step.
        if (destroy) node.Destroy(0.4f);
        Host.Run(2);
        Assert.Equal(1, _calls);
        if (!destroy) Assert.Equal(1, node.transform.LocalScale.X, 0.0001f);
    }

    /// <summary>
    /// The expected values fit an item measured from the content's centre: 1000 + 100 - 500 (half
    /// the view) = 600, out of 1000 that can be scrolled, gives 0.6. An item at 950 would give 1.45
    /// and is held to 1; content no wider than the view stays at 0.
    /// </summary>
    [Theory]
    [InlineData(2000f, 100f, 0.6f)]
    [InlineData(2000f, 950f, 1f)]
    [InlineData(1000f, 100f, 0f)]
    public void Scrolling_centres_an_item_as_far_as_the_list_allows(float contentWidth, float itemX, float expected)
    {
        var scroll = Spawn(new UiScrollView());
        scroll.UiRect.SizeDelta = new Vector2(1000, 100);
        scroll.Content = scroll.sceneObject.Child("Content").Add(new UiRect { SizeDelta = new Vector2(contentWidth, 100) });
        var item = scroll.Content.sceneObject.Child("Item").Add(new UiRect { AnchoredPosition = new Vector2(itemX, 0) });
        scroll.ScrollToCenter(item);
        Assert.Equal(expected, scroll.NormalizedPosition, 0.001f);
    }

    [Fact]
    public void A_copied_component_has_the_fields_but_an_object_of_its_own()
    {
        var original = Spawn(new TweenScale { duration = 7 });
        var copy = original.CopyTo(original.sceneObject.Child("Child"));
        Assert.Equal((7f, "Child"), (copy.duration, copy.Name));
        // The search leaves out the object it starts from; otherwise it would meet the original as
        // well as the copy.
        Assert.Same(copy, original.GetOnlyComponentInChildren<TweenScale>());
    }

    [Fact]
    public void An_asset_is_loaded_once_and_a_callback_is_registered_once()
    {
        var template = new Template("Thing", root => { root.Add(new UiImage()); });
        void Loaded(Job<UiImage> load) => Count();
        // Each use of Loaded makes a delegate, but the two compare equal, so the second
        // registration can be recognised as a repeat.
        Assert.Same(template.LoadAssetAsyncIfValid<UiImage>(Loaded), template.LoadAssetAsyncIfValid<UiImage>(Loaded));
        Host.Step(2);
        Assert.Equal(1, _calls);
        // Once the asset is there, asking again calls back immediately, without another host step.
        Assert.NotNull(template.LoadAssetAsyncIfValid<UiImage>(Loaded).GetResult());
        Assert.Equal(2, _calls);
    }

    private void Count() => _calls++;
}
