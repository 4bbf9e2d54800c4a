using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The base of all that shows in the 3D view. It is drawn while it is enabled on an active object.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Shown = [];

    public Material material = Material.Lit;

    /// <summary>Among blended things it counts as this many metres nearer: a flash in front of its own smoke.</summary>
    public float sortBias;

    private int _index;

    static Renderer() => World.OnReset(Shown.Clear);

    /// <summary>The enabled renderers, in no particular order.</summary>
    public static ReadOnlySpan<Renderer> All => CollectionsMarshal.AsSpan(Shown);

    /// <summary>The overrides for the whole renderer; change them in place.</summary>
    public PropertyBlock Block { get; } = new();

    public virtual int SlotCount => 1;

    /// <summary>The overrides for one material slot, which win over <see cref="Block"/>; null for a missing slot.</summary>
    public virtual PropertyBlock? SlotBlock(int slot) => slot == 0 ? Block : null;

    /// <summary>Turns a keyword on for this renderer alone.</summary>
    public void EnableKeyword(string keyword) => material = material.WithKeyword(keyword);

    // Effects advance last in the frame, when everything that carries them has reached its place.
    internal static void AdvanceAll()
    {
        foreach (var renderer in All) renderer.Advance();
    }

    private protected virtual void Advance() { }

    protected override void OnEnable()
    {
        _index = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        if (_index >= Shown.Count || Shown[_index] != this) return;
        var last = Shown[^1];
        Shown[last._index = _index] = last;
        Shown.RemoveAt(Shown.Count - 1);
    }
}
