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
    private uint _indices;
    private int _capacity;

    public int Count { get; private set; }

    /// <summary>One triangle that covers the viewport, in clip space.</summary>
    public static GpuBuffer ScreenTriangle() =>
        new GpuBuffer(VertexField.Float2).Fill<Vector2>([new(-1, -1), new(-1, 3), new(3, -1)]);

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

    /// <summary>From now on, draws count these indices instead of the vertices.</summary>
    public void Index(ReadOnlySpan<ushort> indices)
    {
        Count = indices.Length;
        Rlgl.EnableVertexArray(_array);
        fixed (ushort* data = indices) _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
    }

    public void Draw() => Draw(0, Count);

    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(_array);
        if (_indices == 0) Rlgl.DrawVertexArray(first, count);
        else Rlgl.DrawVertexArrayElements(first, count, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.UnloadVertexBuffer(_indices);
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
