#include air
// Faces are flat, so all the lighting is done here, once a corner. Mirrors MeshUniforms.
uniform vec4 item[9];

#define toWorld mat4(item[0], item[1], item[2], item[3])
#define tint item[4]
#define emission item[5].rgb
#define coverage item[5].a
#define damage item[6]
#define tiling item[7]
#define lighting item[8].x
#define gloss item[8].y
#define fogShare item[8].z
#define bands item[8].w

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
ACROSS_FACE out vec4 color;

void main()
{
    vec4 world = toWorld * vec4(position, 1.0);
    gl_Position = viewProjection * world;
    vec3 facing = normalize(mat3(toWorld) * normal + 1e-12);
    float range = distance(world.xyz, eye);
    vec3 sight = (world.xyz - eye) / max(range, 1e-4);

    // The sun wraps a little round the form, which keeps the facets apart on the shaded side too.
    float sun = max(dot(facing, toSun) * 0.8 + 0.2, 0.0);
    vec3 light = mix(groundLight, skyLight, facing.y * 0.5 + 0.5) + sunLight * sun;
    light += 0.14 * abs(dot(facing, sight)) - 0.07;
    float shine = max(dot(reflect(sight, facing), toSun), 0.0);
    shine *= shine;
    shine *= shine;

    float band = abs(fract(dot(position.xz, tiling.xy) + tiling.z + tiling.w) * 2.0 - 1.0);
    vec3 rgb = paint.rgb * tint.rgb * mix(vec3(1.0), light, lighting) * (1.0 - bands * band);
    rgb = mix(rgb + sunGlow * (shine * shine * gloss) + emission, damage.rgb, damage.a);

    // Premultiplied: added light has no coverage, and fog dims it instead of tinting it.
    rgb = mix(min(rgb, 1.0), skyTowards(sight) * coverage, fogAt(range, fogShare));
    color = vec4(rgb, coverage) * (paint.a * tint.a);
}
