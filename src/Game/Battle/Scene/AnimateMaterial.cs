/*
 * Drives scrolling and colour from a single endless tween that runs from 0 to 1. Nothing moves
 * until Animate is called, which replaces any earlier tween, and disabling the component ends it.
 * Values are written to the renderer's property block.
 */
namespace Korvane;

/// <summary>Scrolls a renderer's pattern, cycles its colour, or both, without end.</summary>
public sealed class AnimateMaterial : Component
{
    private static readonly int TILE_PROPERTY_ID = MaterialProperty.Id("_BaseMap_ST");
    private static readonly int COLOR_PROPERTY_ID = MaterialProperty.Id("_BaseColor");
    private static readonly int EMISSION_COLOR_PROPERTY_ID = MaterialProperty.Id("_EmissionColor");

    public bool animateTile;
    public Vector2 offset;
    public float speed;
    public LoopType loopType = LoopType.Incremental;
    public Ease ease = Ease.Linear;
    public bool animateColor;
    public Color colorFrom = new(1f, 0.92156863f, 0.015686275f);
    public Color colorTo = new(1f, 0f, 0f);

    private Tween? _tween;
    private Renderer _renderer = null!;
    private float _alpha;

    public void Animate(float duration)
    {
        _tween?.Kill();
        _tween = Tweens.Between(0f, 1f, duration, Show).WithEase(ease).WithLoops(Tween.Endless, loopType);
    }

    protected override void OnCreate() => Initialize();
    protected override void OnDisable() => _tween?.Kill();

    private void Initialize()
    {
        _renderer = Get<Renderer>();
        // The material's own alpha is kept, because the colour cycle would otherwise overwrite its
        // transparency.
        _alpha = _renderer.material.Color.A;
    }

    private void Show(float t)
    {
        // The first two numbers leave the tiling at 1 and the last two shift the pattern: speed 2,
        // offset 0.5 and t 0.25 give a shift of 0.25.
        if (animateTile)
            _renderer.Block.SetVector(TILE_PROPERTY_ID, new Vector4(1f, 1f, speed * offset.X * t, speed * offset.Y * t));
        if (!animateColor) return;
        _renderer.Block.SetColor(COLOR_PROPERTY_ID, Color.Lerp(colorFrom, colorTo, t).WithAlpha(_alpha));
        // Plain arithmetic instead of Lerp, so an ease that overshoots 1 carries the emission past
        // colorTo.
        _renderer.Block.SetColor(EMISSION_COLOR_PROPERTY_ID, colorFrom + (colorTo - colorFrom) * t);
    }
}
