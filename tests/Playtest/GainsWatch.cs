using Korvane.Playtest;
using Vantrel.UI;

namespace Korvane.Tests;

/// <summary>
/// Looks at the floating texts in every frame of a battle, the balance's gains and the crates' hints: the text of two that
/// are both drawn never crosses, nor does one cross the top bar, the pause button or a medal.
/// </summary>
public sealed class GainsWatch
{
    private const float Faint = 0.05f;

    // Two boxes may touch by this much, a pixel or two.
    private const float Touch = 2f;

    public GainsWatch(Session session) => session.Stepped += () => Check(session);

    public List<string> Faults { get; } = [];

    /// <summary>The most floating texts drawn in one frame.</summary>
    public int MostAtOnce { get; private set; }

    private void Check(Session session)
    {
        if (Sight.Place != Place.Battle) return;
        Ui.UpdateLayout();
        string when = $"level {Sight.Level} at {session.Seconds:0.00} s";
        var gains = Scenes.FindAll<FlyingLabel>().Select(label => label.labelText)
            .Concat(Scenes.FindAll<Vantrel.FlyingLabel>().Select(hint => hint.Find<UiLabel>()!))
            .Where(text => Shown.Alpha(text) > Faint).Select(text => (text.Text, Box: Shown.TextBox(text))).ToArray();
        MostAtOnce = Math.Max(MostAtOnce, gains.Length);
        if (gains.Length == 0) return;

        for (int i = 0; i < gains.Length; i++)
            for (int j = i + 1; j < gains.Length; j++)
                if (Overlaps(gains[i].Box, gains[j].Box))
                    Faults.Add($"\"{gains[i].Text}\" at {Show(gains[i].Box)} crosses "
                        + $"\"{gains[j].Text}\" at {Show(gains[j].Box)}, {when}");

        foreach (var (name, rect) in Kept())
            foreach (var (text, box) in gains)
                if (Overlaps(box, rect)) Faults.Add($"\"{text}\" at {Show(box)} crosses {name} at {Show(rect)}, {when}");
    }

    // What a gain keeps clear of: the top bar's parts, the pause button and the medals.
    private static IEnumerable<(string Name, Rect Rect)> Kept()
    {
        var hud = Sight.View<InGameView>();
        foreach (var part in hud.topBar.sceneObject.AllInChildren<UiGraphic>())
            if (Shown.Alpha(part) > Faint)
                yield return (part.sceneObject.Path, part is UiLabel label ? Shown.TextBox(label) : Ui.ScreenRectOf(part));
        foreach (var medal in Scenes.FindAll<MedalAnimator>())
            if (Shown.Alpha(medal.image) > Faint) yield return (medal.sceneObject.Name, Ui.ScreenRectOf(medal.image));
    }

    private static string Show(Rect rect) => $"{rect.X:0},{rect.Y:0} {rect.Width:0}x{rect.Height:0}";

    private static bool Overlaps(Rect a, Rect b) => a.Intersect(b).Size is var size && size.X > Touch && size.Y > Touch;
}
