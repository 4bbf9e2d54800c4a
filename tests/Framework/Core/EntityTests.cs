/*
 * Checks how node lists track entities by their components, and how duplicate singletons are
 * weeded out. Entities enter the engine explicitly, after which adding or removing a component
 * must update a list that the test already holds. The singleton test needs a frame to pass before
 * duplicates are gone.
 */
using Kelmoor.Core;

namespace Korvane.Tests;

public sealed class EntityTests : EngineTest
{
    private sealed class Coin : Component;

    [Fact]
    public void A_node_list_follows_entities_and_their_components_and_reuses_nodes()
    {
        KelEntity early = Spawn(new KelEntity()), late = Spawn(new KelEntity());
        var coin = early.Add<Coin>();
        KelEngine.AddEntity(early);
        var nodes = KelEngine.GetNodes<KelNode<Coin>>();
        KelEngine.AddEntitiesFromHierarchy(late.transform);
        // Kept to prove by reference, further down, that the same node object is refilled for
        // another entity.
        var node = nodes[0];
        Assert.Equal((1, early, coin), (nodes.Count, node.Entity, node.Component1));

        KelEngine.RemoveEntity(early);
        // The late entity was registered without a Coin, so it matches only from here on.
        late.Add<Coin>();
        Assert.Equal((1, node, late), (nodes.Count, nodes[0], node.Entity));

        late.Remove<Coin>();
        Assert.Equal(0, nodes.Count);
    }

    [Fact]
    public void A_locked_list_puts_changes_off_and_an_absent_node_is_not_removed()
    {
        var list = new KelNodeList<string>();
        list.EventNodeRemoved += _ => Assert.Fail("Nothing was there to remove.");
        list.Lock();
        list.Add("a");
        list.Remove("absent");
        Assert.Equal(0, list.Count);
        list.Unlock();
        Assert.Equal(1, list.Count);
    }

    private sealed class Hub : MasterSingleton<Hub>;

    [Fact]
    public void A_second_singleton_removes_itself_and_its_object_only_if_that_holds_nothing_else()
    {
        // The third Hub shares its object with a Coin, so only the component may go, while the
        // second takes its object with it.
        Hub first = Spawn(new Hub()), alone = Spawn(new Hub()), sharing = Spawn(new Coin()).sceneObject.Add<Hub>();
        Host.Step();
        ExpectWarning("More than one singleton object of type Hub exists.");
        Assert.Same(first, Hub.Instance);
        Assert.Equal((true, true, false), (alone.sceneObject.IsGone(), sharing.IsGone(), sharing.sceneObject.IsGone()));

        first.sceneObject.Destroy();
        Host.Step();
        Assert.Null(Hub.Instance);
    }
}
