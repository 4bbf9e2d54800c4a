namespace Engine;

/// <summary>Scales the outermost canvas so that a layout made for one resolution fits the screen.</summary>
public sealed class UiScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(1080f, 1920f);

    /// <summary>0 fits the reference's width, 1 its height; values between blend the two.</summary>
    public float MatchWidthOrHeight { get; set; }

    public float ScaleFactor => MathF.Pow(Screen.Width / ReferenceSize.X, 1f - MatchWidthOrHeight)
        * MathF.Pow(Screen.Height / ReferenceSize.Y, MatchWidthOrHeight);
}
