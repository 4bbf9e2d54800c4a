namespace Engine;

/// <summary>The retained kit's view of the touches.</summary>
public sealed class WidgetCamera : Component
{
    /// <summary>The touch that the hover, press, click or drag being handled belongs to: there is one finger.</summary>
    public static int CurrentTouchId => 0;
}
