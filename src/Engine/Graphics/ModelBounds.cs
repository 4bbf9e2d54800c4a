namespace Engine;

/// <summary>Measures the models under an object, as they stand.</summary>
public static class ModelBounds
{
    /// <summary>The box round every model under the object, shown or not, in the object's own space; none without one.</summary>
    public static Bounds? Of(SceneObject root)
    {
        Bounds? whole = null;
        var fromWorld = Matrix4x4.Invert(root.transform.Matrix, out var inverse) ? inverse : Matrix4x4.Identity;
        foreach (var renderer in root.AllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.mesh is not { } mesh) continue;
            var bounds = mesh.Bounds.Transformed(renderer.transform.Matrix * fromWorld);
            whole = whole?.Including(bounds) ?? bounds;
        }
        return whole;
    }
}
