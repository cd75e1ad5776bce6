// The scene's light. Colours are mixed as they look on the screen, which keeps painted colours true and is cheap.
#include "Surface.glsl"

uniform sampler2DShadow shadowMap;

const float RimStrength = 0.11;

vec3 surfaceNormal()
{
    return normalize(gl_FrontFacing ? worldNormal : -worldNormal);
}

// 1 in the sun, 0 in full shadow. A filtered tap is the dearest thing in a pixel, so there are just two.
float sunlight()
{
    vec3 tap = vec3(shadowTap, 0);
    float lit = texture(shadowMap, shadowPosition + tap) + texture(shadowMap, shadowPosition - tap);
    vec3 fromCentre = abs(shadowPosition - 0.5);
    float outside = max(fromCentre.x, max(fromCentre.y, fromCentre.z)) * 50 - 24;
    return clamp(outside, lit * 0.5, 1);
}

// A premultiplied colour under sun, sky and bounce, with rim, highlight and haze. Gloss runs from 0 to 1.
vec4 shade(vec4 color, vec3 normal, float gloss)
{
    float sun = sunlight() * clamp(dot(normal, toSun) * 1.25, 0, 1);
    vec3 fill = mix(bounceColor.rgb, skyColor.rgb, normal.y * 0.5 + 0.5);

    // Shade is richer than the surface, as light that has bounced off it would be, so it never turns grey.
    vec3 shaded = fill * (0.8 + 0.24 * color.rgb);
    vec3 lit = color.rgb * mix(shaded, fill + sunColor.rgb, sun);

    float rim = 1 - clamp(dot(normal, toEye.xyz), 0, 1);
    // A rational curve stands in for a high power.
    float mirror = clamp(dot(normal, halfway.xyz), 0, 1);
    float highlight = mirror / (24 - 23 * mirror);
    lit += (rim * rim * rim * RimStrength + highlight * highlight * gloss * sun * 0.7) * color.a;

    return vec4(mix(lit, hazeColor.rgb * color.a, clamp(haze, 0, 1) * hazeColor.a), color.a);
}
