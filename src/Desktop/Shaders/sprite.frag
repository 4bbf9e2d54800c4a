uniform sampler2D sheet;
in vec2 uv;
in vec4 color;
out vec4 pixel;

void main()
{
    pixel = color * texture(sheet, uv).a;
}
