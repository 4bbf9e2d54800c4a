uniform vec4 item[1]; // the size of a pixel
uniform sampler2D picture;
noperspective in vec2 uv;
out vec4 pixel;

float brightness(float x, float y)
{
    return dot(texture(picture, uv + vec2(x, y) * item[0].xy).rg, vec2(0.45, 0.55));
}

// Finds which way an edge runs from the brightness round the pixel, and blurs along it, never across.
void main()
{
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
    vec2 along = vec2(falling - rising, falling + rising);
    float contrast = length(along);
    float slant = min(abs(along.x), abs(along.y));
    vec2 reach = along / (slant * 1.2 + contrast * 0.75 + 0.02) * 0.75 * item[0].xy;
    pixel = vec4((texture(picture, uv + reach).rgb + texture(picture, uv - reach).rgb) * 0.5, 1.0);
}
