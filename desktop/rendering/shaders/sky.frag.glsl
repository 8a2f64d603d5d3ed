// A gradient sky with drifting clouds, a sun with a glow that warms at sunset, and stars.

in vec2 screen;

uniform mat4 unproject;
uniform vec3 top;
uniform vec3 horizon;
uniform vec3 ground;
uniform vec3 cloudColor;
uniform float clouds;
uniform float cloudDrift;
uniform vec3 glowColor;
uniform float glow;
uniform float stars;
uniform int showsSun;
uniform vec3 toSun;
uniform vec3 sunColor;
uniform vec3 shadeColor;

out vec4 fragment;

// A lattice point's random value in [0, 1), from products and fractions only: a sine costs a software renderer many
// steps, and the clouds ask for two dozen of these a pixel.
float hash(vec2 p)
{
    vec3 q = fract(p.xyx * vec3(0.1031, 0.1030, 0.0973));
    q += dot(q, q.yzx + 19.19);
    return fract((q.x + q.y) * q.z);
}

float noise(vec2 p)
{
    vec2 i = floor(p);
    vec2 f = fract(p);
    vec2 u = f * f * (3.0 - 2.0 * f);
    return mix(mix(hash(i), hash(i + vec2(1, 0)), u.x), mix(hash(i + vec2(0, 1)), hash(i + vec2(1, 1)), u.x), u.y);
}

float layers(vec2 p, int octaves)
{
    float sum = 0.0;
    float weight = 0.5;
    for (int i = 0; i < octaves; i++)
    {
        sum += noise(p) * weight;
        p = p * 2.03 + vec2(17.1, 9.2);
        weight *= 0.5;
    }
    return sum;
}

void main()
{
    vec4 far = unproject * vec4(screen, 1.0, 1.0);
    vec3 direction = normalize(far.xyz / far.w);
    float up = direction.y;

    vec3 result = up >= 0.0
        ? mix(horizon, top, pow(smoothstep(0.0, 0.75, up), 0.8))
        : mix(horizon, ground, smoothstep(0.0, 0.12, -up));

    float toward = max(dot(direction, toSun), 0.0);
    float low = 1.0 - smoothstep(0.0, 0.5, toSun.y);
    result = mix(result, glowColor, glow * pow(toward, 6.0) * 0.8 * smoothstep(-0.1, 0.25, up + 0.2) * (0.4 + 0.6 * low));
    result = mix(result, glowColor, glow * 0.35 * (1.0 - smoothstep(0.0, 0.3, abs(up))));

    if (stars > 0.0 && up > 0.0)
    {
        vec2 cell = floor(direction.xz / (up + 0.35) * 160.0);
        float star = step(0.985, hash(cell)) * hash(cell + 3.7);
        result += vec3(star * stars * smoothstep(0.05, 0.3, up));
    }

    if (showsSun == 1)
    {
        float disc = smoothstep(0.9993, 0.9996, toward);
        result += sunColor * (pow(toward, 64.0) * 0.35);
        result = mix(result, vec3(1.0, 0.98, 0.9), disc);
    }

    // Clouds fade in from just above the horizon; below that they would be mixed in at nothing.
    if (clouds > 0.0 && up > 0.02)
    {
        // Clouds on a plane high above, thinning out towards the horizon.
        vec2 at = direction.xz / (up + 0.08) * 0.9 + vec2(cloudDrift, cloudDrift * 0.4);
        float shape = layers(at, 4);
        float threshold = 1.0 - clouds * 0.95;
        // Open sky, where the shape stays under the clouds' edge, needs no light worked out for a cloud that is not there.
        if (shape > threshold - 0.02)
        {
            float body = smoothstep(threshold - 0.02, threshold + 0.06, shape);
            float lit = smoothstep(threshold, threshold + 0.28, layers(at + toSun.xz * 0.05, 2) + shape * 0.25 - 0.12);
            vec3 puff = mix(cloudColor * mix(shadeColor, vec3(1.0), 0.55), cloudColor, 1.0 - lit * 0.8);
            result = mix(result, puff, body * smoothstep(0.02, 0.2, up) * 0.95);
        }
    }
    fragment = vec4(result, 1.0);
}
