/*
 * Breaks a destroyed ground target up once its explosions have run. PrepareShatters readies the
 * shards at creation, and BlowShardsApart later walks the array that it returned. ThrowPieces does
 * the same with the model's own bodies, and both hand each body to Blow, which frees it, pushes it
 * and sets its removal. Sink needs no such array: it tips over the target's own body or, without
 * one, lowers the model by tweens.
 */
using Kelmoor.Inject;

namespace Korvane;

// The three ways of breaking up: into shards, by sinking, or by throwing the model's own pieces.
public sealed partial class GroundTargetDestroy
{
    public Transform shatters = null!;
    public int shatterActivateChance = 100;

    /// <summary>Shards at least this high always fly when the target itself was shot to pieces.</summary>
    public float shatterActivateHeight = 2f;

    /// <summary>These fly further, and trail an effect.</summary>
    public RigidBody[] fastShatters = [];
    public Vector2 fastShatterForceMod = new(1f, 4f);
    public string fastShatterEffectName = "plane_part_smoke";

    /// <summary>Despite its name, the factor for a destruction by a neighbour's blast.</summary>
    public float fullDestroyForceMod = 5f;

    /// <summary>Its number is the local height that the model sinks to.</summary>
    public TweenSettings hideTween = new();
    public Vector2 hideRotationRangeX, hideRotationRangeZ;
    public Vector2 hideTorqueRange = new(10f, 20f);

    [Inject] private AsyncPooler _asyncPooler = null!;

    private RigidBody[] PrepareShatters()
    {
        var shards = shatters.AllInChildren<RigidBody>();
        foreach (var shard in shards) shard.IsKinematic = true;
        model.sceneObject.SetActive(true);
        shatters.sceneObject.SetActive(false);
        return shards;
    }

    private void BlowShardsApart(Vector3 point, float radius, bool fullDestroy)
    {
        model.sceneObject.SetActive(false);
        shatters.sceneObject.SetActive(true);
        foreach (var shard in rigidbodies)
        {
            // The parent's local height is added to the shard's own: 1.5 + 0.75 = 2.25 clears the
            // default 2, so a full destruction frees that shard without a roll. A shard that fails
            // its roll stays kinematic and keeps its place.
            float height = shard.transform.Parent!.LocalPosition.Y + shard.transform.LocalPosition.Y;
            if (!(fullDestroy && height >= shatterActivateHeight) && !Chance.Passes(shatterActivateChance)) continue;

            // The blast starts 1.5 below each shard, which drives it upwards. The sideways shift
            // builds on the point used for the shard before.
            point = new Vector3(point.X + Rng.Range(-0.1f, 0.1f), shard.transform.Position.Y - 1.5f,
                point.Z + Rng.Range(-0.1f, 0.1f));
            float factor = fullDestroy ? 1f : fullDestroyForceMod;
            if (fastShatters.Contains(shard))
            {
                // At the defaults, a fast shard in a neighbour's blast gets 5 times 1 to 4, so 5
                // to 20 times the force.
                factor *= fastShatterForceMod.GetRandom();
                _asyncPooler.Spawn(fastShatterEffectName, shard.transform, Vector3.Zero);
            }
            Blow(shard, point, radius, factor, lifeTime: 4f);
        }
    }

    private void ThrowPieces(Vector3 point, float radius)
    {
        point += new Vector3(Rng.Range(-3f, 3f), -2f, Rng.Range(-3f, 3f));
        foreach (var piece in rigidbodies)
        {
            Blow(piece, point, radius, 1f, lifeTime: 6f);
            piece.AddTorque(piece.transform.Right * 50f, Push.Acceleration);
        }
    }

    private void Blow(RigidBody body, Vector3 point, float radius, float factor, float lifeTime)
    {
        // A kinematic body ignores forces, so this must come before the push, whose force grows
        // with the body's mass.
        body.IsKinematic = false;
        body.AddExplosionForce(_target.data.explosionForceRange.GetRandom() * body.Mass * factor, point, radius);
        body.sceneObject.Destroy(lifeTime);
    }

    private async Job Sink()
    {
        if (Find<RigidBody>() is not { } body)
        {
            HideInWater.Sink(model, new Vector3(hideRotationRangeX.GetRandom(), 0f, hideRotationRangeZ.GetRandom()),
                hideTween, sceneObject);
            return;
        }

        body.IsKinematic = false;
        // The sign picks the side to roll to, with an even chance for each.
        var torque = transform.Forward * (Rng.Value < 0.5f ? 1f : -1f) * hideTorqueRange.GetRandom();
        if (await AwaitEx.Delay(Rng.Range(0.1f, 0.2f), this)) return;
        body.AddTorque(torque);
        sceneObject.Destroy(7f);
    }
}
