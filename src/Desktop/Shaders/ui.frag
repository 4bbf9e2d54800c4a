#include quad
uniform sampler2D glyphs;

// The atlas grows while the game runs, so it has no smaller copies: a picture that is much reduced spreads four taps instead.
vec4 picture(vec2 dx, vec2 dy)
{
    float texels = max(length(dx), length(dy)) * float(textureSize(pictures, 0).x);
    float reach = texels < 2.1 ? 0.0 : min(1.0, 10.0 / texels) / 9.0; // never past the margin round a sprite
    vec2 a = (dx * 3.0 + dy) * reach, b = (dy * 3.0 - dx) * reach;
    return (tap(uv + a) + tap(uv - a) + tap(uv + b) + tap(uv - b)) * 0.25;
}

void main()
{
    vec2 dx = dFdx(uv), dy = dFdy(uv);
    pixel = color;
    if (look.x > 1.5) pixel *= clamp((textureLod(glyphs, vec2(uv.x, uv.y * stretch.y), 0.0).a - look.y) * look.z + 0.5, 0.0, 1.0);
    else if (look.x > 0.5) pixel *= picture(dx, dy);
}
