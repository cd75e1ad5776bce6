// The scene's light. Colours are mixed as they look on the screen, which keeps painted colours true and is cheap.
#include "Surface.glsl"

uniform sampler2DShadow shadowMap;

vec3 surfaceNormal()
{
    return normalize(gl_FrontFacing ? worldNormal : -worldNormal);
}

// 1 in the sun, 0 in full shadow. A filtered tap is the dearest thing in a pixel, so there are just two.
float sunlight()
{
    vec3 tap = vec3(shadowTap, 0);
    float lit = texture(shadowMap, shadowPosition + tap) + texture(shadowMap, shadowPosition - tap);
    // Shadows fade out at the edge of the view's part of the map, which the map may reach beyond.
    vec3 fromCentre = abs(shadowPosition - shadowViewCentre.xyz) * shadowViewScale.xyz;
    float outside = max(fromCentre.x, max(fromCentre.y, fromCentre.z)) * 50 - 24;
    return clamp(outside, lit * 0.5, 1);
}

// A premultiplied colour under sun, sky and bounce, with rim, highlight and haze. The upward part of the normal and its
// sunlit share run from -1 and 0 to 1.
vec4 light(vec4 color, float up, float facing, float rim, float highlight)
{
    float sun = sunlight() * facing;
    vec3 fill = mix(bounceColor.rgb, skyColor.rgb, up * 0.5 + 0.5);

    // Shade is richer than the surface, as light that has bounced off it would be, so it never turns grey.
    vec3 shaded = fill * (0.8 + 0.24 * color.rgb);
    vec3 lit = color.rgb * mix(shaded, fill + sunColor.rgb, sun) + (rim + highlight * sun) * color.a;
    return vec4(mix(lit, hazeColor.rgb * color.a, clamp(haze, 0, 1) * hazeColor.a), color.a);
}

// Lit by each pixel's normal. Gloss runs from 0 to 1.
vec4 shade(vec4 color, vec3 normal, float gloss)
{
    float facing = clamp(dot(normal, toSun) * SunSpread, 0, 1);
    float rim = 1 - clamp(dot(normal, toEye.xyz), 0, 1);
    // A rational curve stands in for a high power.
    float mirror = clamp(dot(normal, halfway.xyz), 0, 1);
    float highlight = mirror / (24 - 23 * mirror);
    return light(color, normal.y, facing, rim * rim * rim * RimStrength, highlight * highlight * gloss * 0.7);
}

// Matte, lit by the normals of the corners, for a surface whose triangles are small on the screen.
vec4 shadeSmoothly(vec4 color)
{
    return light(color, lighting.x, lighting.y, lighting.z, 0);
}
