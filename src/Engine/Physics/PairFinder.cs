using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Finds the pairs worth an exact test by sorting the colliders' boxes along x, the way the levels run. Nearly everything
/// moves in every step, so a tree would spend more on its upkeep than this spends in all.
/// </summary>
internal sealed class PairFinder
{
    private const float Margin = 0.05f;

    private readonly List<Box> _boxes = [];
    private readonly List<float> _starts = [];
    private readonly List<(Collider, Collider)> _pairs = [];

    /// <summary>Samples the colliders for this step. In each pair the one that was enabled earlier comes first.</summary>
    public ReadOnlySpan<(Collider, Collider)> Find(ReadOnlySpan<Collider> colliders, int[] layerPartners)
    {
        _boxes.Clear();
        _starts.Clear();
        _pairs.Clear();
        for (var i = 0; i < colliders.Length; i++)
        {
            var collider = colliders[i];
            collider.Sample();
            var layer = collider.sceneObject.Layer;
            var end = collider.StepShape.Center;
            var start = end - collider.StepMotion;
            var extents = collider.StepShape.WorldExtents + new Vector3(Margin);
            var (min, max) = (Vector3.Min(start, end) - extents, Vector3.Max(start, end) + extents);
            _boxes.Add(new Box(min, max, 1 << layer, layerPartners[layer], i));
            _starts.Add(min.X);
        }

        var boxes = CollectionsMarshal.AsSpan(_boxes);
        CollectionsMarshal.AsSpan(_starts).Sort(boxes);
        for (var i = 0; i < boxes.Length; i++)
        {
            var box = boxes[i];
            for (var j = i + 1; j < boxes.Length && boxes[j].Min.X <= box.Max.X; j++)
            {
                if (box.Meets(boxes[j]))
                    Offer(colliders[box.Index], colliders[boxes[j].Index]);
            }
        }

        return CollectionsMarshal.AsSpan(_pairs);
    }

    private void Offer(Collider a, Collider b)
    {
        if (a.sceneObject != b.sceneObject && (a.StepBody == null || a.StepBody != b.StepBody))
            _pairs.Add(a.Serial < b.Serial ? (a, b) : (b, a));
    }

    private readonly record struct Box(Vector3 Min, Vector3 Max, int Layer, int Partners, int Index)
    {
        public bool Meets(in Box other) =>
            (Partners & other.Layer) != 0
            && Vector3.LessThanOrEqualAll(Vector3.MaxNative(Min, other.Min), Vector3.MinNative(Max, other.Max));
    }
}
