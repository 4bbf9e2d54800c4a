using Vantrel;

namespace Korvane.Content;

// Small assemblies that several screens have in common.
public static partial class Kit
{
    /// <summary>A level bar: its fill, whose parent is the whole bar, and the holder of the lines that divide it.</summary>
    public readonly record struct LevelBarParts(UiImage Fill, UiRect Lines);

    private const float BalanceSmallestText = 42f;

    public static Template LevelTick { get; } = new("LevelTick", root =>
    {
        root.Add(new At(Vector2.Zero, Vector2.UnitY, Vector2.Zero, new(5f, 0f)).ToRect()).With(new UiImage { Color = Theme.Ink });
    });

    /// <summary>A single run; <see cref="TweenSettings"/> would otherwise loop for ever.</summary>
    public static TweenSettings Once(float duration, Ease ease, Vector3 value = default, float number = 0f, float delay = 0f) =>
        new() { duration = duration, ease = ease, value = value, floatValue = number, delay = delay, loopsCount = 1 };

    public static TweenSettings Pulse(Vector3 value, float duration, float delay = 0f) =>
        new() { duration = duration, ease = Ease.InOutSine, value = value, delay = delay };

    /// <summary>The template of an item that a view makes copies of.</summary>
    public static Template Item(string name, At at, Func<UiRect, Component> recipe) =>
        new(name, root => { root.Add(recipe(root.Add(at.ToRect()))); });

    extension(Component parent)
    {
        /// <summary>The balance, in the top left corner. It keeps itself up to date.</summary>
        public CounterParts Balance()
        {
            var counter = parent.Counter(Icons.Coin, At.TopLeft(290, 84, Theme.Margin + 16, Theme.Margin + 18));
            // The whole number shrinks to fit the pill only while it stays easy to read at a glance in battle; a longer
            // one takes the short form.
            counter.Label.MinFontSize = BalanceSmallestText;
            counter.Back.With(new IntVariableUIText { intVariable = GameData.Money, countText = counter.Label });
            return counter;
        }

        public UiButton CornerButton(Sprite icon, Color? color = null) =>
            parent.Node("Corner", At.TopRight(124, 124, Theme.Margin, Theme.Margin)).SlidingFrom(y: 200)
                .IconButton(icon, At.Centre(124, 124), color);

        public LevelBarParts LevelBar(At at)
        {
            var fill = parent.PlainBar(at);
            return new(fill, fill.transform.Parent!.Node("Lines", At.Fill(4f)));
        }

        public ProgressBar ValueBar(At at, Color color, bool withNumbers = false)
        {
            var bar = parent.Bar(at, color);
            var numbers = bar.Track.Label("", At.Fill(), MathF.Max(Theme.SmallestText, at.Size.Y * 0.62f));
            numbers.sceneObject.SetActive(withNumbers);
            return bar.Track.sceneObject.Add(new ProgressBar
            {
                progressWhite = bar.Trail, progressRed = bar.Fill, progressText = numbers,
                tweenSettings = Once(0.4f, Ease.InQuad),
            });
        }

        /// <summary>
        /// Stars that spray from the parent's middle when played: one burst, or a stream until they are stopped.
        /// </summary>
        public ParticleEmitter Sparkles(float speed, bool looping = false, Color? color = null) =>
            parent.Node("Sparkles", At.Centre(0, 0), new ParticleEmitter
            {
                playOnEnable = false, looping = looping, realTime = true, worldSpace = false, duration = 0.5f,
                rateOverTime = looping ? 14f : 0f, bursts = looping ? [] : [new(0f, 18f)], shape = EmitterShape.Sphere(20f),
                lifetime = (0.45f, 0.75f), speed = (speed * 0.5f, speed), size = (34f, 64f),
                sizeOverLife = Curves.Shrinking,
                look = ParticleLook.Star, color = color ?? Theme.Gold, otherColor = Color.White,
            });
    }

    public static UiButton Sounding(this UiButton button, string soundName)
    {
        button.Get<ButtonEffects>().overrideClickSound = soundName;
        return button;
    }

    /// <summary>Makes a button wait, with a spinner, until a video is ready.</summary>
    public static ButtonAdsPreloader NeedsVideo(this ButtonParts button, UiImage? icon, bool always) =>
        button.Button.sceneObject.Add(new ButtonAdsPreloader
        {
            autoMode = always, buttonBehaviour = ButtonBehaviourEnum.ShowPreloader | ButtonBehaviourEnum.ShowHint,
            preloaderTemplate = Spinner.Template, buttonImage = icon, buttonText = button.Caption,
        });
}
