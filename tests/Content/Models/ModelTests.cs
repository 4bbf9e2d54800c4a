/*
 * Finds the shipped models by reflection, so a new one is checked as soon as a public static
 * property in the models' assembly gives it. Shipped collects those of one type for the tests on
 * aircraft, weapons and ground targets, and Drawn turns them into named meshes for the search for
 * overlapping faces. AssertNear is the shared measure of whether a joint, muzzle or fire point
 * sits on its piece.
 */
using System.Reflection;
using Korvane.Content;

namespace Korvane.Tests;

/// <summary>Checks every shipped model for what the game relies on and a glance at it would miss.</summary>
public class ModelTests
{
    [Fact]
    public void Aircraft_pieces_and_anchors_sit_on_what_carries_them() => Assert.All(Shipped<AircraftModel>(), aircraft =>
    {
        // Filled while the pieces are walked, so a carrier must be listed before what it carries,
        // and a name used twice throws.
        var pieces = new Dictionary<string, AircraftPiece>();
        foreach (var piece in aircraft.Pieces)
        {
            if (piece.Kind != AircraftPieceKind.Core)
            {
                AssertNear(piece, piece.Joint);
                Assert.Equal(1f, piece.Outward.Length(), 1e-3f);
            }

            if (piece.Carrier is not null)
            {
                AssertNear(pieces[piece.Carrier], piece.Joint);
            }

            pieces.Add(piece.Name, piece);
        }

        Assert.All(aircraft.Propellers, propeller => AssertNear(pieces[propeller.Carrier], propeller.Pivot));
        Assert.All(aircraft.Muzzles, muzzle => AssertNear(pieces[muzzle.Carrier], muzzle.Position));
    });

    [Fact]
    public void Weapons_fire_from_their_tips_and_leave_the_aim_clear() => Assert.All(Shipped<WeaponModel>(), weapon =>
    {
        Assert.All(weapon.Muzzles, muzzle => Assert.Equal(weapon.Whole.Bounds.Max.Z, muzzle.Z, 0.1f));

        // Nothing comes within eight degrees of the line of sight.
        var steepest = weapon.Whole.Positions.Select(point => point - WeaponModel.Eye).Max(sight => sight.Y / sight.Z);
        // -0.14 is the slope of eight degrees downwards. A point 0.2 below the eye and 1 ahead
        // gives -0.2 and passes; one only 0.1 below gives -0.1 and fails.
        Assert.True(steepest < -0.14f, $"Slope {steepest}");
    });

    [Fact]
    public void Shards_put_together_have_the_shape_of_the_target() => Assert.All(Shipped<GroundModel>(), target =>
    {
        Assert.InRange(target.Shards.Count, 4, 8);
        // The body is cut at ground level before its box is compared with that of the joined
        // shards. Only the boxes are compared, not the surfaces.
        var standing = new MeshBuilder().Add(target.Body.Mesh).TakeBeyond(new Plane(Vector3.UnitY, 0f)).Bounds;
        var rebuilt = ModelPiece.Assemble(target.Shards).Bounds;
        Assert.Equal(0f, Vector3.Distance(standing.Min, rebuilt.Min) + Vector3.Distance(standing.Max, rebuilt.Max), 0.01f);
        Assert.All(target.FirePoints, point => AssertNear(target.Body, point));
    });

    [Fact]
    public void No_two_faces_of_a_model_fight_over_the_same_place()
    {
        // Overlaps up to 0.002 m², or 20 cm², are let through, and three lines a model keep the
        // message readable.
        var fights = Drawn().SelectMany(model => CoplanarFaces.Find(model.Mesh, 0.002f, model.FromAbove).Take(3)
            .Select(pair => $"{model.Name}: {pair}")).ToList();
        Assert.True(fights.Count == 0, string.Join("\n", fights));
    }

    // Everything that is drawn as one: each whole model, and the ruin a target leaves. Targets are only seen from above.
    private static IEnumerable<(string Name, Mesh Mesh, bool FromAbove)> Drawn()
    {
        foreach (var property in typeof(ModelPiece).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static)))
        {
            var name = $"{property.DeclaringType!.Name}.{property.Name}";
            // A getter is run only if its type is a mesh or has a Whole; other properties give
            // null, which matches no case.
            switch (property.PropertyType == typeof(Mesh) || property.PropertyType.GetProperty("Whole") is not null
                ? property.GetValue(null) : null)
            {
                case Mesh mesh: yield return (name, mesh, false); break;
                case AircraftModel aircraft: yield return (name, aircraft.Whole, false); break;
                case WeaponModel weapon: yield return (name, weapon.Whole, false); break;
                case CrateModel crate: yield return (name, crate.Whole, false); break;
                case GroundModel target:
                    yield return (name, target.Whole, true);
                    yield return ($"{name} ruin", target.Wreck, true);
                    break;
            }
        }
    }

    private static void AssertNear(ModelPiece piece, Vector3 point)
    {
        var local = point - piece.Pivot;
        // Clamping gives the nearest point of the box, so a point inside has a gap of 0. With the
        // box ending at x = 1, a point at 1.3 is 0.3 off and passes.
        var gap = Vector3.Distance(local, Vector3.Clamp(local, piece.Box.Min, piece.Box.Max));
        Assert.True(gap < 0.4f, $"{point} is {gap} m off {piece.Name}");
    }

    private static List<T> Shipped<T>()
    {
        var models = typeof(ModelPiece).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(T))
            .Select(property => (T)property.GetValue(null)!).ToList();
        // Assert.All passes on an empty list, so without this a test that found no models would
        // succeed unnoticed.
        Assert.NotEmpty(models);
        return models;
    }
}
