// What every shader knows of the camera and the light. It mirrors ViewUniforms.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;
    float time;
    vec3 toSun;
    float shadowTexel; // In the world; 0 in a view without shadows.
    vec4 sunColor;
    vec4 skyColor;
    vec4 bounceColor;
    vec4 hazeColor;
    vec4 toEye; // Against the line of sight, which lighting takes as the same for every pixel.
    vec4 halfway; // Between toEye and toSun.
    vec2 hazeRamp; // Scale and offset from depth to 0..1.
    vec2 shadowTap;
    // The part of the shadow map that the view was fitted to, in the map's coordinates: its centre, and the scale to
    // its own, which run from -0.5 to 0.5.
    vec4 shadowViewCentre;
    vec4 shadowViewScale;
};

const float RimStrength = 0.11;
const float SunSpread = 1.25; // A surface this much nearer facing the sun than square to it is in full sun.
