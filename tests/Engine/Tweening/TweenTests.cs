/*
 * Runs tweens on a simulated clock and checks their values, callbacks, loops, sequences and ends.
 * Most tests start tweens on the field _value through Linear or on the transform _node, advance
 * time with Host, and then read the result. Callbacks made by Hear add words to _heard, so order
 * and absence can both be checked. Time has to be advanced before a tween does anything, even one
 * without duration.
 */
namespace Korvane.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Transform _node;
    private readonly List<string> _heard = [];
    private float _value;

    public TweenTests() => _node = SceneObject.Create("Node").transform;

    [Fact]
    public void The_start_is_read_after_the_delay_and_the_end_value_comes_before_completion()
    {
        // The value becomes 10 during the delay. After 1 second in total the tween is half way
        // from 10 to 20, at 15; had it read its start when created, it would be at 10.
        Linear(20).WithDelay(0.5f).OnStart(Hear("start")).OnComplete(() => _heard.Add($"end {_value}")).OnKill(Hear("kill"));
        Host.Run(0.4f);
        _value = 10;
        Host.Run(0.6f);
        Assert.Equal(15, _value, 0.01f);
        Host.Run(2);
        Assert.Equal(["start", "end 20", "kill"], _heard);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2, 1.25f, 0.25f)]
    [InlineData(LoopType.Yoyo, 2, 1.25f, 0.75f)]
    [InlineData(LoopType.Yoyo, 2, 5f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 5f, 1f)]
    [InlineData(LoopType.Incremental, 3, 5f, 3f)]
    [InlineData(LoopType.Incremental, Tween.Endless, 4.5f, 4.5f)]
    public void Loops_count_passes(LoopType type, int passes, float seconds, float expected)
    {
        // Each pass lasts 1 second, so 1.25 is a quarter into the second: 0.25 on restart, 0.75 on
        // the way back. An even number of yoyo passes ends at the start, an odd one at the end,
        // and incremental passes add up to 3.
        Linear(1).WithLoops(passes, type);
        Host.Run(seconds);
        Assert.Equal(expected, _value, 0.001f);
    }

    [Fact]
    public void Real_time_runs_through_a_pause_of_the_game_and_no_duration_completes_at_the_next_update()
    {
        Clock.TimeScale = 0;
        _node.TweenLocalScale(2, 1);
        _node.TweenLocalPositionY(5, 0).OnComplete(Hear("done"));
        // A quarter of a second at double speed is half the duration, though the game clock stands
        // still. The scale tween beside it keeps to the game clock and stays at one.
        Linear(1).InRealTime().WithTimeScale(2);
        Assert.Empty(_heard);

        Host.Run(0.25f);
        Assert.Equal(["done"], _heard);
        Assert.Equal(Vector3.One, _node.LocalScale);
        Assert.Equal(0.5f, _value, 0.001f);
    }

    [Fact]
    public void The_later_tween_wins_but_additive_ones_add_up()
    {
        Linear(1);
        Linear(9);
        _node.TweenLocalPositionBy(new Vector3(2, 0, 0), 1);
        _node.TweenLocalPositionBy(new Vector3(3, 1, 0), 0.5f);
        _node.TweenLocalRotationBy(new Vector3(0, 30, 0), 1);
        _node.TweenLocalRotationBy(new Vector3(0, 200, 0), 0.5f);
        // Both linear tweens write the same value and the one started last has the final word. The
        // additive ones each contribute their own change: 2 + 3 along x, and 30 + 200 degrees.
        Host.Run(1.1f);
        Assert.Equal(9, _value);
        Assert.True(Vector3.Distance(new Vector3(5, 1, 0), _node.LocalPosition) < 0.001f);
        Assert.Equal(230, _node.LocalEuler.Y, 0.01f);
    }

    [Theory]
    [InlineData(RotateMode.Fast, 330f)]
    [InlineData(RotateMode.FastBeyond360, 150f)]
    public void An_euler_tween_takes_the_short_way_unless_told_otherwise(RotateMode mode, float halfWay)
    {
        // The short way from 0 to 300 is 60 degrees backwards, so half way is -30, read as 330.
        // The other mode goes forwards through 150.
        _node.TweenLocalRotation(new Vector3(0, 300, 0), 1, mode).WithEase(Ease.Linear);
        Host.Run(0.5f);
        Assert.Equal(halfWay, _node.LocalEuler.Y, 0.01f);
    }

    [Fact]
    public void Killing_with_completion_ends_what_the_completion_starts_and_a_plain_kill_completes_nothing()
    {
        // Each completion starts another tween on the same node. Completing the first brings y to
        // 1; the one it starts is ended without being completed, or y would go on to 2 and beyond.
        void Again() => _node.TweenLocalPositionY(_node.LocalPosition.Y + 1, 1).OnComplete(Again);
        Again();
        _node.KillTweens(complete: true);
        Linear(1).WithId("mine").OnComplete(Hear("complete"));
        Tweens.KillById("mine");

        Host.Run(3);
        Assert.Equal((1f, 0f), (_node.LocalPosition.Y, _value));
        Assert.Empty(_heard);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_tween_killed_from_its_own_last_update_does_not_complete()
    {
        // Without duration the first update is also the last, so the kill comes after the final
        // value but before completion would be reported.
        var tween = Linear(1, duration: 0).OnComplete(Hear("complete"));
        tween.OnUpdate(() => tween.Kill());
        Host.Step();
        Assert.Empty(_heard);
    }

    [Fact]
    public void Tweens_go_on_for_an_inactive_object_and_die_silently_with_a_destroyed_one()
    {
        var tween = _node.TweenLocalScale(2, 1).OnComplete(Hear("complete"));
        var sequence = Tweens.Sequence().Append(_node.TweenLocalPositionY(1, 1)).OnKill(Hear("kill"));
        _node.sceneObject.SetActive(false);
        Host.Run(0.5f);
        // With no ease set, half the time gives 0.75 of the way, hence 1.75 between 1 and 2.
        Assert.Equal(1.75f, _node.LocalScale.X, 0.001f);

        _node.sceneObject.Destroy();
        Host.Run(1);
        // The sequence has no object of its own, but ends with the node its part works on. Neither
        // the completion nor the kill callback is heard.
        Assert.False(tween.IsActive || sequence.IsActive);
        Assert.Empty(_heard);
    }

    [Fact]
    public void An_error_is_logged_with_its_object_and_spares_the_other_tweens()
    {
        _node.TweenLocalScale(2, 0).OnComplete(() => throw new InvalidOperationException("broken callback"));
        var broken = Tweens.Between(0f, 1f, 1, _ => throw new InvalidOperationException("broken setter"));
        Linear(1, duration: 0);
        Host.Step();
        // The failing callback is reported under the tween's target, while the failing setter has
        // no target and is looked for by its message.
        ExpectError("Node (Transform)");
        ExpectError("broken setter");
        Assert.False(broken.IsActive);
        Assert.Equal(1, _value);
    }

    [Theory]
    [InlineData(LoopType.Restart, 0.5f, 0.5f)]
    [InlineData(LoopType.Restart, 1.5f, 1f)]
    [InlineData(LoopType.Restart, 2.5f, 3f)]
    [InlineData(LoopType.Restart, 3.5f, 0.5f)]
    [InlineData(LoopType.Restart, 9f, 5f)]
    [InlineData(LoopType.Yoyo, 3.5f, 3f)]
    [InlineData(LoopType.Yoyo, 5.75f, 0.25f)]
    public void A_sequence_hands_a_value_from_part_to_part(LoopType type, float seconds, float expected)
    {
        // The parts are inserted out of order and leave a gap from 1 to 2, in which the value
        // rests at 1. The later part then starts from that 1, so at 2.5 it is at 3. A pass lasts 3
        // seconds; on the way back, 5.75 stands for 0.25.
        Tweens.Sequence().Insert(2, Linear(5)).Insert(0, Linear(1)).WithLoops(2, type);
        Host.Run(seconds);
        Assert.Equal(expected, _value, 0.001f);
    }

    [Fact]
    public void A_paused_sequence_waits_and_its_parts_complete_before_it()
    {
        // Delay and duration make 0.8 seconds, less than either run. The silence after the first 2
        // seconds shows that an appended part no longer runs by itself.
        var sequence = Tweens.Sequence().Append(Linear(1, 0.1f).WithDelay(0.7f).OnComplete(Hear("part")))
            .OnComplete(Hear("whole")).Pause();
        Host.Run(2);
        Assert.Empty(_heard);
        sequence.Play();
        Host.Run(1);
        Assert.Equal(["part", "whole"], _heard);
    }

    [Fact]
    public void Speed_sets_the_duration_and_a_punch_swings_both_ways_and_returns()
    {
        // The distance to (3, 4, 0) is 5, which at a speed of 10 takes half a second.
        var bySpeed = _node.TweenLocalPosition(new Vector3(3, 4, 0), 10).BySpeed();
        var seen = new List<float>();
        Linear(2).Relative().AsPunch(elasticity: 0.5f).OnUpdate(() => seen.Add(_value));
        Host.Run(1.1f);
        Assert.Equal(0.5f, bySpeed.Duration);
        // The swing goes to 2 and back past the start to half as much, -1. Frames seldom land on
        // the exact peaks, so these are rounded, while the final value must be exactly 0.
        Assert.Equal((2, -1, 0f), (Maths.RoundToInt(seen.Max()), Maths.RoundToInt(seen.Min()), _value));
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        _node.TweenLocalRotationBy(Vector3.One, 0.1f).WithLoops(Tween.Endless);
        var fade = Tweens.Between(Color.Black, Color.White, 0.1f, color => _value = color.R);
        Tweens.Sequence().Append(fade).WithLoops(Tween.Endless);
        // Lets both endless tweens get going first, so what starting them allocates is not
        // counted.
        Host.Step(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The even ease keeps expected values in proportion to time. The getter lets the tween read
    /// its start when it begins, not when it is made.
    /// </summary>
    private Tween Linear(float end, float duration = 1) =>
        Tweens.To(() => _value, value => _value = value, end, duration).WithEase(Ease.Linear);

    private Action Hear(string what) => () => _heard.Add(what);
}
