// Where the card can hand over the four cells round a point in one lookup, the shore map is read so.
#extension GL_ARB_texture_gather : enable
#include water
uniform sampler2D waves;  // slope in red and green, height in blue, a web of light in alpha
uniform sampler2D shores; // distance from land in one byte, finer near the coast; lower inland
in vec4 waveUv;
in vec4 shoreUv;
in vec4 veil;
in vec3 glint;
out vec4 pixel;

float ramp(float x)
{
    return clamp(x, 0.0, 1.0);
}

// The distance from land as a share of its reach, from a byte of the shore map, as ShoreMap.Share reads it.
float fromShore(float stored)
{
    const float openSteps = 255.0 - SHORE_COAST - SHORE_FINE_STEPS;
    const float widening = (SHORE_REACH - SHORE_STEP * (255.0 - SHORE_COAST)) / (openSteps * openSteps);
    float steps = stored * 255.0 - SHORE_COAST;
    float beyond = max(steps - SHORE_FINE_STEPS, 0.0);
    return (steps * SHORE_STEP + beyond * beyond * widening) / SHORE_REACH;
}

// Between the map's cells, worked out here rather than by the card's filter, whose weights may be as coarse as its bytes:
// up close, the coast's lines would then go in steps.
float shoreBetween(vec2 uv)
{
    vec2 size = vec2(textureSize(shores, 0));
    vec2 cell = uv * size - 0.5;
    vec2 corner = floor(cell);
    vec2 across = cell - corner;
#ifdef GL_ARB_texture_gather
    // Asked at the point where the four cells meet, the card can't take another four; beyond the edge it repeats the edge.
    vec4 four = textureGather(shores, (corner + 1.0) / size);
    return mix(mix(four.w, four.z, across.x), mix(four.x, four.y, across.x), across.y);
#else
    ivec2 last = ivec2(size) - 1;
    ivec2 at = ivec2(corner);
    float low = mix(texelFetch(shores, clamp(at, ivec2(0), last), 0).r,
        texelFetch(shores, clamp(at + ivec2(1, 0), ivec2(0), last), 0).r, across.x);
    float high = mix(texelFetch(shores, clamp(at + ivec2(0, 1), ivec2(0), last), 0).r,
        texelFetch(shores, clamp(at + ivec2(1, 1), ivec2(0), last), 0).r, across.x);
    return mix(low, high, across.y);
#endif
}

void main()
{
    float crisp = shoreUv.w;
    vec4 swell = textureLod(waves, waveUv.zw, shoreUv.z - 1.3) - 0.5;
    vec4 ripple = textureLod(waves, waveUv.xy + swell.rg * 0.035, shoreUv.z) - 0.5;
    float shore = max(fromShore(shoreBetween(shoreUv.xy)), 0.0);
    float height = swell.b + ripple.b;
    vec2 slope = swell.rg + ripple.rg;

    float shoal = 1.0 - shore;
    vec3 water = mix(deep, shallow, ramp(shoal * (1.25 + swell.b * 0.9)));
    water = mix(water, lagoon, ramp((0.3 + height * 0.12 - shore) * 4.0));

    // Flat bands of lighter and darker water, to go with the faceted land.
    float lit = dot(slope, glint.xy);
    float crest = ramp((height - 0.14) * crisp);
    float trough = ramp((-0.16 - height) * crisp);
    water += (shallow - deep + 0.1) * (crest * 0.11 - trough * 0.06 + height * 0.16 + lit * 0.3) * (0.35 + 0.65 * shore);
    water += (ripple.a + 0.5) * (0.02 + shoal * 0.12);

    // A rim of surf, lines of foam that roll in towards it, and whitecaps out at sea.
    float edge = shore + height * 0.035;
    float surf = ramp((0.04 + ripple.a * 0.02 - edge) * crisp * 5.0);
    float roller = abs(fract(edge * 9.0 + time * 0.22) - 0.5);
    float rollers = ramp(((0.27 - edge) * 0.75 + swell.b * 0.25 - roller - 0.02) * crisp * 0.8) * ramp(6.0 - shore * 20.0);
    float caps = ramp((min(height, 0.42) + ripple.a * 0.22 - 0.44) * crisp) * shore;
    float sparkle = ramp((min(lit * 2.0, 0.3) + dot(ripple.rg, vec2(0.7, 0.5)) + ripple.a * 0.1 + glint.z * 0.2 - 0.58) * crisp * 0.6);
    water = mix(water, foam, ramp(surf + rollers * 0.8 + caps * 0.7 + sparkle * min(glint.z * 2.5, 0.9)));

    pixel = vec4(water * veil.a + veil.rgb, 1.0);
}
