/*
 * Checks that pools hand out copies within their limits, and that both loaders fill pools
 * gradually. Templates go in through KelPool.Add and copies are fetched by template name. The
 * loaders, one a component and the other a system run by hand, report their progress to a shared
 * list.
 */
using Kelmoor.Pools;

namespace Korvane.Tests;

public sealed class FrameworkPoolTests : EngineTest
{
    private static readonly Template Shell = new("Shell", root => root.Add<KelPoolable>());

    /// <summary>
    /// Five requests meet two ready copies: without growth 2 are served, with growth up to 3 come
    /// 3, and without a limit all 5.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 5)]
    public void A_pool_yields_copies_up_to_its_limit_and_takes_them_back(bool grows, bool limited, int expected)
    {
        KelPool.Add(new() { template = Shell, initialSize = 2, isGrow = grows, isLimitCapacity = limited, maxCapacity = 3 });
        // OfType drops the nulls of refused requests.
        var copies = Enumerable.Range(0, 5).Select(_ => KelPool.Get<KelPoolable>("Shell")).OfType<KelPoolable>().ToArray();
        Assert.Equal(expected, copies.Count(copy => copy.sceneObject.IsActive));
        Assert.False(copies[0].ReturnToPool().sceneObject.IsActive);
        // Every other copy is still out, so the one just returned must be served again.
        Assert.Same(copies[0].sceneObject, KelPool.Get("Shell", Vector3.One));
        Assert.Equal(Vector3.One, copies[0].transform.Position);
    }

    [Fact]
    public void An_unknown_name_or_a_template_that_cannot_be_pooled_yields_none()
    {
        KelPool.Add(new() { template = new Template("Bare", _ => { }), isGrow = true });
        Assert.Null(KelPool.Get("Bare"));
        Assert.Null(KelPool.Get("Other"));
        ExpectWarning("Can't find the `Other` in the pool!");
    }

    [Fact]
    public void Both_loaders_add_a_few_items_a_frame()
    {
        var preset = new KelPoolPreset { items = [.. Enumerable.Repeat(new KelPoolPreset.Item { template = Shell }, 6)] };
        List<float> progress = [];
        Spawn(new KelPoolLoader { pools = [preset, preset], loadOnStart = true }).OnComplete(() => progress.Add(-1))
            .EventProcess += (_, share) => progress.Add(share);
        Host.Step(8);

        var system = new KelPoolLoaderSystem { pools = { preset } }.OnComplete(() => progress.Add(-1)).StartLoading();
        // Subscribed after StartLoading, yet the first share still arrives, so loading begins only
        // with Execute.
        system.EventProcess += (_, share) => progress.Add(share);
        for (var i = 0; i < 3; i++) system.Execute();

        // Five items a frame: 12 items take three frames and 6 take two, with -1 marking
        // completion after the last share.
        Assert.Equal([5 / 12f, 10 / 12f, 1, -1, 5 / 6f, 1, -1], progress);
        // 12 and 6 items, each with its own name although they share one template.
        Assert.Equal(18, KelPool.GetPoolNames().Length);
    }
}
