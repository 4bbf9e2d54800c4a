using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>One field of a vertex: so many floats, or a colour packed in four bytes.</summary>
internal enum VertexField { Color, Float1, Float2, Float3, Float4 }

/// <summary>Triangles on the graphics card, three vertices each. The fields are the shader's inputs, in order.</summary>
internal sealed unsafe class GpuBuffer(params VertexField[] fields) : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _buffer;
    private int _capacity;

    public int Count { get; private set; }

    /// <summary>Replaces the vertices. Say so if that will happen every frame: room to grow is then set aside.</summary>
    public GpuBuffer Fill<T>(ReadOnlySpan<T> vertices, bool everyFrame = false) where T : unmanaged
    {
        Count = vertices.Length;
        var bytes = MemoryMarshal.AsBytes(vertices);
        if (bytes.IsEmpty) return this;
        if (bytes.Length > _capacity) Allocate(everyFrame ? bytes.Length * 2 : bytes.Length, sizeof(T), everyFrame);
        fixed (byte* data = bytes) Rlgl.UpdateVertexBuffer(_buffer, data, bytes.Length, 0);
        return this;
    }

    public void Draw() => Draw(0, Count);

    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArray(first, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
    }

    private void Allocate(int capacity, int stride, bool everyFrame)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
        _buffer = Rlgl.LoadVertexBuffer(null, _capacity = capacity, everyFrame);
        for (int i = 0, offset = 0; i < fields.Length; i++)
        {
            var packed = fields[i] == VertexField.Color;
            var count = packed ? 4 : (int)fields[i];
            Rlgl.SetVertexAttribute((uint)i, count, packed ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT, packed, stride, offset);
            Rlgl.EnableVertexAttribute((uint)i);
            offset += packed ? count : count * sizeof(float);
        }
    }
}
