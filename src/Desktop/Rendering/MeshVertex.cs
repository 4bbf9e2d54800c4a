using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>A corner of a lit triangle, as mesh.vert reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color)
{
    public static GpuBuffer NewBuffer() => new(VertexField.Float3, VertexField.Float3, VertexField.Color);
}
