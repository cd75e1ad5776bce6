// The scene's light. Colours are mixed as they look on the screen, which keeps painted colours true and is cheap.
#include "Surface.glsl"

uniform sampler2DShadow shadowMap;

const float RimStrength = 0.16;

vec3 surfaceNormal()
{
    return normalize(gl_FrontFacing ? worldNormal : -worldNormal);
}

// 1 in the sun, 0 in full shadow.
float sunlight()
{
    vec2 reach = 0.5 / vec2(textureSize(shadowMap, 0));
    float lit = texture(shadowMap, shadowPosition + vec3(reach.x, reach.y, 0))
        + texture(shadowMap, shadowPosition + vec3(-reach.x, reach.y, 0))
        + texture(shadowMap, shadowPosition + vec3(reach.x, -reach.y, 0))
        + texture(shadowMap, shadowPosition + vec3(-reach.x, -reach.y, 0));
    vec3 fromCentre = abs(shadowPosition - 0.5);
    float outside = clamp((max(fromCentre.x, max(fromCentre.y, fromCentre.z)) - 0.48) * 50, 0, 1);
    return mix(lit * 0.25, 1, outside);
}

// A premultiplied colour under sun, sky and bounce, with rim, highlight and haze. Gloss runs from 0 to 1.
vec4 shade(vec4 color, vec3 normal, float gloss)
{
    vec3 toEye = normalize(eye - worldPosition);
    float sun = sunlight();
    float facing = clamp(dot(normal, toSun) * 1.2, 0, 1);
    vec3 fill = mix(bounceColor.rgb, skyColor.rgb, normal.y * 0.5 + 0.5);
    vec3 lit = color.rgb * (fill + sunColor.rgb * facing * sun);

    float rim = 1 - clamp(dot(normal, toEye), 0, 1);
    lit += skyColor.rgb * (rim * rim * rim * RimStrength * color.a);

    // A rational curve stands in for a power of 24.
    float mirror = max(dot(normal, normalize(toEye + toSun)), 0);
    float highlight = mirror / (24 - 23 * mirror);
    lit += (sunColor.rgb + 0.3) * (highlight * highlight * gloss * facing * sun * color.a);

    return vec4(mix(lit, hazeColor.rgb * color.a, clamp(haze, 0, 1) * hazeColor.a), color.a);
}
