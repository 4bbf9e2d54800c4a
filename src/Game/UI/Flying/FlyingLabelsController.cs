/*
 * Serves labels from a pool that is filled once from the view's table and does not grow. The
 * SpawnLabel overloads end in Take, which picks a label, and Spawn, which places and shows it;
 * Execute then raises, ages and retires the labels. Two flags give a label's stage: visible and
 * not free while it flies, visible and free while it fades, neither visible nor free-standing text
 * once idle, when IsFree is true and IsVisible false. Only idle labels are handed out afresh, but
 * a flying or fading one nearby can be taken over.
 */
using Kelmoor.Core;

namespace Vantrel;

/// <summary>Shows rising labels over world points. A request near a label of its kind takes that label over.</summary>
public sealed class FlyingLabelsController : WidgetController<FlyingLabelsView>, IExecuteSystem
{
    public enum ValueMode { Add, Replace }

    /// <summary>
    /// Measured in world units over X and Y; depth is ignored.
    /// </summary>
    private const float FIND_NEAR_DISTANCE = 1f;

    private readonly List<FlyingLabel> _labelsPool = [];
    private KelNodeList<KelNode<FlyingLabel>> _labelNodes = null!;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _labelNodes = KelEngine.GetNodes<KelNode<FlyingLabel>>();
        foreach (var row in _view.labels)
        {
            for (int i = 0; i < row.quantity; i++)
            {
                var label = row.template.Instantiate(_view.transform).Get<FlyingLabel>();
                (label.Active, label.kind) = (false, row.kind);
                _labelsPool.Add(label);
            }
        }
    }

    public override void RemovedFromEngine()
    {
        _labelNodes = null!;
        _labelsPool.Clear();
        base.RemovedFromEngine();
    }

    public override void Show() { }
    public override void Hide() { }

    public void SpawnLabel(string aValue, Vector3 aWorldPosition, string aKind) =>
        SpawnLabel(aValue, aWorldPosition, false, aKind);
    public void SpawnLabel<T>(string aValue, Vector3 aWorldPosition, T aKind) => SpawnLabel(aValue, aWorldPosition, $"{aKind}");

    public void SpawnLabel<T>(int aValue, Vector3 aWorldPosition, T aKind, ValueMode aValueMode) =>
        SpawnLabel(aValue, aWorldPosition, $"{aKind}", aValueMode);

    public void SpawnLabel(string aValue, Vector3 aWorldPosition, bool lockToTarget, string aKind)
    {
        if (Take(aWorldPosition, aKind) is not { } label) return;
        label.Caption = aValue;
        Spawn(label, aWorldPosition, lockToTarget);
    }

    public void SpawnLabel(int aValue, Vector3 aWorldPosition, string aKind, ValueMode aValueMode)
    {
        if (Take(aWorldPosition, aKind) is not { } label) return;
        // Adding 3 to a visible label that shows 5 gives 8, while an idle label or Replace gives
        // 3. This has to come before Spawn, which makes the label visible and would let an old
        // number count.
        label.Value = aValue + (label.IsVisible && aValueMode == ValueMode.Add ? label.Value : 0);
        Spawn(label, aWorldPosition, lockToTarget: false);
    }

    public void Execute()
    {
        // Runs backwards because entities are removed during the loop.
        for (int i = _labelNodes.Count - 1; i >= 0; i--)
        {
            var label = _labelNodes[i].Component1;
            float rise = Clock.Delta * label.flyingSpeed;
            // Zero marks a label that rises on the screen at flyingSpeed UI units per second.
            // Otherwise the world point itself rises, at a hundredth of that number (10 gives 0.1
            // units per second), and is projected again each frame.
            if (label.spawnPosition.LengthSquared() < 1e-10f) label.transform.LocalPosition += Vector3.Up * rise;
            else Place(label, label.spawnPosition += Vector3.Up * rise / 100f);

            // LifeTime keeps falling during the fade, so the IsFree test is what stops Hide from
            // restarting it each frame.
            if ((label.LifeTime -= Clock.Delta) <= 0f && !label.IsFree) label.Hide();
            // Waits for the end of the fade, which clears IsVisible.
            if (label is { IsFree: true, IsVisible: false }) KelEngine.RemoveEntity(_labelNodes[i].Entity);
        }
    }

    private FlyingLabel? Take(Vector3 near, string kind)
    {
        // A visible label of the same kind nearby comes first, even if it is fading; then an idle
        // one. If neither exists the request is dropped with a warning.
        var label = _labelsPool.Find(label =>
                label.IsVisible && label.kind == kind && Vector2.Distance(label.WorldPosition.XY, near.XY) < FIND_NEAR_DISTANCE)
            ?? _labelsPool.Find(label => label is { IsFree: true, IsVisible: false } && label.kind == kind);
        if (label is null) KelDebug.Warning($"Can't spawn label `{kind}`");
        return label;
    }

    private void Spawn(FlyingLabel label, Vector3 point, bool lockToTarget)
    {
        label.WorldPosition = point;
        label.spawnPosition = lockToTarget ? point : Vector3.Zero;
        Place(label, point);
        label.Active = true;
        // A label that was taken over is already in the engine and must not be added twice.
        if (label.Get<KelEntity>() is { IsAddedToEngine: false } entity) KelEngine.AddEntity(entity);
        label.Show();
    }

    private void Place(FlyingLabel label, Vector3 point) =>
        label.transform.LocalPosition = ConvertToUICoordinates(point) + label.spawnOffset;
}
