/// <summary>Sets and clears a layer's bit in a mask.</summary>
public static class LayerExtensions
{
    public static void AddLayerToCullingMask(this Camera camera, int layer) =>
        camera.CullingMask = AddLayerToLayerMask(camera.CullingMask, layer);

    public static void RemoveLayerFromCullingMask(this Camera camera, int layer) =>
        camera.CullingMask = RemoveLayerFromLayerMask(camera.CullingMask, layer);

    /// <summary>
    /// The shift binds before the or: adding layer 3 to mask 1 gives 1 | 8 = 9.
    /// </summary>
    public static int AddLayerToLayerMask(int layerMask, int layer) => layerMask | 1 << layer;

    /// <summary>
    /// Inverting the bit keeps the other layers: 9 without layer 3 is 1.
    /// </summary>
    public static int RemoveLayerFromLayerMask(int layerMask, int layer) => layerMask & ~(1 << layer);
}
