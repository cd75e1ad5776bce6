// Colours the quads of the interface, premultiplied. It is built once for each name of Brush.
in vec2 uv;
flat in vec4 tint;
flat in float edge;

uniform sampler2D picture;
uniform float fieldPerUv; // How much a glyph's distance field changes across the whole atlas.
uniform vec3 hsvChange; // Turns of the hue, added saturation, factor of the value.

out vec4 pixel;

// Leans toward the finer mipmap, which keeps small icons sharp.
const float Sharpening = -0.6;

vec3 changeHsv(vec3 rgb)
{
    float value = max(rgb.r, max(rgb.g, rgb.b));
    float chroma = value - min(rgb.r, min(rgb.g, rgb.b));
    vec3 lead = (rgb.gbr - rgb.brg) / max(chroma, 1e-5);
    float sixths = value == rgb.r ? lead.x : value == rgb.g ? lead.y + 2.0 : lead.z + 4.0;

    float hue = sixths / 6.0 + hsvChange.x;
    float saturation = clamp(chroma / max(value, 1e-5) + hsvChange.y, 0.0, 1.0);
    vec3 pure = clamp(abs(fract(hue - vec3(0.0, 1.0, 2.0) / 3.0) * 6.0 - 3.0) - 1.0, 0.0, 1.0);
    return mix(vec3(1.0), pure, saturation) * clamp(value * hsvChange.z, 0.0, 1.0);
}

void main()
{
#if defined(Plain)
    pixel = tint;
#elif defined(Picture)
    pixel = texture(picture, uv, Sharpening) * tint;
#elif defined(Hsv)
    vec4 painted = texture(picture, uv, Sharpening) * tint;
    pixel = vec4(changeHsv(painted.rgb / max(painted.a, 1e-5)), 1.0) * painted.a;
#elif defined(Glyphs)
    vec2 across = dFdx(uv) * fieldPerUv, up = dFdy(uv) * fieldPerUv;
    float fieldPerPixel = sqrt((dot(across, across) + dot(up, up)) * 0.5);
    pixel = tint * clamp((texture(picture, uv).r - edge) / fieldPerPixel + 0.5, 0.0, 1.0);
#endif
}
