/*
 * Flattens the canvas trees into one list of entries, each with its screen transform and the
 * order, opacity and clip it inherits. Drawing sorts the list and paints it from the back; hit
 * testing gathers only graphics that take taps and keeps the greatest entry under the point by the
 * same comparison. Both refill the one shared list, so a span over it holds only until the next
 * gathering.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>All that shows in the UI right now, back to front. Drawing and hit testing both read it, so they agree.</summary>
internal sealed class UiStack
{
    /// <summary>What an object inherits from the canvases, groups and masks above it.</summary>
    private record struct Inherited(int Order, float Alpha, bool BlocksTaps, Rect Clip);

    private readonly record struct Entry(Component Source, Matrix3x2 ToScreen, Inherited From, int Index) : IComparable<Entry>
    {
        /// <summary>
        /// The index settles equal orders, as the sort itself is not stable. Entries are added
        /// parent first, so children and later siblings come out in front.
        /// </summary>
        public int CompareTo(Entry other) =>
            From.Order != other.From.Order ? From.Order.CompareTo(other.From.Order) : Index.CompareTo(other.Index);
    }

    private readonly List<Entry> _entries = [];

    public void Draw(UiDrawList list)
    {
        list.Clear();
        foreach (ref var entry in Gather())
        {
            // Opacity is tested only when drawing, so an entry faded to nothing can still be hit.
            if (entry.From.Alpha <= 0f)
                continue;

            list.Begin(entry.ToScreen, entry.From.Alpha, entry.From.Clip);
            // A graphic that throws is reported and loses only its own drawing; the loop goes on
            // to the next entry.
            try
            {
                if (entry.Source is UiGraphic { Alpha: > 0f } graphic)
                    graphic.Draw(list, graphic.UiRect.Rect);
                else if (entry.Source is ParticleEmitter emitter)
                    UiParticles.Draw(list, emitter);
            }
            catch (Exception exception)
            {
                Guard.Report(exception, entry.Source);
            }
        }
    }

    /// <summary>
    /// The topmost graphic at a point that takes taps, with nothing above it letting them through. Asked every frame that a
    /// finger is down, so it gathers only what could take the tap, and looks for the topmost rather than sorting them all.
    /// </summary>
    public UiGraphic? HitAt(Vector2 point)
    {
        Gather(forTaps: true);
        var top = -1;
        var entries = CollectionsMarshal.AsSpan(_entries);
        for (var i = 0; i < entries.Length; i++)
        {
            ref var entry = ref entries[i];
            // The cheap order test comes first, sparing most of the matrix work. An object scaled
            // to nothing has no inverse and so cannot be hit. The cast holds because a gathering
            // for taps adds graphics alone.
            if ((top < 0 || entry.CompareTo(entries[top]) > 0) && entry.From.Clip.Contains(point)
                && Matrix3x2.Invert(entry.ToScreen, out var toLocal)
                && ((UiGraphic)entry.Source).UiRect.Rect.Contains(Vector2.Transform(point, toLocal)))
                top = i;
        }

        return top < 0 ? null : (UiGraphic)entries[top].Source;
    }

    private Span<Entry> Gather()
    {
        Gather(forTaps: false);
        var entries = CollectionsMarshal.AsSpan(_entries);
        entries.Sort();
        return entries;
    }

    private void Gather(bool forTaps)
    {
        _entries.Clear();
        var screen = new Inherited(0, 1f, true, new Rect(Vector2.Zero, Screen.Size));
        foreach (var canvas in Ui.Canvases)
        {
            // A nested canvas is reached through its root's tree; starting from it as well would
            // add its entries twice.
            if (canvas.sceneObject.IsActive && canvas.IsRoot)
                Visit(canvas.transform, canvas.WorldToScreen, screen, forTaps);
        }
    }

    private void Add(Component source, in Matrix3x2 toScreen, in Inherited from) =>
        _entries.Add(new Entry(source, toScreen, from, _entries.Count));

    /// <summary>
    /// The state is passed by value, so what a node changes reaches its descendants but not its
    /// siblings.
    /// </summary>
    private void Visit(Transform node, in Matrix4x4 worldToScreen, Inherited state, bool forTaps)
    {
        var components = node.sceneObject.Components;
        UiMask? mask = null;
        // This pass finishes before anything is added, so a group or canvas affects graphics
        // listed before it on the same object.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UiCanvas { Enabled: false }:
                    // Leaves before the children are visited, which hides the whole branch.
                    return;
                case UiCanvas canvas:
                    state.Order = canvas.SortOrder ?? state.Order;
                    break;
                case UiGroup { Enabled: true } group:
                    // Opacities multiply, so 0.5 inside 0.5 gives 0.25. Blocking can only be
                    // switched off on the way down; an inner group cannot restore it.
                    state.Alpha *= group.Alpha;
                    state.BlocksTaps &= group.BlocksTaps;
                    break;
                case UiMask { Enabled: true } found:
                    mask = found;
                    break;
            }
        }

        // Nothing under what lets taps through can take one.
        if (forTaps && !state.BlocksTaps)
            return;

        var toScreen = UiSpace.Flatten(node.Matrix * worldToScreen);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic { Enabled: true } graphic)
            {
                if (!forTaps || graphic.TakesTaps)
                    Add(graphic, toScreen, state);
            }
            else if (!forTaps && components[i] is ParticleEmitter { Particles.IsEmpty: false } emitter)
                Add(emitter, emitter.worldSpace ? UiSpace.Flatten(worldToScreen) : toScreen, state);
        }

        // Narrowed only after this object's own entries were added, so a mask clips its
        // descendants and not the graphic beside it. Nested masks intersect.
        if (mask is not null)
            state.Clip = state.Clip.Intersect(UiSpace.Enclose(mask.UiRect.Rect, toScreen));

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is { sceneObject.IsActiveSelf: true } child)
                Visit(child, worldToScreen, state, forTaps);
        }
    }
}
