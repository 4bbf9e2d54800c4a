uniform sampler2D pictures;
uniform sampler2D glyphs;
in vec2 uv;
flat in vec4 color;
flat in vec3 look; // kind, a glyph's edge, window pixels to a unit of its distance
out vec4 pixel;

vec4 tap(vec2 at)
{
    vec4 texel = textureLod(pictures, at, 0.0);
    return vec4(texel.rgb * texel.a, texel.a);
}

// The atlas grows while the game runs, so it has no smaller copies: a picture that is much reduced takes four taps instead.
vec4 picture(vec2 dx, vec2 dy)
{
    float texels = max(length(dx), length(dy)) * float(textureSize(pictures, 0).x);
    if (texels < 2.1) return tap(uv);
    vec2 a = (dx * 3.0 + dy) / 9.0, b = (dy * 3.0 - dx) / 9.0;
    float reach = min(1.0, 10.0 / texels); // never past the margin round a sprite
    return (tap(uv + a * reach) + tap(uv - a * reach) + tap(uv + b * reach) + tap(uv - b * reach)) * 0.25;
}

void main()
{
    vec2 dx = dFdx(uv), dy = dFdy(uv);
    pixel = color;
    if (look.x > 1.5) pixel *= clamp((textureLod(glyphs, uv, 0.0).a - look.y) * look.z + 0.5, 0.0, 1.0);
    else if (look.x > 0.5) pixel *= picture(dx, dy);
}
