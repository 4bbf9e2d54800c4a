using System.Text;

namespace Kelmoor.Json;

/// <summary>An asset that is just bytes: a JSON tree in its binary or its text form.</summary>
public sealed class BlobAsset : DataAsset
{
    public byte[] bytes = [];

    public string Text => Encoding.UTF8.GetString(bytes);
}
