// The ink of an outline: the surface's own colour, darkened towards the ink, fading into the haze like all else.

in vec3 worldPosition;
in vec3 worldNormal;
in vec2 uv;
in vec4 color;

uniform vec4 tint;
uniform vec3 ink;
uniform vec3 eye;
uniform vec3 hazeColor;
uniform vec2 hazeRange;

out vec4 fragment;

void main()
{
    vec3 local = tint.rgb * color.rgb;
    vec3 result = mix(local * 0.38, ink, 0.5);
    float haze = smoothstep(hazeRange.x, hazeRange.y, length(worldPosition - eye));
    fragment = vec4(mix(result, hazeColor, haze), 1.0);
}
