/*
 * Measures how long the gun mount hides enemies and markers while a level is played. Look takes
 * one frame: Paint first fills a coarse grid with the mount's projected triangles and returns the
 * box around them, then enemy vertices and marker boxes are tested against that grid. The order
 * matters, as the grid is shared by all these steps and holds the current frame only. Streaks in
 * seconds are kept per enemy and per marker, and the longest of each is left for the caller to
 * read with a note of where it happened.
 */
namespace Korvane.Tests;

/// <summary>
/// What the gun and its mount hide, frame by frame: how much of each enemy and whether any marker that a player can make
/// out lies over the metal that still shows. The screen is judged in cells of a few pixels, each hidden when its middle is
/// inside a piece that is more than half there.
/// </summary>
internal sealed class GunSight(PlaneMaster plane, BattleMaster battle)
{
    private const int Cell = 12;
    /// <summary>
    /// Whole cells only: a screen 1080 wide gives 90 columns. The grid is stored row by row, so a
    /// cell's index is row * Columns + column.
    /// </summary>
    private const int Columns = (int)Screen.Width / Cell, Rows = (int)Screen.Height / Cell;

    private readonly bool[] _covered = new bool[Columns * Rows];
    /// <summary>
    /// Seconds for which each enemy has now been hidden without a break; one frame in clear view
    /// sets it back to 0.
    /// </summary>
    private readonly Dictionary<PlaneMaster, float> _hiddenFor = [];
    private readonly Dictionary<ScreenPointer, float> _markerCoveredFor = [];

    public int Frames { get; private set; }

    /// <summary>Frames in which an enemy or a marker came within reach of the gun's outline.</summary>
    public int Seen { get; private set; }

    public float LongestHidden { get; private set; }
    public string Worst { get; private set; } = "";
    public float LongestCoveredMarker { get; private set; }
    public string WorstMarker { get; private set; } = "";

    /// <summary>
    /// Call it once after each host step: it adds Clock.Delta to the streaks, so a second call in
    /// the same frame would count that time twice.
    /// </summary>
    public void Look()
    {
        Frames++;
        var camera = Camera.Main!;
        var thinning = plane.Get<MountThinning>();
        var mount = plane.weaponSlots[(int)battle.levelData.levelType].weaponRotatorH;
        var (low, high) = Paint(camera, mount, thinning);
        var reach = Rect.Between(low, high);
        bool near = false;

        foreach (var enemy in battle.enemies.Select(spawned => spawned.enemy))
        {
            float hidden = Hidden(enemy, camera, reach, ref near);
            // An enemy not met before starts from 0. Shares of 0.3, 0.4 and 0.1 in three frames of
            // 1/60 s give streaks of 0.017, 0.033 and 0 s.
            float time = hidden > MostHiddenShare ? _hiddenFor.GetValueOrDefault(enemy) + Clock.Delta : 0f;
            _hiddenFor[enemy] = time;
            if (time > LongestHidden) (LongestHidden, Worst) = (time, $"{enemy.data?.Name} at frame {Frames}");
        }

        foreach (var pointer in Scenes.Find<ScreenPointerManager>()?.Pointers ?? [])
        {
            if (!pointer.IsAlive() || !pointer.sceneObject.IsActive || pointer.ShownAlpha < 0.05f)
                continue;
            var boxes = new List<Rect> { Ui.ScreenRectOf(pointer.image) };
            if (pointer.healthBar is { } bar && bar.sceneObject.IsActive) boxes.Add(Ui.ScreenRectOf(bar));
            // The cheap box test goes first and also sets near, so a marker close to the gun
            // counts as seen even if no cell under it is covered.
            bool covered = boxes.Any(box => Touches(box, reach, ref near) && Covers(box));
            float time = covered ? _markerCoveredFor.GetValueOrDefault(pointer) + Clock.Delta : 0f;
            _markerCoveredFor[pointer] = time;
            if (time > LongestCoveredMarker)
                (LongestCoveredMarker, WorstMarker) = (time, $"{pointer.target?.sceneObject.Path} at frame {Frames}");
        }

        if (near) Seen++;
    }

    /// <summary>
    /// A share of exactly a quarter still counts as in view.
    /// </summary>
    private const float MostHiddenShare = 0.25f;

    // The share of the enemy's corners that the gun hides, of one that is in view and not yet fading at the lens.
    private float Hidden(PlaneMaster enemy, Camera camera, Rect reach, ref bool near)
    {
        if (!enemy.IsAlive() || enemy.isShotDown || !enemy.sceneObject.IsActive) return 0f;
        if (enemy.model.Find<FadesAsOne>() is not { } whole) return 0f;
        var (centre, radius) = whole.WorldSphere;
        var middle = camera.WorldToScreen(centre);
        // Leaves out an enemy whose sphere reaches the camera or lies behind it, and one whose
        // radius on screen is over 0.9 of half the screen's width, such as more than 486 pixels of
        // 540.
        if (middle.Z <= radius || radius / camera.UnitsPerPixel(middle.Z) > 0.9f * Screen.Center.X) return 0f;
        var around = new Rect(middle.XY - new Vector2(radius / camera.UnitsPerPixel(middle.Z)),
            new Vector2(2f * radius / camera.UnitsPerPixel(middle.Z)));
        if (!Touches(around, reach, ref near)) return 0f;

        int corners = 0, hidden = 0;
        foreach (var piece in enemy.model.sceneObject.AllInChildren<MeshRenderer>())
        {
            var outline = new ScreenOutline(piece, camera);
            var positions = piece.mesh!.Positions;
            // Every fifth vertex is enough for a share and keeps the cost per frame down.
            for (int i = 0; i < positions.Length; i += 5)
            {
                if (!outline.TryProject(positions[i], out var seen) || !Screen.SafeArea.Contains(seen)) continue;
                corners++;
                if (IsCovered(seen)) hidden++;
            }
        }

        // With no corner in view there is nothing to hide, and the division by zero is avoided. 12
        // hidden corners of 40 give 0.3, which is over the limit.
        return corners == 0 ? 0f : hidden / (float)corners;
    }

    private static bool Touches(Rect box, Rect reach, ref bool near)
    {
        bool touches = box.X <= reach.Max.X && reach.X <= box.Max.X && box.Y <= reach.Max.Y && reach.Y <= box.Max.Y;
        // Only ever switches near on, so one touch holds for the rest of the frame.
        near |= touches;
        return touches;
    }

    private bool Covers(Rect box)
    {
        // Looks at points a cell apart, starting half a cell in: a box 30 wide is tested at 6 and
        // 18 from its left edge.
        for (float y = box.Y + Cell / 2f; y < box.Max.Y; y += Cell)
            for (float x = box.X + Cell / 2f; x < box.Max.X; x += Cell)
                if (IsCovered(new(x, y))) return true;
        return false;
    }

    private bool IsCovered(Vector2 point)
    {
        var (column, row) = ((int)(point.X / Cell), (int)(point.Y / Cell));
        return column is >= 0 and < Columns && row is >= 0 and < Rows && _covered[row * Columns + column];
    }

    // Marks the cells under the pieces that still show, and gives the box around them.
    private (Vector2 Low, Vector2 High) Paint(Camera camera, Transform mount, MountThinning thinning)
    {
        Array.Clear(_covered);
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        // Both corners lie at the far end of the float range, where no box on the screen reaches,
        // so a frame without the mount isn't counted in Seen.
        if (!mount.sceneObject.IsActive) return (low, low);
        foreach (var piece in mount.sceneObject.AllInChildren<MeshRenderer>())
        {
            if (!MountThinning.IsPartOfTheMount(piece) || !camera.Sees(piece.sceneObject.Layer) || thinning.AlphaOf(piece) < 0.5f)
                continue;
            var outline = new ScreenOutline(piece, camera);
            var corners = piece.mesh!.Positions;
            for (int i = 0; i + 2 < corners.Length; i += 3)
            {
                // A triangle is painted only if all three corners can be projected.
                if (!outline.TryProject(corners[i], out var a) || !outline.TryProject(corners[i + 1], out var b)
                    || !outline.TryProject(corners[i + 2], out var c)) continue;
                var (from, to) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
                (low, high) = (Vector2.Min(low, from), Vector2.Max(high, to));
                Fill(a, b, c, from, to);
            }
        }

        return (low, high);
    }

    private void Fill(Vector2 a, Vector2 b, Vector2 c, Vector2 from, Vector2 to)
    {
        // Clamping keeps the indices inside the grid. A triangle wholly off the left edge gets a
        // right below 0, and the loop doesn't run.
        var (left, right) = (Math.Max(0, (int)(from.X / Cell)), Math.Min(Columns - 1, (int)(to.X / Cell)));
        var (bottom, top) = (Math.Max(0, (int)(from.Y / Cell)), Math.Min(Rows - 1, (int)(to.Y / Cell)));
        for (int row = bottom; row <= top; row++)
            for (int column = left; column <= right; column++)
                if (IsInside(a, b, c, new((column + 0.5f) * Cell, (row + 0.5f) * Cell))) _covered[row * Columns + column] = true;
    }

    private static bool IsInside(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        // The sign tells on which side of the edge the point lies. For (0,0), (24,0), (0,24) the
        // point (6,6) gives 144, 288 and 144, so it is inside; (18,18) gives -288 for the second
        // edge and is outside. Both windings are accepted, and a point on an edge counts as
        // inside.
        static float Side(Vector2 from, Vector2 to, Vector2 p) =>
            (to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X);
        var (ab, bc, ca) = (Side(a, b, point), Side(b, c, point), Side(c, a, point));
        return (ab >= 0f && bc >= 0f && ca >= 0f) || (ab <= 0f && bc <= 0f && ca <= 0f);
    }
}
