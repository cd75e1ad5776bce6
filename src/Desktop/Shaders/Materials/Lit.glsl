#include "Light.glsl"

uniform float _Gloss = 0.18;
uniform vec4 _Emission = vec4(0);

void main()
{
    pixel = shade(baseColor(), surfaceNormal(), _Gloss);
    pixel.rgb += _Emission.rgb * pixel.a;
}
