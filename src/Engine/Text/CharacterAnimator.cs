namespace Engine;

/// <summary>Tweens the colour, scale and place of single characters of a label.</summary>
public sealed class CharacterAnimator(UiLabel label)
{
    public int CharacterCount => label.CharacterCount;

    public Tween TweenColor(int index, Color end, float duration) =>
        Tweens.To(label, l => l.Look(index).Color ?? l.OwnColor(index), (l, color) => l.Look(index).Color = color, end, duration);

    public Tween TweenScale(int index, float end, float duration) =>
        Tweens.To(label, l => l.Look(index).Scale, (l, scale) => l.Look(index).Scale = scale, end, duration);

    public Tween TweenOffset(int index, Vector2 end, float duration) =>
        Tweens.To(label, l => l.Look(index).Offset, (l, offset) => l.Look(index).Offset = offset, end, duration);

    /// <summary>Puts every character back to its own colour, scale and place.</summary>
    public void Reset() => label.ResetCharacters();
}
