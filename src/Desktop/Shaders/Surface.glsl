// What a material's shader starts from. Each file of Materials/ is the shader of that name: its uniforms take the
// material's floats, colours (vec4) and textures of the same names, and keep their initial values where it has none.
#include "View.glsl"

in vec3 worldPosition;
in vec3 worldNormal;
in vec3 shadowPosition;
in vec4 vertexColor;
in vec2 uv;
in float haze;
in vec3 lighting;

// Premultiplied.
out vec4 pixel;

uniform vec4 _BaseColor = vec4(1);
uniform sampler2D _BaseMap;

// Vertex colour times base colour and map, premultiplied.
vec4 baseColor()
{
    vec4 color = vertexColor * _BaseColor;
    color.rgb *= color.a;
#ifdef HAS_BASE_MAP
    color *= texture(_BaseMap, uv);
#endif
    return color;
}
