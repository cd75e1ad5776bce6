// A sunny sea, for one texture tap and no lighting. A vertex's red is the depth: 0 at the shore, 1 in open water.
#include "Surface.glsl"

uniform vec4 _DeepColor = vec4(0, 0.5, 0.9, 1);
uniform vec4 _ShallowColor = vec4(0.4, 0.9, 0.9, 1);

// Red: the net of light on the surface. Green: broad swells, where a half is level.
uniform sampler2D _Ripples;

const float RippleSpan = 64;

// Runs smoothly from -1 to 1 and back in each unit, cheaper than a sine.
vec3 wave(vec3 phase)
{
    vec3 ramp = abs(fract(phase) * 2 - 1);
    return ramp * ramp * (6 - 4 * ramp) - 1;
}

void main()
{
    vec2 place = worldPosition.xz;
    vec3 sway = wave(vec3(place.yx * 0.07, place.x * 0.02) + time * vec3(0.17, 0.13, 0.3));
    vec2 ripples = texture(_Ripples, (place + sway.xy * 0.45 + time * vec2(0.35, 0.2)) / RippleSpan).rg;

    float depth = vertexColor.r;
    vec3 color = mix(_ShallowColor.rgb, _DeepColor.rgb, depth * (0.45 + ripples.g));

    // Foam laps at the shore, and a thin line of it runs ahead.
    float ashore = depth + sway.z * 0.035 + (sway.x + sway.y) * 0.018;
    float foam = clamp((0.17 - ashore) * 50, 0, 1) + clamp(1 - abs(ashore - 0.32 + sway.z * 0.03) * 30, 0, 0.55);
    color = mix(color, vec3(1), min(foam + ripples.r * 0.2, 1));

    pixel = vec4(mix(color, hazeColor.rgb, clamp(haze, 0, 1) * hazeColor.a), 1);
}
