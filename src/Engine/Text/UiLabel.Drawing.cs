/*
 * Draws the laid-out text in up to three passes over the same characters: shadow, outline, face.
 * Reading the layout first brings the parsed items up to date, so items and places match index for
 * index. Each character's animated look then shifts, scales or recolours it without a new layout.
 */
namespace Engine;

public sealed partial class UiLabel
{
    private enum Pass { Shadow, Outline, Face }

    // Keeps a little of the field beyond the widest outline, for the anti-aliased edge.
    private const float WidestGrowth = Glyph.Spread * 0.85f;

    /// <summary>How much every stroke is thickened on each side, in ems.</summary>
    public float Weight { get; set; }

    /// <summary>In ems.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline is repeated below the text, in ems.</summary>
    public float ShadowDrop { get; set; }

    protected internal override void Draw(UiDrawList list, Rect rect)
    {
        if (Color.A <= 0f) return;

        // Every outline goes down before any face, or each letter's outline would bite into its neighbour.
        var places = Layout.Places;
        if (ShadowDrop > 0f) DrawPass(list, rect.Min, places, Pass.Shadow);
        if (OutlineWidth > 0f) DrawPass(list, rect.Min, places, Pass.Outline);
        DrawPass(list, rect.Min, places, Pass.Face);
    }

    private void DrawPass(UiDrawList list, Vector2 origin, IReadOnlyList<TextLayout.Place> places, Pass pass)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            var (item, place) = (_items[i], places[i]);
            if (char.IsWhiteSpace(item.Character)) continue;

            // Looks are added on demand, so the list may be shorter than the text.
            var look = i < _looks.Count ? _looks[i] : Plain;
            var toMiddle = new Vector2(place.Advance, Typeface.CapHeight * place.Size) / 2f;
            var middle = origin + place.Pen + toMiddle + look.Offset;
            var em = place.Size * look.Scale;
            if (item.Sprite is { } sprite)
            {
                // Sprites get neither shadow nor outline.
                if (pass != Pass.Face) continue;
                // Dividing by the height keeps the proportions: a 64 by 32 sprite at 20 to the em
                // becomes 46 by 23.
                var size = sprite.Size / sprite.Size.Y * TextLayout.SpriteHeight * em;
                list.AddQuad(sprite.Texture, new Rect(middle - size / 2f, size), sprite.Region.UvRect, Faded(Color.White));
            }
            else
            {
                // Stepping back by the scaled half extent makes a character grow about its middle,
                // not from its pen.
                var pen = middle - toMiddle * look.Scale - new Vector2(0f, pass == Pass.Shadow ? ShadowDrop * em : 0f);
                // The outline includes the face's own thickening, so its visible width stays the
                // same on bold text.
                var growth = Weight + (item.Bold ? TextLayout.BoldWeight : 0f) + (pass == Pass.Face ? 0f : OutlineWidth);
                var color = pass == Pass.Face ? look.Color ?? OwnColor(i) : OutlineColor;
                DrawGlyph(list, Typeface.GlyphOf(item.Character), pen, em, growth, Faded(color));
            }
        }
    }

    private static void DrawGlyph(UiDrawList list, Glyph glyph, Vector2 pen, float em, float growth, Color color)
    {
        if (glyph.Field is not { } field) return;
        // No growth puts the edge at 0.5, and more growth lowers it. The cap stops it at 0.075,
        // since 0.5 - 0.5 * 0.85 = 0.075.
        var edge = 0.5f - 0.5f * MathF.Min(growth, WidestGrowth) / Glyph.Spread;
        var style = new GlyphStyle(0.5f / (Glyph.Spread * Glyph.PixelsPerEm), edge);
        list.AddGlyph(field.Texture, new Rect(pen + glyph.Corner * em, glyph.Size * em), field.UvRect, color, style);
    }

    /// <summary>
    /// Multiplies the alphas, so the label's fade also reaches outlines, tagged colours and
    /// sprites.
    /// </summary>
    private Color Faded(Color color) => color with { A = color.A * Color.A };
}
