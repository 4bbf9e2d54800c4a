namespace Korvane;

/// <summary>A bullet's splash in the water, or its puff on the ground.</summary>
public sealed class BulletFeedback : BulletComponent
{
    protected override void OnTargetReached(SceneObject targetGo, ICanDamage? target) => PlayFeedbacks(targetGo.Layer);

    private void PlayFeedbacks(int layer)
    {
        if (layer == Layers.Water) _feedbackController.PlayAllFeedbacks(Weapon.bulletImpactWaterFeedback, transform.Position);
        if (layer == Layers.Ground) _feedbackController.PlayAllFeedbacks(Weapon.bulletImpactGroundFeedback, transform.Position);
    }
}
