// The directions through the screen's middle, and from there to its right and top edges.
uniform vec4 item[3];
layout(location = 0) in vec2 corner;
out vec3 ray;

void main()
{
    gl_Position = vec4(corner, 1.0, 1.0);
    ray = item[0].xyz + item[1].xyz * corner.x + item[2].xyz * corner.y;
}
