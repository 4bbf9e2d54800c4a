#include quad

void main()
{
    pixel = color * tap(uv);
}
