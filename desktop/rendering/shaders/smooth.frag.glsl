// Smooths the stair-steps of edges in a picture drawn at one sample a pixel. Where the brightness round a pixel changes
// sharply, the pixel finds which way the edge through it runs and walks along it both ways to where each step of the
// edge ends; how far it lies from the nearer end says how much of it the shape beyond the edge would cover if the edge
// were straight, and it takes that much of the pixel across. Thin lines, too narrow to have steps, are blended with
// their surroundings by how much they stand out. Flat areas and soft gradients are left as they are.

uniform sampler2D picture;
uniform vec2 texel;

out vec4 fragment;

const vec3 weights = vec3(0.299, 0.587, 0.114);
const int walks = 6;
const float strides[walks] = float[](1.0, 1.5, 2.0, 2.0, 4.0, 8.0);

float brightness(vec4 colour)
{
    return dot(colour.rgb, weights);
}

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 middle = texelFetch(picture, pixel, 0);
    float m = brightness(middle);
    float up = brightness(texelFetchOffset(picture, pixel, 0, ivec2(0, 1)));
    float down = brightness(texelFetchOffset(picture, pixel, 0, ivec2(0, -1)));
    float left = brightness(texelFetchOffset(picture, pixel, 0, ivec2(-1, 0)));
    float right = brightness(texelFetchOffset(picture, pixel, 0, ivec2(1, 0)));
    float darkest = min(m, min(min(up, down), min(left, right)));
    float brightest = max(m, max(max(up, down), max(left, right)));
    float range = brightest - darkest;
    // The picture is already there as it is: a software renderer skips the rest for a block whose pixels all leave here.
    if (range < max(0.05, brightest * 0.15)) discard;

    float upLeft = brightness(texelFetchOffset(picture, pixel, 0, ivec2(-1, 1)));
    float upRight = brightness(texelFetchOffset(picture, pixel, 0, ivec2(1, 1)));
    float downLeft = brightness(texelFetchOffset(picture, pixel, 0, ivec2(-1, -1)));
    float downRight = brightness(texelFetchOffset(picture, pixel, 0, ivec2(1, -1)));

    // A level edge bends the brightness up and down, a standing one left and right.
    float acrossRows = abs(up + down - 2.0 * m) * 2.0 + abs(upLeft + downLeft - 2.0 * left) + abs(upRight + downRight - 2.0 * right);
    float acrossColumns = abs(left + right - 2.0 * m) * 2.0 + abs(upLeft + upRight - 2.0 * up) + abs(downLeft + downRight - 2.0 * down);
    bool level = acrossRows >= acrossColumns;

    // The edge lies between this pixel and the neighbour across it that differs most.
    float before = level ? down : left;
    float after = level ? up : right;
    bool towardsAfter = abs(after - m) >= abs(before - m);
    float beyond = towardsAfter ? after : before;
    float step = abs(beyond - m);
    vec2 across = (level ? vec2(0.0, texel.y) : vec2(texel.x, 0.0)) * (towardsAfter ? 1.0 : -1.0);
    vec2 along = level ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);

    // Halfway between the two pixels a filtered read gives the average of the pair; the edge ends where that average
    // has moved by a quarter of the step.
    vec2 at = (gl_FragCoord.xy) * texel + across * 0.5;
    float pair = (m + beyond) * 0.5;
    float enough = step * 0.25;
    vec2 back = at - along;
    vec2 ahead = at + along;
    float backEnd = brightness(texture(picture, back)) - pair;
    float aheadEnd = brightness(texture(picture, ahead)) - pair;
    bool backDone = abs(backEnd) >= enough;
    bool aheadDone = abs(aheadEnd) >= enough;
    for (int i = 1; i < walks && !(backDone && aheadDone); i++)
    {
        if (!backDone)
        {
            back -= along * strides[i];
            backEnd = brightness(texture(picture, back)) - pair;
            backDone = abs(backEnd) >= enough;
        }
        if (!aheadDone)
        {
            ahead += along * strides[i];
            aheadEnd = brightness(texture(picture, ahead)) - pair;
            aheadDone = abs(aheadEnd) >= enough;
        }
    }

    vec2 here = gl_FragCoord.xy * texel;
    float toBack = level ? here.x - back.x : here.y - back.y;
    float toAhead = level ? ahead.x - here.x : ahead.y - here.y;
    bool backNearer = toBack < toAhead;
    float nearest = min(toBack, toAhead);
    float span = toBack + toAhead;
    // Only the end where the edge turns away from this pixel's side shifts it: at the other the shape covers it fully.
    bool darkerHere = m - pair < 0.0;
    bool turns = ((backNearer ? backEnd : aheadEnd) < 0.0) != darkerHere;
    float edgeShare = turns ? 0.5 - nearest / span : 0.0;

    // A line a pixel or so wide has no steps to walk: it is blended by how far it stands out of the pixels round it.
    float around = (2.0 * (up + down + left + right) + upLeft + upRight + downLeft + downRight) / 12.0;
    float standsOut = clamp(abs(around - m) / range, 0.0, 1.0);
    standsOut = smoothstep(0.0, 1.0, standsOut);
    float thinShare = standsOut * standsOut * 0.75;

    fragment = texture(picture, here + across * max(edgeShare, thinShare));
}
