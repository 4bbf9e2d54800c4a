/// <summary>The build's version text.</summary>
public sealed class BuildVersion : DataAsset
{
    public string value = "0";
}
