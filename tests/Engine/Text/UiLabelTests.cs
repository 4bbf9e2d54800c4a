/*
 * Draws labels on a fresh canvas and inspects the vertices they produce, four to a visible
 * character or outline. Show spawns the label, Redraw updates the layout and then fills the shared
 * draw list, and Drawn returns a copy of the result. The last test looks up terms in Localization
 * and draws nothing.
 */
namespace Korvane.Tests;

public class UiLabelTests : EngineTest
{
    private readonly UiDrawList _list = new();

    private static UiLabel Show(UiLabel label) => Spawn(new UiCanvas()).sceneObject.Child("Label").Add(label);

    /// <summary>
    /// Copies the vertices, so a drawing taken earlier can be compared with a later one made in the
    /// same list.
    /// </summary>
    private UiVertex[] Drawn()
    {
        Redraw();
        return _list.Vertices.ToArray();
    }

    private void Redraw()
    {
        _list.Clear();
        Ui.UpdateLayout();
        Ui.Draw(_list);
    }

    [Fact]
    public void Outlines_go_under_all_faces_and_fade_with_the_label()
    {
        Show(new UiLabel { Text = "a <color=#FF0000>b", OutlineWidth = 0.1f, Alpha = 0.5f });

        // The space yields no quad, so two characters give four: both outlines first, then both
        // faces. Taking one vertex from each quad is enough to read the order and colours.
        Color[] expected = [Color.Black, Color.Black, Color.White, Color.Hex(0xFF0000)];
        Assert.Equal(expected.Select(color => color.WithAlpha(0.5f).Pack()), Drawn().Chunk(4).Select(quad => quad[0].Color));
    }

    [Fact]
    public void One_character_is_tweened_alone_and_put_back()
    {
        var animator = new CharacterAnimator(Show(new UiLabel { Text = "<b>ab</b>" }));
        var before = Drawn();

        // Index 1 counts characters without the tags, so it is the b, whose quad is vertices 4 to
        // 7. Even with no duration the offset needs the Step to take effect.
        animator.TweenOffset(1, new Vector2(0f, 30f), 0f);
        Host.Step();
        var after = Drawn();
        animator.Reset();

        Assert.Equal(2, animator.CharacterCount);
        Assert.Equal(before[..4], after[..4]);
        Assert.Equal(before[4].Position.Y + 30f, after[4].Position.Y, 0.01f);
        Assert.Equal(before, Drawn());
    }

    [Fact]
    public void A_fitted_label_follows_its_text_and_allocates_nothing_while_unchanged()
    {
        var label = Show(new UiLabel { Text = "1" });
        label.sceneObject.Add(new UiSizeFitter { FitWidth = true });
        Redraw();
        var narrow = label.UiRect.Width;
        label.Text = "1000";
        // Lays out the new text before measuring starts, so the cost of the change is not counted.
        Redraw();

        // The least of a few redraws: on a busy machine the runtime may allocate a little on the thread for its own ends.
        long least = Enumerable.Range(0, 3).Min(_ =>
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            Redraw();
            return GC.GetAllocatedBytesForCurrentThread() - allocated;
        });
        Assert.Equal(0, least);
        Assert.True(label.UiRect.Width > 3f * narrow);
    }

    [Fact]
    public void A_missing_term_shows_itself_and_warns()
    {
        Localization.Use(new Dictionary<string, string> { ["Buttons/Ok"] = "OK" });

        Assert.Equal(["OK", "Buttons/No", ""], new[] { "Buttons/Ok", "Buttons/No", null }.Select(Localization.Get));
        ExpectWarning("Buttons/No");
    }
}
