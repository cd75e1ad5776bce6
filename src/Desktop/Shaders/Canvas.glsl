// Places the quads of the interface. The inputs mirror CanvasVertex.
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 corner;
layout(location = 2) in vec4 color;
layout(location = 3) in float edgeLevel;

uniform mat4 canvasToClip;

out vec2 uv;
flat out vec4 tint;
flat out float edge;

void main()
{
    gl_Position = canvasToClip * vec4(position, 0.0, 1.0);
    uv = corner;
    tint = vec4(color.rgb * color.a, color.a);
    edge = edgeLevel;
}
