// Copies a picture and smooths the stairs that rasterising leaves along its edges, for a small share of what
// multisampling costs. Where brightness changes sharply, the edge is followed both ways to where it steps, and the
// pixel takes in as much of its neighbour across the edge as the straight line through the steps would cover of it.
uniform sampler2D picture;
uniform vec2 texel; // One pixel, in texture coordinates.

in vec2 uv;
out vec4 pixel;

const float LeastContrast = 0.04;
const float ContrastShare = 0.1; // Of the brightest nearby, below which a change is texture rather than edge.

// How far each look along the edge goes beyond the last, in pixels: some twenty in all.
const int Looks = 8;
const float Strides[Looks] = float[](1, 1, 1, 1.5, 2, 2, 4, 8);

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.3, 0.59, 0.11));
}

float brightnessAt(vec2 place)
{
    return brightness(texture(picture, place));
}

void main()
{
    vec4 centre = texture(picture, uv);
    float middle = brightness(centre);
    float up = brightness(textureOffset(picture, uv, ivec2(0, 1)));
    float down = brightness(textureOffset(picture, uv, ivec2(0, -1)));
    float left = brightness(textureOffset(picture, uv, ivec2(-1, 0)));
    float right = brightness(textureOffset(picture, uv, ivec2(1, 0)));
    float darkest = min(middle, min(min(up, down), min(left, right)));
    float brightest = max(middle, max(max(up, down), max(left, right)));
    if (brightest - darkest < max(LeastContrast, brightest * ContrastShare))
    {
        pixel = centre;
        return;
    }

    // An edge along a row changes most from below to above. Across it lies the neighbour that differs most.
    bool isRow = abs(up + down - 2 * middle) >= abs(left + right - 2 * middle);
    float before = isRow ? down : left, after = isRow ? up : right;
    bool towardAfter = abs(after - middle) >= abs(before - middle);
    float other = towardAfter ? after : before;
    vec2 across = (isRow ? vec2(0, texel.y) : vec2(texel.x, 0)) * (towardAfter ? 1 : -1);
    vec2 along = isRow ? vec2(texel.x, 0) : vec2(0, texel.y);

    // Half-way between the two pixels, each tap blends them, until the edge steps away from that line.
    float line = (middle + other) * 0.5;
    float tolerance = abs(other - middle) * 0.25;
    vec2 back = uv + across * 0.5, ahead = back;
    float backChange = 0, aheadChange = 0;
    bool backEnds = false, aheadEnds = false;
    for (int look = 0; look < Looks && !(backEnds && aheadEnds); look++)
    {
        if (!backEnds)
        {
            back -= along * Strides[look];
            backChange = brightnessAt(back) - line;
            backEnds = abs(backChange) >= tolerance;
        }
        if (!aheadEnds)
        {
            ahead += along * Strides[look];
            aheadChange = brightnessAt(ahead) - line;
            aheadEnds = abs(aheadChange) >= tolerance;
        }
    }

    float toBack = dot(uv - back, along), toAhead = dot(ahead - uv, along);
    float nearest = min(toBack, toAhead);
    float change = toBack < toAhead ? backChange : aheadChange;

    // The line through the steps crosses into this pixel only toward an end where this pixel's own side gives way.
    bool isDarker = middle < line;
    float share = (change < 0) != isDarker ? 0.5 - nearest / (toBack + toAhead) : 0;
    pixel = texture(picture, uv + across * share);
}
