#include air
#include water
// A disc that stays under the camera. All that changes slowly across it is worked out here, to spare the pixels.
layout(location = 0) in vec2 spot;
out vec4 waveUv;
out vec4 shoreUv; // and the detail level of the waves, and the width of a crisp edge
out vec4 veil;    // what fog and the mirrored sky add, and how much of the water shows through them
out vec3 glint;   // the slope that would mirror the sun, and how bright that is

void main()
{
    vec2 ground = eye.xz + spot * radius;
    vec3 world = vec3(ground.x, seaLevel, ground.y);
    gl_Position = viewProjection * vec4(world, 1.0);
    float range = distance(world, eye);
    vec3 sight = (world - eye) / range;
    float steepness = max(abs(sight.y), 0.01);

    waveUv.xy = (ground + time * vec2(1.9, 1.1)) / 88.0;
    waveUv.zw = (mat2(0.8, 0.6, -0.6, 0.8) * ground + time * vec2(-2.4, 0.7)) / 213.0;
    float footprint = range * metresPerPixel * pow(steepness, -0.65);
    shoreUv = vec4((ground - shoreOrigin) * shorePerMetre, log2(footprint * 256.0 / 88.0), 1.0 / (0.02 + footprint * 0.05));

    float mirror = 0.5 * pow(1.0 - steepness, 7.0);
    float fog = fogAt(range, 1.0);
    vec3 mirrored = skyTowards(normalize(vec3(sight.x, steepness + 0.25, sight.z)));
    veil = vec4(mix(mirrored * mirror, skyTowards(sight), fog), (1.0 - mirror) * (1.0 - fog));

    vec3 halfway = normalize(toSun - sight);
    vec2 slope = halfway.xz / max(halfway.y, 0.05);
    glint = vec3(slope / (1.0 + length(slope)), 1.0 / (1.0 + 4.0 * dot(slope, slope)));
}
