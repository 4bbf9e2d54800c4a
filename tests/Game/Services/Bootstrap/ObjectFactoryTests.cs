/*
 * Checks that ObjectFactory.Create places a template under a parent, finds the wanted component
 * below its root, and names the path when there is no such template.
 */
namespace Korvane.Tests;

public sealed class ObjectFactoryTests : EngineTest
{
    private sealed class Marker : Component;

    [Fact]
    public void A_view_keeps_its_local_placement_under_its_parent_and_is_found_on_a_child()
    {
        Catalog.Add("UI/Probe/Probe", new Template("Probe", root =>
        {
            root.transform.LocalPosition = new(0f, 5f, 0f);
            root.Child("Body").Add(new Marker());
        }));
        var parent = SceneObject.Create("Canvas");
        parent.transform.Position = new(10f, 0f, 0f);

        // Marker sits on Body, so its parent is the view's root. Keeping the world position
        // instead would give a local one of (-10, 5, 0).
        var view = ObjectFactory.Create<Marker>("UI/Probe/Probe", parent.transform)!.transform.Parent!;
        Assert.Equal((new Vector3(0f, 5f, 0f), parent.transform), (view.LocalPosition, view.Parent));
    }

    [Fact]
    public void A_missing_template_stops_with_its_path() => Assert.Contains("UI/Gone/Gone",
        Assert.Throws<ArgumentException>(() => ObjectFactory.Create<Marker>("UI/Gone/Gone")).Message);
}
