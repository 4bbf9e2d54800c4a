namespace Engine;

/// <summary>Packs sprites and glyphs onto a few large textures, so that a whole screen draws in a handful of batches.</summary>
public sealed class Atlas(int pageSize)
{
    private sealed class Shelf(Texture page, int top, int height)
    {
        public readonly Texture Page = page;
        public readonly int Top = top, Height = height;
        public int Used;
    }

    // Each picture's edge is repeated this far outwards, so that filtering never reaches a neighbour.
    private const int Margin = 4;
    private const uint AlphaBits = 0xFF000000;

    private readonly List<Shelf> _shelves = [];

    public static Atlas Pictures { get; } = new(2048);
    public static Atlas Glyphs { get; } = new(1024);

    /// <summary>
    /// How far down one of its pages the pictures reach: below that the page is still empty. None for another texture.
    /// </summary>
    public int? RowsInUse(Texture page)
    {
        int? reach = null;
        foreach (var shelf in _shelves)
            if (shelf.Page == page) reach = Math.Max(reach ?? 0, shelf.Top + shelf.Height);
        return reach;
    }

    public AtlasRegion Add(Texture picture)
    {
        int width = picture.Width + 2 * Margin, height = picture.Height + 2 * Margin;
        if (width > pageSize || height > pageSize)
            throw new ArgumentException($"A picture of {picture.Width} x {picture.Height} does not fit an atlas page.");

        var shelf = ShelfFor(width, height);
        var left = shelf.Used;
        shelf.Used += width;
        for (var y = 0; y < height; y++)
        {
            var row = shelf.Page.Pixels.AsSpan((shelf.Top + y) * pageSize + left, width);
            for (var x = 0; x < width; x++) row[x] = BledPixel(picture, x - Margin, y - Margin);
        }
        shelf.Page.MarkChanged();
        return new AtlasRegion(shelf.Page, left + Margin, shelf.Top + Margin, picture.Width, picture.Height);
    }

    private Shelf ShelfFor(int width, int height)
    {
        var roomy = _shelves.Where(shelf => shelf.Height >= height && shelf.Used + width <= pageSize)
            .MinBy(shelf => shelf.Height);
        if (roomy is not null && roomy.Height <= height * 2) return roomy;

        // Rounded up so that pictures of nearly one height, as glyphs are, share a shelf.
        height = Math.Min(pageSize, (height + 15) / 16 * 16);
        if (_shelves is [.., var last] && last.Top + last.Height + height <= pageSize)
            _shelves.Add(new Shelf(last.Page, last.Top + last.Height, height));
        else if (roomy is not null)
            return roomy;
        else
            _shelves.Add(new Shelf(new Texture(pageSize, pageSize), 0, height));
        return _shelves[^1];
    }

    // A clear pixel takes a visible neighbour's colour; left black, filtering would give the picture a dark fringe.
    private static uint BledPixel(Texture picture, int x, int y)
    {
        var pixel = PixelAt(picture, x, y);
        for (var i = 0; i < 9 && (pixel & AlphaBits) == 0; i++)
        {
            var neighbour = PixelAt(picture, x + i % 3 - 1, y + i / 3 - 1);
            if ((neighbour & AlphaBits) != 0) return neighbour & ~AlphaBits;
        }
        return pixel;
    }

    private static uint PixelAt(Texture picture, int x, int y) =>
        picture.Pixels[Math.Clamp(y, 0, picture.Height - 1) * picture.Width + Math.Clamp(x, 0, picture.Width - 1)];
}
