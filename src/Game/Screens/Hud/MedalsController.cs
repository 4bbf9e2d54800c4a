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
