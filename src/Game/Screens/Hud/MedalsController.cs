/// <summary>The strip of kill-streak medals: a new one drops in at the front and pushes the older ones along, and off.</summary>
public sealed class MedalsController : Component
{
    private const int FirstStreak = 2;

    public UiRect mainPoint = null!;
    public UiRect point2 = null!;
    public UiRect point3 = null!;

    /// <summary>Where a medal leaves the strip.</summary>
    public UiRect point4 = null!;
    public float yOffset = 10f;

    /// <summary>A medal's size where its scale is 1, for what keeps clear of the strip.</summary>
    public Vector2 medalSize;

    /// <summary>One for each length of streak, from 2 up.</summary>
    public Template[] medalTemplates = [];

    private readonly List<MedalAnimator> _medals = [];

    public void AddMedal(int kills)
    {
        if (!IsRunning) return;
        var medal =
            medalTemplates[Math.Min(kills - FirstStreak, medalTemplates.Length - 1)].Instantiate(transform).Get<MedalAnimator>();
        medal.currentPoint = -1;
        medal.onDestroy += leaving => _medals.Remove(leaving);
        _medals.Add(medal);
        for (int i = _medals.Count - 1; i >= 0; i--) Advance(_medals[i]);
    }

    /// <summary>
    /// Adds where the medals go on the screen, whether or not any is up: from slot to slot, from where one drops in at the
    /// front to where it leaves, and up as far as it rises when it leaves.
    /// </summary>
    public void AddReach(List<Rect> areas)
    {
        if (!sceneObject.IsActive) return;
        var from = Slot(mainPoint);
        foreach (var point in (ReadOnlySpan<UiRect>)[point2, point3, point4])
        {
            var to = Slot(point);
            areas.Add(from.Union(to));
            from = to;
        }
    }

    private Rect Slot(UiRect point)
    {
        var size = medalSize * point.transform.LocalScale.XY;
        var corner = point.transform.LocalPosition.XY - size / 2f;
        return Ui.ScreenRectOf(transform, new Rect(corner, size + new Vector2(0f, MathF.Abs(yOffset))));
    }

    public void Clear()
    {
        foreach (var medal in _medals)
        {
            medal.StopAllRoutines();
            medal.sceneObject.Destroy();
        }
        _medals.Clear();
    }

    protected override void OnDisable() => Clear();

    private void Advance(MedalAnimator medal)
    {
        if (++medal.currentPoint == 0)
        {
            medal.transform.LocalPosition = mainPoint.transform.LocalPosition + Vector3.Up * yOffset;
            medal.GoIn(-yOffset);
            return;
        }

        var point = medal.currentPoint switch { 1 => point2, 2 => point3, _ => point4 };
        medal.GoToPoint(point.transform.LocalPosition, point.transform.LocalScale);
        if (point != point4) return;
        _medals.Remove(medal);
        medal.GoOut();
    }
}
