#include quad

void main()
{
    pixel = color;
}
