namespace Korvane.Content;

/// <summary>Short words for filling in a draft with models.</summary>
internal static class Drafting
{
    /// <summary>A child that shows a mesh, on its parent's layer.</summary>
    public static SceneObject Model(this SceneObject parent, string name, Mesh mesh, Material? material = null,
        Vector3 at = default)
    {
        var child = parent.Child(name, at).On(parent.Layer);
        child.Add(new MeshRenderer { mesh = mesh, material = material ?? Material.Glossy });
        return child;
    }

    /// <summary>
    /// A child that shows a piece, under a parent that stands at <paramref name="origin"/> in the model's space.
    /// </summary>
    public static SceneObject Model(this SceneObject parent, ModelPiece piece, Material? material = null,
        Vector3 origin = default) =>
        parent.Model(piece.Name, piece.Mesh, material, piece.Pivot - origin);

    public static SceneObject On(this SceneObject target, int layer)
    {
        target.Layer = layer;
        return target;
    }

    public static SceneObject With(this SceneObject target, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) target.Add(component);
        return target;
    }

    public static void Propeller(this SceneObject carrier, PropellerModel propeller, Vector3 origin = default)
    {
        var blades = carrier.Model(propeller, origin: origin)
            .With(new PlanePropeller { _behaviour = PlanePropellerBehaviourEnum.ActiveAlways });
        blades.Model("Blur", propeller.Blur, Material.Translucent).Add(new PlanePropeller());
    }
}
