/*
 * Exercises AsyncPooler: filling, growing, spawning at a position or on a target, returning, and
 * removing a group. Pools are filled over frames, so a test registers a template with Stock, which
 * steps the host, and then uses Take to get an instance at once. The constructor puts a fresh
 * container and pooler in place for each test. Idle instances hang inactive under poolContainer,
 * and its child count and their state serve as evidence in several tests.
 */
using Kelmoor.Inject;

namespace Korvane.Tests;

public sealed class AsyncPoolerTests : EngineTest
{
    private static readonly Template Shell = new("Shell", root => root.Add<PoolObject>());

    /// <summary>
    /// The child emitter outlasts the root's, so the lifetime of the effect has to come from the
    /// whole tree: 0.5 s and not 0.2 s. The feedback tests use this template too.
    /// </summary>
    internal static readonly Template Puff = new("Puff", root =>
    {
        root.Add(new ParticleEmitter { duration = 0.2f });
        root.Child("Embers").Add(new ParticleEmitter { duration = 0.5f });
        root.Add<EffectPoolObject>();
    });

    public AsyncPoolerTests()
    {
        KelInject.SetInjector(new KelInjectContainer());
        KelInject.Container!.RegisterSingleton(Pooler = Spawn(new AsyncPooler()));
    }

    private AsyncPooler Pooler { get; }

    /// <summary>Registers a pool under its template's name and lets it fill.</summary>
    private void Stock(Template template, int count = 1)
    {
        Pooler.AddToPool("Level", [new(template.Name, template, count)]);
        Host.Step();
    }

    /// <summary>
    /// Reads the result without stepping, so an idle instance must be ready. An unknown name still
    /// gives null despite the return type, which the readiness test relies on.
    /// </summary>
    private IPoolObject Take(string name, Vector3 position = default) => Pooler.SpawnAsync(name, position).GetResult()!;

    [Fact]
    public void Readiness_is_announced_once_all_lists_are_made_even_if_a_template_is_broken()
    {
        var broken = new Template("Broken", () => throw new InvalidOperationException("No such mesh"));
        int announced = 0;
        Pooler.EventPoolInitialized += () => announced++;
        // Twin repeats Shell's template within one list, and its nine copies must not appear;
        // three children are expected in all. Other repeats it in a second list, and its name
        // cannot be spawned afterwards.
        Spawn(new UpdatePool
        {
            poolData =
            [
                new() { spawnedObjects = [new("Broken", broken, 1), new("Shell", Shell, 2), new("Twin", Shell, 9)] },
                new() { spawnedObjects = [new("Other", Shell, 1)] },
            ],
        });
        Assert.False(Pooler.initialized);

        // Filling happens in this step: the pooler is not ready before it, and the exception from
        // the broken template must not stop the announcement.
        Host.Step();

        ExpectError("No such mesh");
        Assert.Equal((true, 1, 3), (Pooler.initialized, announced, Pooler.poolContainer!.ChildCount));
        Assert.All(Pooler.poolContainer.Children,
            idle => Assert.Equal((false, Vector3.One), (idle.sceneObject.IsActive, idle.LocalScale)));
        Assert.Null(Take("Other"));
        ExpectError("Reference Other not found in pool");
    }

    [Fact]
    public void An_instance_returned_twice_is_reused_once_as_it_was_turned_and_then_the_pool_grows()
    {
        Stock(Shell);
        var shell = Pooler.SpawnAsync(Shell, Vector3.Zero, new Vector3(0, 90, 0)).GetResult()!;
        shell.transform.LocalScale *= 3;
        shell.ReturnToPool();
        // A second return must not enter the instance twice, or the two spawns below could be
        // handed the same shell.
        shell.ReturnToPool();

        Assert.Same(shell, Take("Shell", Vector3.Up));
        // Position is set anew and scale goes back to one, but a spawn without a rotation leaves
        // the 90 degrees from the last use.
        Assert.Equal((Vector3.Up, Vector3.One), (shell.transform.Position, shell.transform.LocalScale));
        Assert.Equal(90, shell.transform.Euler.Y, 0.01f);

        // The only instance is in use, so both have to be made, which takes a frame.
        var more = Pooler.SpawnAsyncAll(Shell, Vector3.Down, 2);
        Assert.False(more.IsCompleted);
        Host.Step();
        Assert.Equal(2, more.GetResult().Distinct().Count(made => made != shell && made!.transform.Position == Vector3.Down));
    }

    [Fact]
    public void Hanging_on_a_scaled_target_leaves_no_trace_on_an_instance()
    {
        Stock(Shell);
        var wing = SceneObject.Create("Wing").transform;
        // Moving between parents of different scale can change an object's local scale, so the
        // return has to restore it to one.
        wing.LocalScale = new Vector3(4);

        var shell = Pooler.SpawnAsync("Shell", wing, Vector3.Up).GetResult()!;
        Assert.Equal((wing, Vector3.Up), (shell.transform.Parent, shell.transform.LocalPosition));
        shell.ReturnToPool();

        Assert.Equal((Pooler.poolContainer, Vector3.One), (shell.transform.Parent, shell.transform.LocalScale));
    }

    [Fact]
    public void A_spawn_whose_target_goes_meanwhile_yields_none_and_keeps_the_instance()
    {
        var wing = SceneObject.Create("Wing");
        wing.Destroy();
        Job<IPoolObject?>? spawn = null;
        // Nothing was stocked, so this spawn must first make an instance, and by the time it could
        // be attached the wing is gone.
        Awaits.NextFrame().OnCompleted(() => spawn = Pooler.SpawnAsync(Shell, wing.transform));

        Host.Step(2);

        Assert.Null(spawn!.GetResult());
        // Succeeds without another step because the instance made for the lost target stayed in
        // the pool.
        Assert.NotNull(Pooler.SpawnAsync(Shell, Vector3.Zero).GetResult());
    }

    [Fact]
    public void Destroyed_idle_instances_are_skipped_at_a_position_and_reported_on_a_target()
    {
        Stock(Shell, 3);
        Pooler.poolContainer!.GetChild(0).sceneObject.Destroy();
        Pooler.poolContainer.GetChild(1).sceneObject.Destroy();
        Host.Step();

        // Uses up one destroyed entry and yields null with a warning. One destroyed and one living
        // entry remain, and Take has to find the living one.
        Assert.Null(Pooler.SpawnAsync("Shell", Pooler.transform, default).GetResult());
        ExpectWarning($"Object from pull is null objectGuid = {Shell.Guid}");
        Assert.True(Take("Shell").IsAlive());
    }

    [Fact]
    public void Removing_a_group_releases_its_instances_the_attached_ones_when_they_return()
    {
        Stock(Shell, 3);
        Take("Shell");
        var attached = Pooler.SpawnAsync("Shell", Pooler.transform, default).GetResult()!;

        Pooler.RemoveFromPool("Level");
        Host.Step();
        // The idle shell and the one taken at a position are both under the container and go at
        // once; the attached one lives until it is returned.
        Assert.Equal((0, true), (Pooler.poolContainer!.ChildCount, attached.IsAlive()));

        attached.ReturnToPool();
        Host.Step();
        Assert.True(attached.IsGone());
    }

    [Fact]
    public void An_effect_returns_after_its_longest_emitter_counted_anew_at_each_spawn()
    {
        Stock(Puff);
        var puff = Take("Puff");
        // The first countdown would end 0.2 s into the second use. Nothing may have returned 0.45
        // s into it, so the old countdown must not carry over.
        Host.Run(0.3f);
        puff.ReturnToPool();
        int returns = 0;
        // The event has to come while the object is still active; a late one would add 100 instead
        // of 1 and show in the total.
        Take("Puff").EventReturnToPool += () => returns += puff.sceneObject.IsActive ? 1 : 100;

        Host.Run(0.45f);
        Assert.Equal(0, returns);
        Host.Run(2);
        Assert.Equal((1, false), (returns, puff.sceneObject.IsActive));
    }

    [Fact]
    public void Only_a_lifetime_or_an_effect_that_ends_brings_an_object_back_by_itself()
    {
        Stock(Shell);
        Stock(new Template("Spark", root => root.Add(new PoolObject { lifeTime = 1 })));
        Stock(new Template("Fire", root => root.Add(new ParticleEmitter { looping = true }).sceneObject.Add<EffectPoolObject>()));
        IPoolObject[] taken = [Take("Shell"), Take("Spark"), Take("Fire")];

        Host.Run(2);

        Assert.Equal([true, false, true], taken.Select(item => item.sceneObject.IsActive));
    }

    [Fact]
    public void A_spawn_and_return_allocate_nothing_once_warm()
    {
        Stock(Puff);
        void Cycle()
        {
            Take("Puff").ReturnToPool();
            Pooler.Spawn("Puff", Pooler.transform, Vector3.Up);
            // Longer than the effect's 0.5 s, so the attached Puff is back in the pool before the
            // next cycle and no new one is needed.
            Host.Run(0.6f);
        }
        // The first cycles may allocate while caches and lists grow; the third is the one
        // measured.
        Cycle();
        Cycle();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
