layout(location = 0) in vec2 corner;
noperspective out vec2 uv;

void main()
{
    gl_Position = vec4(corner, 0.0, 1.0);
    uv = corner * 0.5 + 0.5;
}
