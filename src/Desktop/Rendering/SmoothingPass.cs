using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>Catches the 3D view in a picture, and puts that in the window with its jagged edges blended away.</summary>
/// <remarks>Multisampling would treble a software renderer's work, and some don't even resolve it.</remarks>
internal sealed class SmoothingPass
{
    private readonly SceneProgram _program = new("smooth");
    private readonly GpuBuffer _screen = GpuBuffer.ScreenTriangle();
    private RenderTexture2D _target;

    public void Begin(int width, int height)
    {
        if (_target.Texture.Width != width || _target.Texture.Height != height)
        {
            Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        }

        Rlgl.EnableFramebuffer(_target.Id);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.ClearScreenBuffers();
    }

    public void End(Letterbox box)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(box.X, box.Y, box.Width, box.Height);
        Rlgl.EnableTexture(_target.Texture.Id);
        Rlgl.DisableColorBlend();
        _program.Use();
        _program.SetItem(new Vector4(1f / box.Width, 1f / box.Height, 0, 0));
        _screen.Draw();
        Rlgl.EnableColorBlend();
    }
}
