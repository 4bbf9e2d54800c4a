using Kelmoor.Json;

namespace Vantrel;

/// <summary>Four lists of names, each a binary JSON tree with the array "content/names".</summary>
public sealed class NameData : DataAsset
{
    public const string Path = "Vantrel/NameData";

    public BlobAsset names = null!;
    public BlobAsset firstNames = null!;
    public BlobAsset middleNames = null!;
    public BlobAsset places = null!;
}
