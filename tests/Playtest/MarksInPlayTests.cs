using Upgrades = Korvane.Content.Upgrades;
using Korvane.Playtest;
using Vantrel.UI;

namespace Korvane.Tests;

/// <summary>The marks on targets and the prompts, frame by frame over the shipped levels as they are played.</summary>
public sealed class MarksInPlayTests
{
    private const float Faint = 0.02f;

    // A bar stands this close to what it measures, and two arrows may touch by this much.
    private const float NearBar = 40f;
    private const float Touch = 4f;

    public static TheoryData<UpgradeNameEnum, int, int> Runs => new()
    {
        // The first eight levels fly both kinds of level and meet every kind of enemy, with what the player buys.
        { UpgradeNameEnum.Weapon, -1, 8 },
        // The first three, an air level in two sceneries and a bombing run, with each of the other guns chosen.
        { UpgradeNameEnum.Weapon, 1, 3 }, { UpgradeNameEnum.Weapon, 2, 3 }, { UpgradeNameEnum.SecondWeapon, 1, 3 },
        // With one of them every shipped level and the first of those that come again: the later ones bring missile carriers,
        // heavies in pairs, close formations of ground targets and marks crowding under the HUD's buttons.
        { UpgradeNameEnum.Weapon, 3, 16 },
    };

    [Theory, MemberData(nameof(Runs))]
    public void Marks_show_no_more_than_is_seen_of_their_target_and_neither_they_nor_a_moving_prompt_cover_the_hud(
        UpgradeNameEnum line, int item, int levels)
    {
        using var session = new Session(seed: 3);
        var player = new Player(session);
        var faults = new List<string>();
        var seen = new HashSet<string>();
        session.Stepped += () => Check(session, faults, seen);
        session.Boot();
        if (item >= 0)
        {
            Upgrades.All.Value.SetSelected((int)line, item);
            player.Shopper.KeepsChoice = true;
        }
        session.Attempt(() => Campaign.Win(session, player, levels, TextWriter.Null));

        Assert.True(session.Faults.Count == 0, string.Join('\n', session.Faults));
        Assert.True(faults.Count == 0, $"{faults.Count} faults, the first:\n{string.Join('\n', faults.Take(12))}");
        Assert.Equal(levels, session.Won);
        // Rammers, which fly at the lens, come in the longer run.
        HashSet<string> expected = levels < 8
            ? ["growing mark", "moving prompt"]
            : ["fading mark", "growing mark", "moving prompt", "bar without its mark", "arrows side by side",
                "half seen at the left edge", "half seen at the right edge"];
        Assert.Superset(expected, seen);
    }

    private static void Check(Session session, List<string> faults, HashSet<string> seen)
    {
        if (Sight.Place != Place.Battle || Camera.Main is not { } camera) return;
        Ui.UpdateLayout();
        string when = $"level {Sight.Level} at {session.Seconds:0.00} s";
        var hud = Sight.View<InGameView>();
        var kept = hud.sceneObject.IsActive ? HudRects(hud) : [];

        foreach (var mark in Scenes.FindAll<ScreenPointer>())
        {
            if (mark.target is not { } target) continue;
            // The health bar counts too: it must not stay behind alone.
            float shown = mark.sceneObject.AllInChildren<UiGraphic>().Max(Shown.Alpha);
            float enemy = Seen(target, camera, IsOnScreen(mark));
            if (enemy is > 0.05f and < 0.9f) seen.Add(target.FindInParents<PlaneMaster>()?.transform.LocalScale.X < 1f
                ? "growing mark" : "fading mark");
            if (shown > enemy + 0.05f) faults.Add($"{target.sceneObject.Path} is marked at {shown:0.00} but seen at {enemy:0.00}, {when}");

            // An arrow over a target points down at it from close by, not from the empty sky far above it.
            if (Shown.Alpha(mark.image) > Faint && mark.image.Sprite == mark.edgeSprite && IsOnScreen(mark)
                && camera.WorldToScreen(target.Position) is { Z: > 0f } under
                && Vector2.Distance(under.XY, mark.transform.Position.XY) > 1.5f * Ui.ScreenRectOf(mark.image).Height)
                faults.Add($"The arrow of {target.sceneObject.Path} at {mark.transform.Position} stands far from it at {under}, {when}");

            foreach (var part in mark.sceneObject.AllInChildren<UiGraphic>().Where(part => Shown.Alpha(part) > Faint))
            {
                var rect = Ui.ScreenRectOf(part);
                foreach (var (name, area) in kept.Where(area => Overlap(rect, area.Rect)))
                    faults.Add($"{part.sceneObject.Path} of {target.sceneObject.Path} at {rect} covers {name} at {area}, {when}");
            }
            CheckBars(mark, camera, faults, seen, when);
        }
        CheckArrows(camera, faults, seen, when);

        var panel = Scenes.FindAll<TutorialView>().Single().topPanel;
        var place = Menu.Require<TutorialController>().TopTextPlace;
        if (place is not var (now, rest) || MathF.Abs(now.Y - rest.Y) < 1f || Shown.Alpha(panel.Find<UiGraphic>()!) <= Faint)
            return;
        seen.Add("moving prompt");
        foreach (var label in Scenes.FindAll<UiLabel>())
        {
            if (label.FindInParents<TutorialView>() is not null || label.Text.Length == 0 || Shown.Alpha(label) <= Faint)
                continue;
            var rect = Ui.ScreenRectOf(label);
            if (Overlap(rect, now)) faults.Add($"The moving prompt at {now} crosses \"{label.Text}\" at {rect}, {when}");
        }
    }

    // A bar stands right by what it measures: by its mark, and where the mark is not drawn by the target's outline. It never
    // covers what its mark frames.
    private static void CheckBars(ScreenPointer mark, Camera camera, List<string> faults, HashSet<string> seen, string when)
    {
        foreach (var bar in (ProgressBar?[])[mark.healthBar, mark.progressBar])
        {
            if (bar?.Find<UiGraphic>() is not { } track || Shown.Alpha(track) <= Faint) continue;
            var rect = Ui.ScreenRectOf(bar);
            bool marked = Shown.Alpha(mark.image) > Faint;
            if (!marked) seen.Add("bar without its mark");
            var by = marked ? Ui.ScreenRectOf(mark.image) : Outline(mark.target!, camera);
            if (by is not { } near) faults.Add($"The bar of {mark.target!.sceneObject.Path} at {rect} stands by nothing, {when}");
            else if (rect.DistanceTo(near) > NearBar)
                faults.Add($"The bar of {mark.target!.sceneObject.Path} at {rect} stands {rect.DistanceTo(near):0} px from {near}, {when}");
            else if (marked && Overlaps(rect, near, Touch))
                faults.Add($"The bar of {mark.target!.sceneObject.Path} at {rect} covers its mark at {near}, {when}");
        }
    }

    // Arrows at an edge stand clear of each other, however close together their targets are, and point at what the screen
    // does not show: none is drawn over the part of its own target that is on the screen.
    private static void CheckArrows(Camera camera, List<string> faults, HashSet<string> seen, string when)
    {
        var atEdge = Scenes.FindAll<ScreenPointer>()
            .Where(mark => mark.target is not null && mark.IsAtEdge && mark.image.Sprite == mark.edgeSprite && mark.image.Enabled)
            .Select(mark => (mark, Rect: Ui.ScreenRectOf(mark.image))).ToArray();
        foreach (var (mark, rect) in atEdge)
        {
            if (OnTheScreen(mark.target!, camera) is not { } shown || !Overlaps(rect, shown, Touch)) continue;
            seen.Add(rect.Center.X < Screen.Center.X ? "half seen at the left edge" : "half seen at the right edge");
            if (Shown.Alpha(mark.image) > Faint)
                faults.Add($"The arrow of {mark.target!.sceneObject.Path} at {rect} is drawn at {Shown.Alpha(mark.image):0.00} "
                    + $"over its target at {shown}, {when}");
        }

        var arrows = atEdge.Where(arrow => Shown.Alpha(arrow.mark.image) > Faint).ToArray();
        for (int i = 0; i < arrows.Length; i++)
            for (int j = i + 1; j < arrows.Length; j++)
            {
                var (a, b) = (arrows[i].Rect, arrows[j].Rect);
                if (MathF.Abs(a.Center.X - b.Center.X) < 1f && MathF.Abs(a.Center.Y - b.Center.Y) < 1.5f * a.Height)
                    seen.Add("arrows side by side");
                if (Overlaps(a, b, Touch))
                    faults.Add($"The arrows of {arrows[i].mark.target!.sceneObject.Path} at {a} and of "
                        + $"{arrows[j].mark.target!.sceneObject.Path} at {b} cover each other, {when}");
            }

        // Nor over another target half seen at that edge, as the second of two planes flying together can be. A plane at the
        // lens has faded out, whatever its models' own opacity.
        if (arrows.Length == 0) return;
        var targets = Scenes.FindAll<ScreenPointer>()
            .Where(mark => mark.target is not null && Seen(mark.target, camera, IsOnScreen(mark)) > Faint)
            .Select(mark => Holder(mark.target!)).Distinct().Select(holder => (holder, Shown: OnTheScreen(holder, camera)))
            .Where(other => other.Shown is not null).ToArray();
        foreach (var (mark, rect) in arrows)
            foreach (var (holder, shown) in targets)
                if (holder != Holder(mark.target!) && Overlaps(rect, shown!.Value, Touch))
                    faults.Add($"The arrow of {mark.target!.sceneObject.Path} at {rect} is drawn at "
                        + $"{Shown.Alpha(mark.image):0.00} over {holder.sceneObject.Path} at {shown}, {when}");
    }

    // What the screen shows of the plane, ground target or missile that a mark stands for: the box round the points of its
    // models that are drawn, as far as it lies on the screen.
    internal static Rect? OnTheScreen(Transform target, Camera camera)
    {
        var holder = Holder(target);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var model in holder.sceneObject.AllInChildren<MeshRenderer>())
        {
            if (model is not { Enabled: true, mesh: { } mesh, opacity: > 0f }) continue;
            var toWorld = model.transform.Matrix;
            foreach (var point in mesh.Positions)
            {
                var seen = camera.WorldToScreen(Vector3.Transform(point, toWorld));
                if (seen.Z > camera.Near) (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
            }
        }
        var shown = Rect.Between(Vector2.Max(min, Vector2.Zero), Vector2.Min(max, Screen.Size));
        return shown.Width > 0f && shown.Height > 0f ? shown : null;
    }

    private static Transform Holder(Transform target) =>
        target.FindInParents<PlaneMaster>()?.model ?? target.FindInParents<GroundTargetMaster>()?.transform ?? target;

    // The box round the plane or ground target that a mark stands for, as it shows on the screen.
    private static Rect? Outline(Transform target, Camera camera)
    {
        var model = target.FindInParents<PlaneMaster>()?.model ?? target.FindInParents<GroundTargetMaster>()?.transform;
        if (model is null || ModelBounds.Of(model.sceneObject) is not { } box) return null;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var seen = camera.WorldToScreen(model.ToWorldPoint(box.Corner(corner)));
            if (seen.Z <= 0f) return null;
            (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
        }
        return Rect.Between(min, max);
    }

    // What the player sees of a target: nothing while it is not drawn, and of a plane as much as the lens lets through, as far
    // as it has grown into view. Off the screen, as it would be seen turned towards.
    private static float Seen(Transform target, Camera camera, bool inPicture)
    {
        if (!target.sceneObject.IsActive) return 0f;
        float grown = target.FindInParents<PlaneMaster>() is { } plane ? Maths.Clamp01(plane.transform.LocalScale.X) : 1f;
        return target.FindInParents<FadesAsOne>() is { } whole
            ? whole.sceneObject.IsActive ? whole.SeenBy(camera, inPicture) * grown : 0f : grown;
    }

    private static bool IsOnScreen(ScreenPointer mark) => mark.transform.Position.X is > 1f and < Screen.Width - 1f;

    private static (string, Rect Rect)[] HudRects(InGameView hud) =>
    [
        .. hud.topBar.sceneObject.AllInChildren<UiGraphic>().Where(part => Shown.Alpha(part) > Faint)
            .Select(part => (part.sceneObject.Name, Ui.ScreenRectOf(part))),
        .. ((UiButton[])[hud.weaponButton, hud.weaponReloadButton, hud.settingsButton])
            .Where(button => button.sceneObject.IsActive).Select(button => (button.sceneObject.Name, Ui.ScreenRectOf(button))),
    ];

    private static bool Overlap(Rect a, Rect b) => Overlaps(a, b, 1f);

    private static bool Overlaps(Rect a, Rect b, float by) => a.Intersect(b).Size is var size && size.X > by && size.Y > by;
}
