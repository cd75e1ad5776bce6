// The vertex stage of every material, and of the shadow pass, which defines DEPTH_ONLY: a driver that runs vertex
// shaders on the processor need not then work out what no pixel reads.
#include "View.glsl"

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec4 inColor;
layout(location = 2) in vec2 inUV;
layout(location = 3) in vec3 inNormal;
layout(location = 4) in vec3 inBlendPosition;
layout(location = 5) in vec3 inBlendNormal;
layout(location = 6) in vec3 axisX;
layout(location = 7) in vec3 axisY;
layout(location = 8) in vec3 axisZ;
layout(location = 9) in vec4 originAndBlend;

out vec3 worldPosition;
out vec3 worldNormal;
out vec3 shadowPosition;
out vec4 vertexColor;
out vec2 uv;
out float haze;
// What of the light varies slowly across a triangle, from the normal as lit: its upward part, how squarely the sun
// meets it (0 to 1), and the rim light.
out vec3 lighting;

// Slopes of a surface with texture coordinates are lit as if this much steeper.
uniform float _Relief = 1;

// Shadows are looked up this many texels off the surface, which keeps it from shading itself.
const float NormalOffset = 1.3;

void main()
{
    mat3 axes = mat3(axisX, axisY, axisZ);
    worldPosition = axes * mix(inPosition, inBlendPosition, originAndBlend.w) + originAndBlend.xyz;
    gl_Position = worldToClip * vec4(worldPosition, 1);
#ifndef DEPTH_ONLY
    vec3 squaredScale = vec3(dot(axisX, axisX), dot(axisY, axisY), dot(axisZ, axisZ));
    vec3 normal = mix(inNormal, inBlendNormal, originAndBlend.w);
    worldNormal = normalize(axes * (normal / max(squaredScale, 1e-12)) + vec3(0, 1e-9, 0));
    shadowPosition = (worldToShadow * vec4(worldPosition + worldNormal * shadowTexel * NormalOffset, 1)).xyz;
    vertexColor = inColor;
    uv = inUV;
    haze = gl_Position.w * hazeRamp.x + hazeRamp.y;

    float relief = mix(1, _Relief, step(1e-6, inUV.x + inUV.y));
    vec3 litNormal = normalize(worldNormal * vec3(1, 1 / relief, 1));
    float rim = 1 - clamp(dot(litNormal, toEye.xyz), 0, 1);
    lighting = vec3(litNormal.y, clamp(dot(litNormal, toSun) * SunSpread, 0, 1), rim * rim * rim * RimStrength);
#endif
}
