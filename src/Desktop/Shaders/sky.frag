#include air
in vec3 ray;
out vec4 pixel;

void main()
{
    vec3 direction = normalize(ray);
    float offSun = 1.0 - dot(direction, toSun);
    float glare = 0.004 / (0.004 + offSun) * clamp(direction.y * 30.0, 0.0, 1.0);
    float disc = clamp((glare - 0.84) * 60.0, 0.0, 1.0);
    pixel = vec4(mix(skyTowards(direction), sunGlow, glare) + disc * 0.3, 1.0);
}
