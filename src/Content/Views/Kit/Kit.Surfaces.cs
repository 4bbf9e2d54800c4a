namespace Korvane.Content;

public static partial class Kit
{
    /// <summary>A bar: the dark track, the white layer that trails a fall, and the value's own layer.</summary>
    public readonly record struct BarParts(UiImage Track, UiImage Trail, UiImage Fill);

    public readonly record struct CounterParts(UiImage Back, UiImage Icon, UiLabel Label);

    extension(Component parent)
    {
        /// <summary>A sprite stretched over its place, or plain colour without one.</summary>
        public UiImage Image(Sprite? sprite, At at, Color? color = null) =>
            parent.Node(sprite?.Name ?? "Image", at, new UiImage { Sprite = sprite, Color = color ?? Color.White });

        /// <summary>A sprite that keeps its proportions.</summary>
        public UiImage Icon(Sprite? sprite, At at, Color? color = null)
        {
            var icon = parent.Image(sprite, at, color);
            icon.KeepAspect = true;
            return icon;
        }

        /// <summary>Dims all that is behind it and stops its taps.</summary>
        public UiImage Scrim(float alpha = 0.8f) =>
            Solid(parent.Image(null, At.Fill(), Color.Lerp(Theme.Ink, Theme.Panel, 0.22f).WithAlpha(alpha))).Named("Scrim");

        /// <summary>The body of a dialog. It stops taps.</summary>
        public UiImage Panel(At at, Color? color = null) => Solid(parent.Image(Skins.Panel(color ?? Theme.Panel), at));

        /// <summary>A tile: a smaller panel, which lets taps through.</summary>
        public UiImage Card(At at, Color? color = null) => parent.Image(Skins.Card(color ?? Theme.Panel), at);

        /// <summary>A hollow in a panel or a card. Give it <see cref="Theme.Card"/> behind a picture.</summary>
        public UiImage Well(At at, Color? color = null) => parent.Image(Skins.Well(color ?? Theme.Well), at);

        /// <summary>A dark, round-ended backing for text over the scene.</summary>
        public UiImage Pill(At at, Color? color = null) =>
            parent.Capsule(Skins.Capsule, at, at.Size.Y, color ?? Theme.Ink.WithAlpha(0.6f));

        /// <summary>An icon stuck on the parent's top left corner, where a narrow button has no room for one inside.</summary>
        public UiImage Badge(Sprite icon, float size = 72f) =>
            parent.Icon(icon, At.TopLeft(size, size, -size * 0.25f, -size * 0.45f)).Turned(10f);

        /// <summary>A glowing frame round the parent.</summary>
        public UiImage Highlight(Color? color = null) =>
            parent.Image(Skins.Highlight, At.Inset(-24f, -24f, -24f, -16f), color ?? Theme.Gold);

        /// <summary>A full bar. Its place must have a fixed height.</summary>
        public BarParts Bar(At at, Color? color = null)
        {
            var track = parent.Pill(at, Theme.Ink).Named("Bar");
            var rim = Math.Clamp(at.Size.Y * 0.16f, 3f, 7f);
            UiImage Layer(Sprite skin, Color tint)
            {
                var layer = track.Capsule(skin, At.Fill(rim), at.Size.Y - 2f * rim, tint);
                layer.Fill = FillMode.FromLeft;
                return layer;
            }

            Layer(Skins.Capsule, Theme.Well).Named("Groove");
            return new BarParts(track, Layer(Skins.Capsule, Color.White).Named("Trail"),
                Layer(Skins.BarFill, color ?? Theme.Gold));
        }

        /// <summary>A full bar with no trailing layer; returns the fill, whose parent is the track.</summary>
        public UiImage PlainBar(At at, Color? color = null)
        {
            var bar = parent.Bar(at, color);
            bar.Trail.Hidden();
            return bar.Fill;
        }

        /// <summary>An amount beside its icon, as the balance is shown. Its place must have a fixed height.</summary>
        public CounterParts Counter(Sprite icon, At at)
        {
            var height = at.Size.Y;
            var back = parent.Pill(at).Named("Counter");
            return new CounterParts(back, back.Icon(icon, At.Left(height * 1.25f, height * 1.25f, x: -height * 0.2f)),
                back.Label("0", At.Inset(left: height * 1.1f, right: height * 0.35f), height * 0.62f));
        }

        private UiImage Capsule(Sprite skin, At at, float height, Color color)
        {
            var capsule = parent.Image(skin, at, color);
            capsule.BorderScale = height > 0f ? height / Skins.CapsuleHeight : 1f;
            return capsule;
        }
    }

    private static UiImage Solid(UiImage image)
    {
        image.TakesTaps = true;
        return image;
    }
}
