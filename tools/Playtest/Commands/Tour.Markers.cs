using Vantrel.UI;

namespace Korvane.Playtest;

// The marks as they fly: over an enemy that fades near the lens while the plane is low on health, beside the HUD's top bar,
// as arrows side by side at one edge and under the damage flash; and the prompt on its way out past the counters.
public sealed partial class Tour
{
    private const float WaitForMarks = 20f;
    private const int LevelsToSeeMarks = 4;

    private void VisitMarkers(Album album)
    {
        for (int won = session.Won + LevelsToSeeMarks; session.Won < won;)
        {
            _player.PlayUntil(() => Sight.Place == Place.Battle && Sight.Flow.player is { weapon.isActive: true });
            if (Sight.FacesTail && WatchMarkers(album)) return;
            Campaign.Fight(session, _player, TextWriter.Null);
        }
        throw new StallException($"no marks were seen in {LevelsToSeeMarks} levels");
    }

    private bool WatchMarkers(Album album)
    {
        var player = Sight.Flow.player!;
        player.CallEventDamage(player.health - player.maxHealth / 4, null);
        // Each moment that comes in its time is pictured; the flash and the prompt are brought about.
        if (WaitFor(() => Marks().Any(mark => mark.TargetSeen is > 0.05f and < 0.8f)))
            album.Take("markers low health enemy fading", isPlay: true);
        if (WaitFor(() => Marks().Any(IsByTheTopBar))) album.Take("markers by the top bar", isPlay: true);
        if (WaitFor(AreArrowsSideBySide)) album.Take("markers arrows side by side", isPlay: true);
        if (Sight.Place != Place.Battle) return false;

        var hud = Menu.Require<InGameController>();
        foreach (var side in (EnemySideEnum[])[EnemySideEnum.Left, EnemySideEnum.Right])
        {
            hud.ShowDamageOverlay(side);
            session.Wait(0.05f);
            album.Take($"markers damage flash {side}", isPlay: true);
            session.Wait(0.5f);
        }

        const float Shown = 1.5f;
        var tutorial = Menu.Require<TutorialController>();
        tutorial.ShowTopText(Localization.Get("Tutorial/BulletDamage"), Shown);
        // It fades in the last moments of its time, and is gone as it starts on its way out past the counters.
        session.Wait(Shown - 0.2f);
        foreach (var (name, wait) in (ReadOnlySpan<(string, float)>)[("at rest", 0.13f), ("fading", 0.09f), ("on its way", 0f)])
        {
            album.Take($"markers we're hit prompt leaving {name}", isPlay: true);
            session.Wait(wait);
        }
        return Sight.Place == Place.Battle;
    }

    // A plane whose middle has left by an edge while much of it still shows, at each edge: its arrow gives way to it.
    private void VisitArrowsAtTheEdges(Album album)
    {
        var pictured = new HashSet<bool>();
        for (int won = session.Won + LevelsToSeeMarks; pictured.Count < 2;)
        {
            if (session.Won >= won) throw new StallException($"no plane was seen half off each edge in {LevelsToSeeMarks} levels");
            _player.PlayUntil(() => Sight.Place == Place.Battle);
            if (!WaitFor(() => HalfOffSides().Any(left => !pictured.Contains(left)))) continue;
            var sides = HalfOffSides().ToArray();
            album.Take($"markers arrow at edge {string.Join(" and ", sides.Select(left => left ? "left" : "right"))} plane half off",
                isPlay: true);
            pictured.UnionWith(sides);
        }
    }

    private static IEnumerable<bool> HalfOffSides() =>
        ((bool[])[true, false]).Where(left => Marks(drawnOnly: false).Any(mark => IsHalfOff(mark, left)));

    private bool WaitFor(Func<bool> isSeen)
    {
        float giveUp = session.Seconds + WaitForMarks;
        bool seen = false;
        _player.PlayUntil(() => Sight.Place != Place.Battle || session.Seconds > giveUp || (seen = isSeen()));
        return seen && Sight.Place == Place.Battle;
    }

    private static IEnumerable<ScreenPointer> Marks(bool drawnOnly = true) =>
        Scenes.FindAll<ScreenPointer>().Where(mark => mark is { sceneObject.IsActive: true, image.Enabled: true }
            && (!drawnOnly || mark.ShownAlpha > 0.1f));

    // A plane whose middle has left by one edge, with a good part of it still on the screen, and in full sight.
    private static bool IsHalfOff(ScreenPointer mark, bool left)
    {
        if (mark is not { IsAtEdge: true, TargetSeen: > 0.9f } || mark.target!.FindInParents<FadesAsOne>() is not { } whole
            || Camera.Main is not { } camera) return false;
        var (centre, radius) = whole.WorldSphere;
        var seen = camera.WorldToScreen(centre);
        if (seen.Z <= radius || seen.Y is < 0f or > Screen.Height) return false;
        float half = radius / camera.UnitsPerPixel(seen.Z), off = left ? -seen.X : seen.X - Screen.Width;
        return off > 0f && off < 0.6f * half;
    }

    // Two enemies off the screen on one side at much the same height, whose arrows would stand over each other.
    private static bool AreArrowsSideBySide()
    {
        var arrows = Marks().Where(mark => mark is { IsAtEdge: true, ShownAlpha: > 0.4f }).ToArray();
        return arrows.Any(one => arrows.Any(other => other != one && other.transform.Position.X == one.transform.Position.X
            && MathF.Abs(other.transform.Position.Y - one.transform.Position.Y) < 1.5f * Ui.ScreenRectOf(one.image).Height));
    }

    // Its top within a few pixels of the top bar's lower edge, as where the bar has stopped it.
    private static bool IsByTheTopBar(ScreenPointer mark) =>
        Scenes.Find<ScreenPointerManager>()!.KeptClear.Where(area => area.Max.Y >= Screen.Height)
            .Any(bar => mark.ScreenRect.Max.Y > bar.Y - 40f);
}
