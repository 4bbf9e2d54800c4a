// Shared by the shaders that ask for it: the camera, the light and the air. Mirrors AirUniforms.
uniform vec4 air[13];

#define viewProjection mat4(air[0], air[1], air[2], air[3])
#define eye air[4].xyz
#define toSun air[5].xyz
#define fogStart air[4].w
#define fogPerMetre air[5].w
#define sunLight air[6].rgb
#define sunGlow air[7].rgb
#define skyLight air[8].rgb
#define groundLight air[9].rgb
#define horizon air[10].rgb
#define sky air[11].rgb
#define zenith air[12].rgb

// Fog takes the colour of the sky behind it, so that far things melt away without an outline.
vec3 skyTowards(vec3 direction)
{
    float up = max(direction.y, 0.0);
    float haze = 1.0 / (1.0 + up * (7.0 + 50.0 * up));
    vec3 color = mix(mix(sky, zenith, min(up * 1.35, 1.0)), horizon, haze);
    float halo = max(dot(direction, toSun), 0.0);
    halo *= halo;
    halo *= halo;
    return mix(color, sunGlow, halo * halo * (0.1 + 0.4 * haze));
}

// A share below 1 holds the fog off for longer, but at the end of the range it still hides everything.
float fogAt(float range, float share)
{
    float t = clamp((range - fogStart) * fogPerMetre, 0.0, 1.0);
    float fog = t * (1.0 + t - t * t);
    return fog * share / (1.0001 - fog + fog * share);
}
