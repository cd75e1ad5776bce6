#include "Surface.glsl"

void main()
{
    pixel = baseColor();
}
