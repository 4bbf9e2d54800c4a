/*
 * UiDrawList offers each quad's texture and clip to its last batch through TryTake, and starts a
 * new batch when that refuses.
 */
namespace Engine;

/// <summary>A run of quads that one draw call covers.</summary>
public struct UiBatch
{
    public Texture? Pictures;
    public Texture? Glyphs;
    public Rect Clip;
    public int FirstQuad;
    public int QuadCount;

    internal bool TryTake(Texture? pictures, Texture? glyphs, Rect clip)
    {
        if (clip != Clip || Clashes(Pictures, pictures) || Clashes(Glyphs, glyphs))
            return false;

        // Filled only after every check has passed, so a refusal leaves the batch unchanged.
        Pictures ??= pictures;
        Glyphs ??= glyphs;
        return true;
    }

    private static bool Clashes(Texture? bound, Texture? wanted) => bound is not null && wanted is not null && bound != wanted;
}
