// Unlit and two-sided; textures hold premultiplied colour and the tint straight alpha.

in vec2 uv;
in vec4 color;

uniform sampler2D albedoMap;
uniform int flipV;

out vec4 fragment;

void main()
{
    vec2 at = flipV == 1 ? vec2(uv.x, 1.0 - uv.y) : uv;
    vec4 picture = texture(albedoMap, at);
    fragment = picture * vec4(color.rgb * color.a, color.a);
}
