/*
 * Moves the weapon model when the hub asks for a shot's animation: by a tween, by a MotionPlayer
 * found among the children, or not at all, as animationType says. It listens only while enabled.
 */
namespace Korvane;

public enum WeaponAnimationTypeEnum { None, Tween, Animation }

/// <summary>A weapon's recoil. A volley during one recoil starts no other.</summary>
public sealed class WeaponAnimation : WeaponComponent
{
    public WeaponAnimationTypeEnum animationType = WeaponAnimationTypeEnum.Tween;

    private Tween? _shakeTween;
    private MotionPlayer? _animation;

    public bool isAnimation => animationType == WeaponAnimationTypeEnum.Animation;

    protected override void OnCreate()
    {
        base.OnCreate();
        _animation = FindInChildren<MotionPlayer>();
    }

    protected override void OnEnable() => _weaponMaster.EventPlayShootAnimation += PlayShootAnimation;
    protected override void OnDisable() => _weaponMaster.EventPlayShootAnimation -= PlayShootAnimation;

    private void PlayShootAnimation()
    {
        switch (animationType)
        {
            case WeaponAnimationTypeEnum.None: break;
            case WeaponAnimationTypeEnum.Tween: TweenWeapon(); break;
            case WeaponAnimationTypeEnum.Animation: AnimateWeapon(); break;
            default: throw new ArgumentOutOfRangeException(nameof(animationType));
        }
    }

    private void TweenWeapon()
    {
        // The tween is relative, so a second one begun midway would add its offset to a model that
        // is already displaced.
        if (_shakeTween is { IsActive: true }) return;
        // Two yoyo loops go out by direction times strength and back, so the model ends where it
        // began.
        _shakeTween = _weaponMaster.weaponModel.TweenLocalPositionBy(weaponData.shakeDirection * weaponData.shakeStrength,
            weaponData.shakeDuration)
            .WithEase(Ease.InSine).WithLoops(2, LoopType.Yoyo);
    }

    private void AnimateWeapon()
    {
        // This type needs a MotionPlayer among the children; without one the call throws.
        if (!_animation!.IsPlaying) _animation.Play();
    }
}
