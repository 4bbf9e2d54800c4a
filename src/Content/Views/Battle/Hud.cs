/*
 * Builds the battle screen as two templates at different view orders: the main HUD, and a layer
 * for the second weapon's release banner and sparkles. The main recipe creates the view with its
 * tap area, damage flashes, medals and reloader, then passes it through AddAim, AddTopBar and
 * AddWeaponButtons, which create nodes and store them in its fields. The view is returned only
 * once they have filled it. Both templates call Reloader, so each layer owns a separate
 * WeaponReloader.
 */
using Vantrel;
using Vantrel.UI;
using static Korvane.Content.Kit;

namespace Korvane.Content;

/// <summary>The gunner's screen: aim, health, balance, medals, and the second weapon's button.</summary>
public static class Hud
{
    /// <summary>
    /// Sizes both the medal templates and the controller's medalSize, so the two stay equal when it
    /// changes.
    /// </summary>
    private const float MedalSize = 190;

    public static Template Template { get; } = ViewTemplate.Screen(ViewOrder.InGame, root =>
    {
        var view = new InGameView
        {
            tapHandler = root.Node("Drags", At.Fill(), new TapHandler()).With(new UiTapArea()),
            damageOverlay = Flash(root, Icons.Vignette, At.Fill()),
            damageOverlayLeft = Flash(root, Icons.GlowLeft, ScreenPointers.Edge(0f)),
            damageOverlayRight = Flash(root, Icons.GlowRight, ScreenPointers.Edge(1f)),
            damageShowTween = Once(0.05f, Ease.OutQuad, number: 0.6f), damageHideTween = Once(0.35f, Ease.InQuad, delay: 0.05f),
            medalsController = MedalStrip(root), weaponReloader = Reloader(root),
        };
        AddAim(root, view);
        AddTopBar(root, view);
        AddWeaponButtons(root, view);
        return view;
    });

    /// <summary>The layer above, for what comes with sparks.</summary>
    public static Template SecondLayer { get; } = ViewTemplate.Screen(ViewOrder.InGameWithParticles, root =>
    {
        var holder = root.Node("Release", At.Bottom(900, 130, y: 560));
        // Both points have no size and start at the banner's centre. The sparkles are their
        // children, so moving a point carries its effect along.
        UiRect left = holder.Node("Left", At.Centre(0, 0)), right = holder.Node("Right", At.Centre(0, 0));
        var banner = holder.Label("RELEASE TO FIRE!", At.Fill(), Theme.Title, Theme.Gold);
        return new InGameWithParticlesView
        {
            weaponReloader = Reloader(root),
            secondWeaponRelease = holder.sceneObject.Add(new SecondWeaponRelease
            {
                container = banner.transform, leftEffectContainer = left, rightEffectContainer = right,
                leftEffect = left.Sparkles(160, looping: true), rightEffect = right.Sparkles(160, looping: true),
                scaleTween = Once(0.3f, Ease.OutBack, new(0.2f)), effectTween = Once(0.6f, Ease.OutCubic, number: 440),
            }),
        };
    });

    // Under the marks, so that a hit never hides the enemy's mark that the player is after.
    private static UiImage Flash(UiRect root, Sprite glow, At at)
    {
        var flash = root.Image(glow, at, Theme.Danger);
        flash.sceneObject.Add(new UiCanvas { SortOrder = (int)ViewOrder.DamageFlash });
        return flash;
    }

    private static void AddAim(UiRect root, InGameView view)
    {
        var aim = root.Node("Aim", At.Centre(124, 124));
        aim.Icon(Icons.AimCircle, At.Fill(), Color.White.WithAlpha(0.55f));
        // The same circle lies over its faint copy and starts with a fill of 0, so progress sweeps
        // clockwise along the faint ring.
        view.aimProgress = aim.Icon(Icons.AimCircle, At.Fill());
        (view.aimProgress.Fill, view.aimProgress.FillAmount) = (FillMode.Clockwise, 0f);
        view.aimDot = aim.Icon(Icons.AimDot, At.Centre(24, 24));
        view.hitMarker = aim.Icon(Icons.HitMarker, At.Centre(76, 76)).Hidden();
    }

    private static void AddTopBar(UiRect root, InGameView view)
    {
        var bar = root.Node("TopBar", At.TopBand(300));
        view.topBar = bar.sceneObject.Add(new UIView().Fading());
        // The group fills the whole band, so it must let taps through or it would cover the tap
        // area behind it. The pause and debug buttons hang from the bar instead, so changes to
        // this panel leave them alone.
        view.stagePanel = bar.Node("Stage", At.Fill(), new UiGroup { BlocksTaps = false });
        view.stagePanel.Balance()
            .Back.With(new IntVariableUISpawnLabel { intVariable = GameData.Money, labelOffset = new(20f, -100f, 0f) });
        view.stageText = view.stagePanel.Label("", At.Top(340, 80, y: Theme.Margin), Theme.Heading);
        // The stage text takes the 80 units below the margin and this box starts 74 below it, so
        // the two overlap by 6.
        view.waveCounterText = view.stagePanel.Label("", At.Top(340, 50, y: Theme.Margin + 74), Theme.Small, Theme.Gold).Hidden();
        (view.stageFormat, view.panelsTween) = ("LEVEL {0}", Once(0.25f, Ease.OutQuad));
        view.settingsButton = bar.CornerButton(Icons.Pause);
        view.debugButton = bar.IconButton(Icons.Bug, At.TopRight(110, 110, Theme.Margin, 190)).Hidden();

        // The bar's centre is 20 right of the middle, so it spans -280 to 320. The heart overhangs
        // its left end by 56, which brings the pair to -336 to 320.
        view.healthBar = root.ValueBar(At.Bottom(600, 60, 20, 56), Color.White, withNumbers: true);
        (view.healthBar.useGradient, view.healthBar.gradient) =
            (true, new((0.2f, Theme.Danger), (0.45f, Theme.Gold), (0.7f, Theme.Accent)));
        view.healthBar.Icon(Icons.Heart, At.Left(100, 100, x: -56));
    }

    private static void AddWeaponButtons(UiRect root, InGameView view)
    {
        var corner = root.Node("SecondWeapon", At.BottomRight(210, 210, Theme.Margin, 190)).SlidingFrom(x: 300);
        view.weaponButton = corner.IconButton(Icons.Missile, At.Centre(210, 210), out view.weaponButtonIcon, Theme.Orange)
            .Hidden();
        view.weaponButtonOverlay = view.weaponButton.Icon(Icons.Disc, At.Centre(160, 160, y: 12), Theme.Ink.WithAlpha(0.6f));
        view.weaponButtonOverlay.Fill = FillMode.Anticlockwise;
        view.weaponButtonHighlight = view.weaponButton.Sparkles(330, looping: true);
        view.weaponButtonHighlightTween = Pulse(new(1.08f), 0.5f, delay: 0.2f);
        // A child of the corner, not of the button, so the bar can show while the button is
        // hidden. The gap of -40 puts it 10 to 40 units below the corner's box.
        view.secondWeaponLoadProgress = corner.ValueBar(At.Bottom(200, 30, y: -40), Theme.Orange).Hidden();

        view.weaponReloadButton = root.IconButton(Icons.Reload, At.BottomLeft(190, 190, Theme.Margin, 190)).Hidden();
        // Negative gaps place these outside the button: the bar 6 to 34 units below it, the count
        // 6 to 56 above. As children they follow the button.
        view.bulletsFillImage = view.weaponReloadButton.PlainBar(At.Bottom(180, 28, y: -34));
        view.bulletsCountText = view.weaponReloadButton.Label("", At.Top(190, 50, y: -56), Theme.Small);
    }

    private static MedalsController MedalStrip(UiRect root)
    {
        var strip = root.Node("Medals", At.Top(0, 0, y: 470));

        UiRect Point(int place)
        {
            // Places 1, 2 and 3 stand at -170, -300 and -430, to the left of the main point.
            var point = strip.Node($"Point{place}", At.Centre(0, 0, x: place == 0 ? 0 : -40 - 130 * place));
            // Scales run 1, 0.78, 0.56, 0.34. Place 5 would come out at -0.1, so a longer row
            // needs a smaller step.
            point.transform.LocalScale = new(1f - 0.22f * place);
            return point;
        }

        // One template is built for each entry of Medals.Streaks, in its order, with the kill
        // count choosing the name and the icon.
        return strip.sceneObject.Add(new MedalsController
        {
            mainPoint = Point(0), point2 = Point(1), point3 = Point(2), point4 = Point(3), yOffset = 70,
            medalSize = new(MedalSize),
            medalTemplates = [.. Medals.Streaks.Select(kills => Item($"Medal{kills}", At.Centre(MedalSize, MedalSize), medal =>
                new MedalAnimator
                {
                    image = medal.With(SoundBank.OnShow(SoundNames.Medal)).Icon(Icons.StreakMedal(kills), At.Fill()),
                    lifetime = 2f, animationCurve = Curves.Easing,
                }))],
        });
    }

    private static WeaponReloader Reloader(UiRect root)
    {
        var holder = root.Node("Reloader", At.Centre(620, 200, y: -300));
        // The reloader component sits on the holder and gets this child as its container, so the
        // contents can be switched off while the component stays active.
        var content = holder.Node("Content", At.Fill());
        var bar = content.Node("Slider", At.Bottom(620, 50), new UiGroup { BlocksTaps = false });
        var track = bar.Pill(At.Centre(620, 50));
        var zone = track.Image(Skins.Rounded, At.Fill(8));
        // Taller than the 50-unit track, so the handle sticks out by 13 above and below. The
        // slider and the reloader share its rectangle.
        var handle = track.Image(Skins.Rounded, At.Centre(16, 76));
        var hint = content.Node("Hint", At.Top(620, 80), new UiGroup { BlocksTaps = false });

        WeaponReloader.FeedbackSettings Grade(string text, float speed, Color color, string sound, VibrateType pulse) => new()
        {
            hint = text, reloadIncreaseValue = speed, color = color, soundName = sound, vibrateType = pulse,
            particleEffect = content.Sparkles(300, color: color), textTween = Once(0.25f, Ease.OutBack, new(1.5f)),
        };

        return holder.sceneObject.Add(new WeaponReloader
        {
            weaponReloadContainer = content.sceneObject,
            weaponSlider = track.sceneObject.Add(new UiSlider { Handle = handle.UiRect }),
            perfectReloadZone = zone.UiRect, perfectReloadZoneImage = zone, handle = handle.UiRect, originColor = Theme.Gold,
            sliderContainer = bar, hintContainer = hint, reloadHintText = hint.Label("", At.Fill()),
            hintText = "Tap in the zone!", hintShowMaxCount = 3, reloadSoundName = SoundNames.ReloadLoop,
            feedbackSettings =
            [
                Grade("Perfect!", 4f, Theme.Accent, SoundNames.ReloadPerfect, VibrateType.Success),
                Grade("Missed!", 0.6f, Theme.Danger, SoundNames.ReloadMissed, VibrateType.Failure),
            ],
            perfectSliderTween = Once(0.1f, Ease.OutQuad, new(1.08f)), perfectHandleTween = Once(0.1f, Ease.OutQuad, new(1.4f)),
            sliderShowTween = Once(0.15f, Ease.OutQuad), hintShowTween = Once(0.15f, Ease.OutQuad),
            hintHideTween = Once(0.2f, Ease.InQuad, delay: 0.3f),
        });
    }
}
