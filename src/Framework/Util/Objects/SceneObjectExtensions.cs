/// <summary>The layer test behind every contact filter.</summary>
public static class SceneObjectExtensions
{
    public static bool IsInLayerMask(this SceneObject obj, int layerMask) => (layerMask & 1 << obj.Layer) != 0;
}
