/// <summary>Changes one property of a renderer and leaves its others. A slot that the renderer lacks is ignored.</summary>
public static class RendererExtensions
{
    /// <summary>
    /// Looked up once and reused, and also the property that OrColor falls back to.
    /// </summary>
    public static readonly int COLOR = MaterialProperty.Id("_BaseColor");

    public static void ChangeColor(this Renderer renderer, Color color) => renderer.Block.SetColor(COLOR, color);

    /// <summary>
    /// SlotBlock gives null for a slot the renderer lacks, and the conditional call then does
    /// nothing.
    /// </summary>
    public static void ChangeColor(this Renderer renderer, int materialIndex, Color color, int colorPropertyId = -1) =>
        renderer.SlotBlock(materialIndex)?.SetColor(OrColor(colorPropertyId), color);

    /// <summary>
    /// Here colorPropertyId selects the float property to write, despite its name.
    /// </summary>
    public static void ChangeFloat(this Renderer renderer, int materialIndex, float value, int colorPropertyId = -1) =>
        renderer.SlotBlock(materialIndex)?.SetFloat(OrColor(colorPropertyId), value);

    /// <summary>
    /// The flag is stored as a float, 1 or 0.
    /// </summary>
    public static void ChangeBool(this Renderer renderer, int materialIndex, bool value, int colorPropertyId = -1) =>
        renderer.ChangeFloat(materialIndex, value ? 1 : 0, colorPropertyId);

    /// <summary>
    /// Any negative id means COLOR, while 0 counts as a real id.
    /// </summary>
    private static int OrColor(int propertyId) => propertyId < 0 ? COLOR : propertyId;
}
