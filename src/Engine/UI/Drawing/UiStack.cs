using System.Runtime.InteropServices;

namespace Engine;

/// <summary>All that shows in the UI right now, back to front. Drawing and hit testing both read it, so they agree.</summary>
internal sealed class UiStack
{
    /// <summary>What an object inherits from the canvases, groups and masks above it.</summary>
    private record struct Inherited(int Order, float Alpha, bool BlocksTaps, Rect Clip);

    private readonly record struct Entry(Component Source, Matrix3x2 ToScreen, Inherited From, int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            From.Order != other.From.Order ? From.Order.CompareTo(other.From.Order) : Index.CompareTo(other.Index);
    }

    private readonly List<Entry> _entries = [];

    public void Draw(UiDrawList list)
    {
        list.Clear();
        foreach (ref var entry in Gather())
        {
            if (entry.From.Alpha <= 0f)
                continue;

            list.Begin(entry.ToScreen, entry.From.Alpha, entry.From.Clip);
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

    public UiGraphic? HitAt(Vector2 point)
    {
        var entries = Gather();
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            ref var entry = ref entries[i];
            if (entry.Source is UiGraphic { TakesTaps: true } graphic && entry.From.BlocksTaps && entry.From.Clip.Contains(point)
                && Matrix3x2.Invert(entry.ToScreen, out var toLocal)
                && graphic.UiRect.Rect.Contains(Vector2.Transform(point, toLocal)))
                return graphic;
        }

        return null;
    }

    private Span<Entry> Gather()
    {
        _entries.Clear();
        var screen = new Inherited(0, 1f, true, new Rect(Vector2.Zero, Screen.Size));
        foreach (var canvas in Ui.Canvases)
        {
            if (canvas.sceneObject.IsActive && canvas.IsRoot)
                Visit(canvas.transform, canvas.WorldToScreen, screen);
        }

        var entries = CollectionsMarshal.AsSpan(_entries);
        entries.Sort();
        return entries;
    }

    private void Add(Component source, in Matrix3x2 toScreen, in Inherited from) =>
        _entries.Add(new Entry(source, toScreen, from, _entries.Count));

    private void Visit(Transform node, in Matrix4x4 worldToScreen, Inherited state)
    {
        var components = node.sceneObject.Components;
        UiMask? mask = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UiCanvas { Enabled: false }:
                    return;
                case UiCanvas canvas:
                    state.Order = canvas.SortOrder ?? state.Order;
                    break;
                case UiGroup { Enabled: true } group:
                    state.Alpha *= group.Alpha;
                    state.BlocksTaps &= group.BlocksTaps;
                    break;
                case UiMask { Enabled: true } found:
                    mask = found;
                    break;
            }
        }

        var toScreen = UiSpace.Flatten(node.Matrix * worldToScreen);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic { Enabled: true } graphic)
                Add(graphic, toScreen, state);
            else if (components[i] is ParticleEmitter { Particles.IsEmpty: false } emitter)
                Add(emitter, emitter.worldSpace ? UiSpace.Flatten(worldToScreen) : toScreen, state);
        }

        if (mask is not null)
            state.Clip = state.Clip.Intersect(UiSpace.Enclose(mask.UiRect.Rect, toScreen));

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is { sceneObject.IsActiveSelf: true } child)
                Visit(child, worldToScreen, state);
        }
    }
}
