namespace Korvane.Desktop;

/// <summary>A shader of the 3D view: it takes the air once a frame, and an item for each thing it draws.</summary>
internal sealed class SceneProgram : GpuProgram
{
    private readonly int _air;
    private readonly int _item;

    public SceneProgram(string name, string prelude = "") : base(name, prelude: prelude) =>
        (_air, _item) = (Locate("air"), Locate("item"));

    public void Use(in AirUniforms air)
    {
        Use();
        Set(_air, air);
    }

    public void SetItem<T>(in T item) where T : unmanaged => Set(_item, item);
}
