/*
 * Gives each crate a template for its object and an asset for its data, both made by Crate from
 * one name. The template's builder runs Build, which puts the body, collider and drift on the root
 * and hands the Model child to the Bonus component.
 */
namespace Korvane.Content;

/// <summary>The crates that shot-down enemies drop.</summary>
public static class Bonuses
{
    public static readonly Asset<BonusData> RapidFire =
        Crate("RapidFire", () => Crates.RapidFire, "Faster fire!", new() { shootInterval = 0.12f });
    public static readonly Asset<BonusData> Coolant =
        Crate("Coolant", () => Crates.Coolant, "Cooler gun!", new() { growingSpeed = 0.18f });

    public static BonusData[] All => [RapidFire, Coolant];

    private static Asset<BonusData> Crate(string name, Func<CrateModel> model, string hint, BonusValue value)
    {
        // The model is passed as a function and called inside the builder, so setting up these
        // fields does not itself ask for a mesh.
        var template = new Template($"{name}Crate", root => Build(root, model()));
        return new($"{name}Bonus", () => new()
        {
            reference = template, lifeTime = 8f, health = 20, bonusValue = value, hintText = hint,
            collectFeedback = Feedbacks.CrateCollected, destroyFeedback = Feedbacks.CrateLost,
            impactFeedback = Feedbacks.MetalHit, hintTextOffset = new(0f, 4f, 0f),
        });
    }

    /// <summary>
    /// On the Shootables layer the crate meets player shots, water, ground and the Landing layer,
    /// as GameData.SetLayerPairs lists. The box is centred 2.8 up and is 9.5 tall, so it spans from
    /// -1.95 to 7.55.
    /// </summary>
    private static void Build(SceneObject root, CrateModel crate)
    {
        root.Layer = Layers.Shootables;
        var model = root.Child("Model");
        model.Add(new MeshRenderer { mesh = crate.Whole });
        root.Add(new RigidBody { Drag = 4f, FreezeRotation = true });
        // Takes in the parachute, which is what the eye goes to.
        root.Add(new BoxCollider { Center = new(0f, 2.8f, 0f), Size = new(7f, 9.5f, 7f) });
        root.Add(new CrateDrift { speedShare = 0.9f });
        root.Add(new Bonus { model = model, spawnTween = new() { value = new(0.1f), duration = 0.4f, ease = Ease.OutBack } });
    }
}
