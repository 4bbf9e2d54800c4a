namespace Vantrel;

/// <summary>The retained UI's space: its own units, measured from the middle of the screen.</summary>
public static class WidgetSpace
{
    extension(WidgetRoot root)
    {
        public Vector2 VirtualSize =>
            new(MathF.Ceiling((float)root.ActiveHeight * Screen.Width / Screen.Height), root.ActiveHeight);

        public Vector3 FromScreen(Vector2 pixel) => ((pixel / Screen.Size - new Vector2(0.5f)) * root.VirtualSize).WithZ();

        /// <summary>Depth is ignored, so a point behind the camera lands on the screen too.</summary>
        public Vector3 FromWorld(Vector3 point) => root.FromScreen(Camera.Main!.WorldToScreen(point).XY);
    }
}
