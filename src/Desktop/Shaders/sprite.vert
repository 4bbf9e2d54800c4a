#include air
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 look; // texture coordinates, coverage (0 for added light), fog share
layout(location = 2) in vec4 paint;
out vec2 uv;
out vec4 color;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    uv = look.xy;
    color = vec4(paint.rgb, look.z) * paint.a * (1.0 - fogAt(distance(position, eye), look.w));
}
