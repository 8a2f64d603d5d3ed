// Shades a surface: two-tone toon with rim light, soft diffuse, snow, water or none; then sun shadows and haze.

in vec3 worldPosition;
in vec3 worldNormal;
in vec2 uv;
in vec4 color;

uniform sampler2D albedoMap;
uniform sampler2D shadowMap;
uniform vec4 tint;
uniform vec4 colorUnder;
uniform vec2 uvScale;
uniform vec2 uvOffset;
uniform int flipV;
const int shading = SHADING;
uniform int blended;
uniform int twoSided;
uniform float snow;
uniform float time;

uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sunColor;
uniform float sunIntensity;
uniform vec3 shadeColor;
uniform float rimLight;
uniform vec3 hazeColor;
uniform vec2 hazeRange;
uniform vec3 skyColor;

uniform mat4 shadowMatrix;
uniform float shadowTexel;
uniform float shadowNormalOffset;
uniform float shadowLift;

out vec4 fragment;

const int TOON = 0;
const int TOON_OUTLINED = 1;
const int UNLIT = 2;
const int DIFFUSE = 3;
const int SNOW = 4;
const int WATER = 5;

float sunReach()
{
#ifndef SHADOWS
    return 1.0;
#else
    // Looking the depth up a little way out along the normal keeps a surface from shadowing itself.
    vec3 n = normalize(worldNormal);
    float slope = 1.0 - abs(dot(n, toSun));
    vec4 p = shadowMatrix * vec4(worldPosition + n * shadowNormalOffset * (1.0 + slope) + toSun * shadowLift, 1.0);
    vec3 q = p.xyz / p.w * 0.5 + 0.5;
    if (q.x <= 0.0 || q.x >= 1.0 || q.y <= 0.0 || q.y >= 1.0 || q.z >= 1.0) return 1.0;
    float bias = shadowTexel * 0.5;
    // Sixteen taps at the texels round the point, the outer ones weighted by how near the point lies to them: the
    // light falls off smoothly over three texels, the same from one pixel to the next, so an edge shows no grain.
    vec2 texel = q.xy / shadowTexel - 0.5;
    vec2 base = floor(texel);
    vec2 f = texel - base;
    vec4 across = vec4(1.0 - f.x, 1.0, 1.0, f.x);
    vec4 down = vec4(1.0 - f.y, 1.0, 1.0, f.y);
    float lit = 0.0;
    for (int y = 0; y < 4; y++)
    {
        for (int x = 0; x < 4; x++)
        {
            vec2 at = (base + vec2(float(x) - 0.5, float(y) - 0.5)) * shadowTexel;
            lit += (q.z - bias <= texture(shadowMap, at).r ? 1.0 : 0.0) * across[x] * down[y];
        }
    }
    // Fade out towards the edge of the shadowed box, so its end cannot be seen.
    float edge = max(abs(q.x - 0.5), abs(q.y - 0.5)) * 2.0;
    return mix(lit / 9.0, 1.0, smoothstep(0.85, 1.0, edge));
#endif
}

vec4 surfaceColor()
{
    vec2 at = uv * uvScale + uvOffset;
    if (flipV == 1) at.y = 1.0 - at.y;
    vec4 picture = texture(albedoMap, at);
    vec4 under = vec4(colorUnder.rgb * colorUnder.a, colorUnder.a);
    vec4 premultiplied = picture + under * (1.0 - picture.a);
    vec4 straight = vec4(premultiplied.a > 0.0 ? premultiplied.rgb / premultiplied.a : vec3(0.0), premultiplied.a);
    return straight * tint * vec4(color.rgb, 1.0);
}

void main()
{
    vec4 surface = surfaceColor();
#ifdef CUTOUT
    if (surface.a < 0.5) discard;
#endif

    vec3 n = normalize(worldNormal);
    vec3 toEye = normalize(eye - worldPosition);
    if (twoSided == 1 && dot(n, toEye) < 0.0) n = -n;

    vec3 albedo = surface.rgb;
    float facing = dot(n, toSun);

    // Faces turned from the sun are in shade anyway; only water, lit from either side, looks the shadow map up regardless.
    float reach = color.a * (facing > 0.0 || shading == WATER ? sunReach() : 1.0);
    vec3 shade = albedo * mix(shadeColor, vec3(1.0), 0.12) * (0.62 + 0.38 * sunIntensity);
    vec3 light = albedo * sunColor * (0.35 + 0.75 * sunIntensity);
    vec3 result;

    if (shading == UNLIT)
    {
        result = albedo;
    }
    else if (shading == DIFFUSE)
    {
        result = mix(shade, light, clamp(facing, 0.0, 1.0) * reach);
    }
    else if (shading == WATER)
    {
        float fresnel = pow(1.0 - max(dot(n, toEye), 0.0), 3.0);
        vec3 deep = albedo * mix(shadeColor, sunColor, 0.55 + 0.45 * sunIntensity);
        result = mix(deep, skyColor, clamp(fresnel * 0.9, 0.0, 0.8));
        vec3 halfway = normalize(toSun + toEye);
        // A small sun spot, not a sheet of glare over a flat pool seen from above.
        float glint = smoothstep(0.993, 0.999, dot(n, halfway)) * reach;
        // Thin, wandering bright lines, like sunlight caught on ripples, fading out with distance.
        vec2 p = worldPosition.xz;
        float warp = sin(p.y * 0.9 + time * 0.7) * 1.3 + sin(p.x * 0.7 - time * 0.5) * 1.1;
        float lines = abs(sin(p.x * 1.9 + p.y * 0.8 + warp + time * 0.9));
        float breaks = smoothstep(0.1, 0.6, sin(p.x * 0.45 - p.y * 0.6 + warp * 0.5));
        float near = 1.0 - smoothstep(15.0, 70.0, length(worldPosition - eye));
        result += vec3(0.16) * (1.0 - smoothstep(0.04, 0.12, lines)) * breaks * near * (1.0 - fresnel);
        result = mix(result, sunColor * 1.2, glint * (0.35 + 0.4 * breaks));
        surface.a = mix(surface.a, 1.0, fresnel);
    }
    else
    {
        if (shading == SNOW && snow > 0.0)
        {
            // Snow settles first on what faces straight up and spreads down slopes as it deepens; the first flakes
            // only dust the ground, which whitens over the first half of the fall instead of at once.
            float cover = smoothstep(0.75 - snow, 0.95 - snow, n.y) * smoothstep(0.0, 0.3, snow);
            albedo = mix(albedo, vec3(0.95, 0.97, 1.0), cover);
            shade = albedo * mix(shadeColor, vec3(1.0), 0.12) * (0.62 + 0.38 * sunIntensity);
            light = albedo * sunColor * (0.35 + 0.75 * sunIntensity);
        }
        float lit = smoothstep(0.0, 0.07, facing) * reach;
        result = mix(shade, light, lit);
        // A touch of sky on what faces up keeps big flat shade from looking dead.
        result *= 0.96 + 0.07 * n.y;
        // Rim light outlines shapes against what lies behind; on floors and roofs seen edge-on it would only glare.
        float rim = pow(1.0 - max(dot(n, toEye), 0.0), 4.0) * (1.0 - 0.85 * max(n.y, 0.0));
        result += sunColor * albedo * smoothstep(0.35, 0.6, rim) * rimLight * (0.45 + 0.55 * lit);
    }

    float distance = length(worldPosition - eye);
    float haze = smoothstep(hazeRange.x, hazeRange.y, distance);
    result = mix(result, hazeColor, haze);
    float alpha = blended == 1 ? surface.a : 1.0;
    fragment = vec4(result * alpha, alpha);
}
