// Layered sand. The level texture holds a point's layer divided by the number of layers, and the power level is the
// deepest layer that can be dug, on the same scale. A mesh without texture coordinates is a loose heap of plain sand.
#include "Light.glsl"

uniform sampler2D _LevelTexture;
uniform float _SandDepthDivideCount = 10;
uniform float _PowerLevel = 0;
uniform float _PowerLag = 0;

// Red: ripples. Green: the cracks of hard sand. Blue: grain.
uniform sampler2D _Detail;
uniform vec4 _NearColor;
uniform vec4 _DeepColor;
uniform vec4 _HardColor;

const float DetailSpan = 6;
const float DampHeight = 0.42;
const float LipHeight = 0.05;
const float StrataPerUnit = 7;
const float HeapLayer = 1; // The first is too pale to show in a tank.

// From the near colour, 0, to the deep one, 1. Layers deepen steadily, and every other one is a step darker, so that any
// two neighbours differ clearly.
float layerDepth(float layer)
{
    return layer / _SandDepthDivideCount * 0.5 + fract(layer * 0.5) * 0.95;
}

void main()
{
    float inField = step(1e-6, uv.x + uv.y);
    float height = worldPosition.y;
    vec3 detail = (texture(_Detail, worldPosition.xz / DetailSpan).rgb - 0.5) * inField;

    float level = mix(HeapLayer, texture(_LevelTexture, uv).r * _SandDepthDivideCount, inField);
    float layer = floor(level);
    float crossing = smoothstep(0.4, 0.6, level - layer);
    float hard = clamp(layer + crossing - (_PowerLevel - _PowerLag) * _SandDepthDivideCount, 0, inField);
    vec3 color = mix(_NearColor.rgb, _DeepColor.rgb, mix(layerDepth(layer), layerDepth(layer + 1), crossing));

    // Ripples lie on level sand; a steep face shows its strata and grows damp toward its foot.
    float steep = (1 - smoothstep(0.7, 0.95, lighting.x)) * inField;
    float strata = abs(fract(height * StrataPerUnit) - 0.5) - 0.25;
    float damp = (1 - smoothstep(0, DampHeight, height)) * inField;
    vec3 soft = mix(color, color * _DeepColor.rgb, damp * 0.36 + steep * 0.1);
    soft *= 1 + detail.r * 0.15 * (1 - steep) + strata * 0.14 * steep;

    // A pale lip outlines it against the ground.
    soft = mix(mix(color, _NearColor.rgb, 0.6), soft, smoothstep(LipHeight * 0.5, LipHeight, height));

    vec3 crust = mix(color, _HardColor.rgb, 0.54) * (1 + detail.g * 0.95);
    color = mix(soft, crust, hard) * (1 + detail.b * 0.09);
    pixel = shadeSmoothly(vec4(color * vertexColor.rgb * _BaseColor.rgb, 1));
}
