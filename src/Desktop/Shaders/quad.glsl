uniform sampler2D pictures;
uniform vec4 stretch; // how far a place on each page is stretched down to reach the card's copy: pictures, then glyphs
in vec2 uv;
flat in vec4 color;
flat in vec3 look; // kind, a glyph's edge, window pixels to a unit of its distance
out vec4 pixel;

vec4 tap(vec2 at)
{
    vec4 texel = textureLod(pictures, vec2(at.x, at.y * stretch.x), 0.0);
    return vec4(texel.rgb * texel.a, texel.a);
}
