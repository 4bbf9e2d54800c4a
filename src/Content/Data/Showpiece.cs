namespace Korvane.Content;

/// <summary>How a plane or a weapon is shown off outside the battle: its icon and its model in the hangar.</summary>
/// <param name="standsOnPad">A plane with wheels stands on them on the hangar's pad; one without rests on the stand's post.</param>
public sealed class Showpiece(string name, Func<Mesh> mesh, bool standsOnPad = false)
{
    public Showpiece(string name, Func<AircraftModel> plane) : this(name, () => plane().Whole, standsOnPad: true) =>
        Flying = PlayerPlane.Named(name, plane);

    public string Name => name;

    /// <summary>A plane as it is flown. A weapon's working model is in its data.</summary>
    public Template? Flying { get; }

    public Asset<PerkData>? Perk { get; init; }
    public Sprite Icon { get; } = Icons.OfModel(name, mesh);

    public Template HangarModel { get; } = new($"Hangar{name}", root =>
    {
        root.Layer = Layers.Hangar;
        var shape = mesh();
        float lift = standsOnPad ? MathF.Max(0f, -HangarHall.PadBelowPlane - shape.Bounds.Min.Y) : 0f;
        root.Child("Model", Vector3.Up * lift).Add(new MeshRenderer { mesh = shape, material = Material.Glossy });
    });
}
