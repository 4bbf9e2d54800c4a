using static Korvane.Content.Kit;

namespace Korvane.Content;

/// <summary>The marks on targets, and the warnings along the screen's sides.</summary>
internal static class ScreenPointers
{
    private static Template Pointer { get; } = Item("Pointer", At.Centre(0, 0), root =>
    {
        // On screen the pointer is upside down, so that its arrow points at the target from above.
        var image = root.Icon(Icons.Pointer, At.Centre(70, 70), Palette.Danger);
        var upright = root.Node("Upright", At.Centre(0, 0)).Turned(180);
        return new ScreenPointer
        {
            image = image, edgeSprite = Icons.Pointer, targetSprite = Icons.TargetFrame, targetOffset = Vector3.Up * 4f,
            minSize = 160, maxSize = 280,
            // Their heights follow the pointer's size: they stand over it.
            healthBar = upright.ValueBar(At.Centre(150, 24), Theme.Danger),
            progressBar = upright.ValueBar(At.Centre(110, 22), Theme.Orange),
        };
    });

    /// <summary>A strip down the left (0) or the right (1) side.</summary>
    public static At Edge(float side) => new(new(side, 0f), new(side, 1f), new((0.5f - side) * 220f, 0f), new(220f, 0f));

    public static SceneObject Build(Camera camera)
    {
        var root = new SceneObject("Pointers");
        var canvas = root.Canvas((int)ViewOrder.Pointers);
        var unlit = Theme.Danger.WithAlpha(0f);
        root.Add(new ScreenPointerManager
        {
            pointerTemplate = Pointer, bounds = canvas, cam = camera, canvasScaler = root.Get<UiScaler>(),
            leftGradient = canvas.Image(Icons.GlowLeft, Edge(0f), unlit),
            rightGradient = canvas.Image(Icons.GlowRight, Edge(1f), unlit),
        });
        return root;
    }
}
