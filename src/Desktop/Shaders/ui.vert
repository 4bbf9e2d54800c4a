uniform vec4 screen; // the game's screen size, window pixels to one of its pixels
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 coordinates;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec3 style; // 0 plain, 1 picture, 2 glyph; then additive, or a glyph's edge and slope
out vec2 uv;
flat out vec4 color;
flat out vec3 look;

void main()
{
    gl_Position = vec4(position / screen.xy * 2.0 - 1.0, 0.0, 1.0);
    uv = coordinates;
    bool isGlyph = style.x > 1.5;
    color = vec4(paint.rgb, isGlyph ? 1.0 : 1.0 - style.y) * paint.a;
    look = vec3(style.xy, isGlyph ? screen.z / style.z : 0.0);
}
