// Copies a picture and smooths the stairs that rasterising leaves along its edges, for a small share of what
// multisampling costs. Where brightness changes sharply, a pixel is mixed with the picture a little way along the edge
// on either side of it, farther the nearer the edge runs to a row or a column, whose stairs are the longest.
// A software rasteriser runs every line of a shader for every pixel, whatever the branches, so it takes seven taps
// everywhere and chooses at the end.
uniform sampler2D picture;
uniform vec2 texel; // One pixel, in texture coordinates.

in vec2 uv;
out vec4 pixel;

// Each corner tap blends four pixels, which halves an edge's contrast.
const float LeastContrast = 0.03;
const float ContrastShare = 0.07; // Of the brightest nearby, below which a change is texture rather than edge.
const float LongestReach = 6; // In pixels.

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.3, 0.59, 0.11));
}

void main()
{
    vec4 centre = texture(picture, uv);

    // Between four pixels each, the four corner taps together see the whole neighbourhood.
    float upLeft = brightness(texture(picture, uv + vec2(-0.5, 0.5) * texel));
    float upRight = brightness(texture(picture, uv + vec2(0.5, 0.5) * texel));
    float downLeft = brightness(texture(picture, uv + vec2(-0.5, -0.5) * texel));
    float downRight = brightness(texture(picture, uv + vec2(0.5, -0.5) * texel));
    float middle = brightness(centre);
    float darkest = min(middle, min(min(upLeft, upRight), min(downLeft, downRight)));
    float brightest = max(middle, max(max(upLeft, upRight), max(downLeft, downRight)));

    vec2 across = vec2(upRight + downRight - upLeft - downLeft, upLeft + upRight - downLeft - downRight);
    vec2 along = normalize(vec2(-across.y, across.x) + vec2(1e-6, 0));
    float reach = clamp(0.5 / max(min(abs(along.x), abs(along.y)), 1e-3), 1, LongestReach);
    vec4 near = (texture(picture, uv + along * (0.5 * texel)) + texture(picture, uv - along * (0.5 * texel))) * 0.5;
    vec4 far = near * 0.5
        + (texture(picture, uv + along * (reach * texel)) + texture(picture, uv - along * (reach * texel))) * 0.25;

    // Far taps that pass the edge's end fall on something else: then the near ones alone are right.
    float farBrightness = brightness(far);
    vec4 smoothed = farBrightness < darkest || farBrightness > brightest ? near : far;
    pixel = brightest - darkest < max(LeastContrast, brightest * ContrastShare) ? centre : smoothed;
}
