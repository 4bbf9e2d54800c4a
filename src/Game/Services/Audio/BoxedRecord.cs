using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Tolmar.Audio;

/// <summary>A boxed bool or float in the MS-NRBF record format, which is how saves hold the sound settings.</summary>
internal static class BoxedRecord
{
    private const byte BooleanType = 1, SingleType = 11;

    // The stream header (root object 1, no header array, version 1.0), then the start of system class record 1.
    private static ReadOnlySpan<byte> Opening => [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 4, 1, 0, 0, 0];

    public static byte[] Write<T>(T value)
    {
        const byte PrimitiveMember = 0, MessageEnd = 11;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Opening);
        writer.Write(typeof(T).FullName!);
        writer.Write(1);
        writer.Write("m_value");
        writer.Write(PrimitiveMember);
        switch (value)
        {
            case bool flag:
                writer.Write(BooleanType);
                writer.Write(flag);
                break;
            case float number:
                writer.Write(SingleType);
                writer.Write(number);
                break;
            default:
                throw new NotSupportedException($"A saved setting is a bool or a float, not {typeof(T)}");
        }

        writer.Write(MessageEnd);
        return stream.ToArray();
    }

    /// <summary>Only decodes: whatever the bytes name, no object is built from them. Null unless they hold a usable T.</summary>
    public static T? Read<T>(byte[] bytes)
        where T : struct
    {
        try
        {
            return NrbfDecoder.Decode(new MemoryStream(bytes)) is PrimitiveTypeRecord<T> { Value: not float.NaN } record
                ? record.Value
                : null;
        }
        catch (Exception e) when (e is SerializationException or IOException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }
}
