namespace Kelmoor.Pools;

/// <summary>The pools that a loader fills.</summary>
public sealed class KelPoolPreset : DataAsset
{
    public Item[] items = [];

    public sealed class Item
    {
        public Template template = null!;
        public int initialSize;
        public bool isGrow;
        public bool isLimitCapacity;
        public int maxCapacity;

        /// <summary>Whether an authoring tool shows the item unfolded.</summary>
        public bool isOpened;
    }
}
