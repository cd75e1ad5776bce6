// Copies a picture and smooths the stairs that rasterising leaves along its edges, for a small share of what
// multisampling costs. Where brightness changes sharply, a pixel is mixed with its neighbours along the edge and with
// two pixels farther along the row or column that the edge runs nearest to, the farther the nearer it runs to that row
// or column, whose stairs are the longest.
// A software rasteriser runs every line of a shader for every pixel, whatever the branches, and a filtered read costs it
// about three single pixels, so the pass reads nine single pixels everywhere and chooses at the end.
uniform sampler2D picture;

in vec2 uv;
out vec4 pixel;

// Each corner below mixes the centre with two neighbours, so it sees three eighths of a step to one of them.
const float LeastContrast = 0.0225;
const float ContrastShare = 0.0525; // Of the brightest nearby, below which a change is texture rather than edge.
const float LongestReach = 6; // In pixels.

ivec2 here, last;

vec4 at(ivec2 offset)
{
    return texelFetch(picture, clamp(here + offset, ivec2(0), last), 0);
}

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.3, 0.59, 0.11));
}

// The change from one side to the other, on the side where it is greater, so that a line one pixel thin, whose two
// sides cancel, still shows which way it runs.
float steeper(float before, float middle, float after)
{
    return abs(middle - before) > abs(after - middle) ? middle - before : after - middle;
}

void main()
{
    last = textureSize(picture, 0) - 1;
    here = ivec2(uv * vec2(last + 1));
    vec4 centre = at(ivec2(0, 0)), left = at(ivec2(-1, 0)), right = at(ivec2(1, 0));
    vec4 up = at(ivec2(0, 1)), down = at(ivec2(0, -1));
    float middle = brightness(centre), leftward = brightness(left), rightward = brightness(right);
    float upward = brightness(up), downward = brightness(down);

    // What a read between four pixels would see at each corner, with the diagonal pixel guessed from its two
    // neighbours.
    float upLeft = middle * 0.25 + (leftward + upward) * 0.375, upRight = middle * 0.25 + (rightward + upward) * 0.375;
    float downLeft = middle * 0.25 + (leftward + downward) * 0.375;
    float downRight = middle * 0.25 + (rightward + downward) * 0.375;
    float darkest = min(middle, min(min(upLeft, upRight), min(downLeft, downRight)));
    float brightest = max(middle, max(max(upLeft, upRight), max(downLeft, downRight)));

    vec2 across = vec2(steeper(leftward, middle, rightward), steeper(downward, middle, upward));
    vec2 along = normalize(vec2(-across.y, across.x) + vec2(1e-6, 0));
    float reach = clamp(0.5 / max(min(abs(along.x), abs(along.y)), 1e-3), 1, LongestReach);

    // Half a pixel either way along the edge, each blending the four pixels around it: a neighbour to the side, one
    // above or below, and the diagonal one between them, which a diagonal edge needs.
    vec2 share = abs(along) * 0.5;
    ivec2 corner = ivec2(along.x < 0 ? -1 : 1, along.y < 0 ? -1 : 1);
    vec4 sides = (left + right) * 0.5, ends = (up + down) * 0.5, corners = (at(corner) + at(-corner)) * 0.5;
    vec4 near = mix(mix(centre, sides, share.x), mix(ends, corners, share.x), share.y);

    vec2 toFar = along * reach;
    ivec2 far = abs(toFar.x) >= abs(toFar.y) ? ivec2(round(toFar.x), 0) : ivec2(0, round(toFar.y));
    vec4 farther = near * 0.5 + (at(far) + at(-far)) * 0.25;

    // Far pixels that pass the edge's end fall on something else: then the near ones alone are right.
    float fartherBrightness = brightness(farther);
    vec4 smoothed = fartherBrightness < darkest || fartherBrightness > brightest ? near : farther;
    pixel = brightest - darkest < max(LeastContrast, brightest * ContrastShare) ? centre : smoothed;
}
