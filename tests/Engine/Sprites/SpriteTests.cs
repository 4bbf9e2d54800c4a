/*
 * Checks the painting of shapes, the packing of pictures into shared pages and the late painting
 * of sprites, all by reading pixels back. Flat colours make the expected pixels exact, so bleeding
 * between neighbours or a missing border shows at once.
 */
namespace Korvane.Tests;

public class SpriteTests
{
    [Fact]
    public void A_shape_covers_its_true_area_with_soft_edges()
    {
        var shape = Shape.Circle(20, 20, 15) - Shape.Polygon(15, 15, 25, 15, 25, 25).Turn(30, 20, 20);

        var picture = new Painter(80, 80) { Scale = 2f }.Fill(shape, Color.White).ToTexture();

        var alphas = picture.Pixels.Select(pixel => Color.Unpack(pixel).A).ToArray();
        // The sum of alphas is the covered area in pixels. The triangle of area 50 stays inside
        // the circle however it is turned, and scale 2 makes every unit four pixels: 4 * (706.9 -
        // 50) = 2627.
        Assert.Equal(4f * (MathF.PI * 225f - 50f), alphas.Sum(), 4f);
        Assert.Contains(alphas, alpha => alpha is > 0.3f and < 0.7f);
    }

    [Fact]
    public void Packed_pictures_stay_whole_and_spill_onto_new_pages()
    {
        var atlas = new Atlas(128);
        var packed = Enumerable.Range(1, 30).Select(i =>
        {
            // A colour of its own for each picture reveals any overlap with another.
            var color = Color.Hex(i);
            var picture = new Painter(5 + i * 7 % 40, 5 + i * 11 % 50).Fill(Shape.Everywhere, color).ToTexture();
            return (Color: color, Region: atlas.Add(picture));
        }).ToArray();

        Assert.InRange(packed.DistinctBy(entry => entry.Region.Texture).Count(), 2, 6);
        foreach (var (color, (page, left, top, width, height)) in packed)
        {
            // One pixel beyond the edge too, which filtering reads.
            for (var y = -1; y <= height; y++)
                Assert.All(Enumerable.Range(left - 1, width + 2), x => Assert.Equal(color.Pack(), page[x, top + y].Pack()));
        }

        // Below how far a page is in use, nothing has been drawn yet: a copy of the rows above it shows every picture.
        foreach (var page in packed.Select(entry => entry.Region.Texture).Distinct())
        {
            var reach = atlas.RowsInUse(page)!.Value;
            // The extra 1 is the border row below the picture, which must also lie within the rows
            // in use.
            Assert.All(packed.Where(entry => entry.Region.Texture == page), entry =>
                Assert.InRange(entry.Region.Y + entry.Region.Height + 1, 1, reach));
            Assert.All(page.Pixels[(reach * page.Width)..], pixel => Assert.Equal(0u, pixel));
        }
        Assert.Null(atlas.RowsInUse(new Texture(128, 128)));
        // As wide as the page, the picture leaves no room for its border and is refused.
        Assert.Throws<ArgumentException>(() => atlas.Add(new Texture(128, 4)));
    }

    [Fact]
    public void A_sprite_is_painted_once_when_first_drawn_and_has_no_dark_fringe()
    {
        var paintings = 0;
        var sprite = Sprite.Paint("half", 8, 8, painter =>
        {
            paintings++;
            painter.Fill(Shape.Box(0, 0, 4, 8), Color.White);
        });
        // Creating the sprite must not paint it; reading Texture below does, and the reads of
        // Region after it must not paint again.
        Assert.Equal(0, paintings);

        // Column 4 is the first one outside the box. It has to be clear yet white, because
        // filtering blends it with the edge and black would darken that.
        Assert.Equal(Color.White.WithAlpha(0f), sprite.Texture[sprite.Region.X + 4, sprite.Region.Y + 4]);
        Assert.Equal(1, paintings);
    }
}
