using System.Text;

namespace Kelmoor.Json;

// Trees in streams, files and Base64 text.
public partial class KelJSONItem
{
    // Far deeper than any real tree, and far short of what would overflow the stack.
    private const int MaxDepth = 512;

    public void SaveToStream(Stream aStream)
    {
        using var writer = new BinaryWriter(aStream, Encoding.UTF8, leaveOpen: true);
        Serialize(writer);
    }

    public byte[] SaveToBytes()
    {
        using var stream = new MemoryStream();
        SaveToStream(stream);
        return stream.ToArray();
    }

    public string SaveToBase64() => Convert.ToBase64String(SaveToBytes());
    public void SaveToFileAsStream(string aFileName) => File.WriteAllBytes(WithFolder(aFileName), SaveToBytes());
    public void SaveToFileAsText(string aFileName) => File.WriteAllText(WithFolder(aFileName), Export());

    public static KelJSONItem LoadFromStream(Stream aStream)
    {
        using var reader = new BinaryReader(aStream, Encoding.UTF8, leaveOpen: true);
        try
        {
            return Read(reader, 0);
        }
        catch (Exception cause) when (cause is IOException or FormatException)
        {
            throw new InvalidDataException("KelJSON Deserialize: The data is truncated or damaged.", cause);
        }
    }

    public static KelJSONItem LoadFromBytes(byte[] aBytes) => LoadFromStream(new MemoryStream(aBytes));
    public static KelJSONItem LoadFromBase64(string aBase64) => LoadFromBytes(Convert.FromBase64String(aBase64));
    public static KelJSONItem LoadFromFileAsStream(string aFileName) => LoadFromBytes(File.ReadAllBytes(aFileName));

    public static KelJSONItem? LoadFromFileAsText(string aFileName) => File.Exists(aFileName)
        ? KelJSON.Parse(File.ReadAllText(aFileName))
        : throw new FileNotFoundException($"KelJSONItem LoadFromTextFile: File `{aFileName}` not found.");

    private static string WithFolder(string aFileName)
    {
        new FileInfo(aFileName).Directory?.Create();
        return aFileName;
    }

    private static KelJSONItem Read(BinaryReader aReader, int aDepth) => (KelJSONBinaryTag)aReader.ReadByte() switch
    {
        KelJSONBinaryTag.Array => ReadMembers(new KelJSONArray(), aReader, aDepth),
        KelJSONBinaryTag.Object => ReadMembers(new KelJSONObject(), aReader, aDepth),
        KelJSONBinaryTag.Value => new KelJSONData(aReader.ReadString()),
        KelJSONBinaryTag.IntValue => new KelJSONData(aReader.ReadInt32()),
        KelJSONBinaryTag.DoubleValue => new KelJSONData(aReader.ReadDouble()),
        KelJSONBinaryTag.BoolValue => new KelJSONData(aReader.ReadBoolean()),
        KelJSONBinaryTag.FloatValue => new KelJSONData(aReader.ReadSingle()),
        var tag => throw new InvalidDataException($"KelJSON Deserialize: Unknown tag {tag}"),
    };

    // The count is never trusted for an allocation: a false one simply runs into the end of the data.
    private static KelJSONItem ReadMembers(KelJSONItem aContainer, BinaryReader aReader, int aDepth)
    {
        var count = aReader.ReadInt32();
        if (count < 0 || aDepth >= MaxDepth) throw new FormatException($"A container of {count} items at depth {aDepth}.");
        for (var i = 0; i < count; i++)
            aContainer.Add(aContainer is KelJSONObject ? aReader.ReadString() : null, Read(aReader, aDepth + 1));
        return aContainer;
    }
}
