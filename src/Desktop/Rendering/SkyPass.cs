/*
 * Each draw selects the program with the air uniforms, hands it the view's axes, then draws one
 * shared buffer.
 */
using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Fills with sky whatever nothing solid has covered.</summary>
internal sealed class SkyPass
{
    private readonly SceneProgram _program = new("sky");
    private readonly GpuBuffer _screen = GpuBuffer.ScreenTriangle();

    public void Draw(in View view, in AirUniforms air)
    {
        _program.Use(air);
        // Spread is the picture's half-extent at depth one, so Middle ± Across ± Upwards point at
        // its four corners.
        _program.SetItem(new Rays(new(view.Forward, 0), new(view.Right * view.Spread.X, 0), new(view.Up * view.Spread.Y, 0)));
        _screen.Draw();
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Rays(Vector4 Middle, Vector4 Across, Vector4 Upwards);
}
