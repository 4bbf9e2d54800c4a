namespace Engine;

/// <summary>Shows a mesh at its transform.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? mesh;

    /// <summary>The materials of the mesh's slots after the first. Slots beyond them take the first's.</summary>
    public Material[] furtherMaterials = [];

    /// <summary>
    /// It thins out as it nears the lens, and is gone before it would fill the view, as particles do. Meant for what flies at
    /// the camera, and for what the gun throws past it; never for the land, which is always that near, nor for the player's
    /// own plane and gun.
    /// </summary>
    public bool fadesNearLens;

    /// <summary>How much of it shows, from 0 to 1, on top of any fade near the lens: for what must give way to the view.</summary>
    public float opacity = 1f;

    private PropertyBlock?[] _slotBlocks = [];

    public override int SlotCount => mesh?.SlotCount ?? 1;

    public override PropertyBlock? SlotBlock(int slot)
    {
        if (slot < 0 || slot >= SlotCount) return null;
        if (slot >= _slotBlocks.Length) Array.Resize(ref _slotBlocks, SlotCount);
        return _slotBlocks[slot] ??= new PropertyBlock();
    }

    /// <summary>A slot's material with the overrides applied.</summary>
    public Surface SlotSurface(int slot) => Surface.Of(
        slot > 0 && slot <= furtherMaterials.Length ? furtherMaterials[slot - 1] : material,
        Block,
        (slot < _slotBlocks.Length ? _slotBlocks[slot] : null) ?? Block);
}
