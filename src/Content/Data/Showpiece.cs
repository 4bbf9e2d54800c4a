namespace Korvane.Content;

/// <summary>How a plane or a weapon is shown off outside the battle: its icon and its model in the hangar.</summary>
public sealed class Showpiece(string name, Func<Mesh> mesh)
{
    public Showpiece(string name, Func<AircraftModel> plane) : this(name, () => plane().Whole) =>
        Flying = PlayerPlane.Named(name, plane);

    public string Name => name;

    /// <summary>A plane as it is flown. A weapon's working model is in its data.</summary>
    public Template? Flying { get; }

    public Asset<PerkData>? Perk { get; init; }
    public Sprite Icon { get; } = Icons.OfModel(name, mesh);

    public Template HangarModel { get; } = new($"Hangar{name}", root =>
    {
        root.Layer = Layers.Hangar;
        root.Add(new MeshRenderer { mesh = mesh(), material = Material.Glossy });
    });
}
