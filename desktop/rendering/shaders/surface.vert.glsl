// Places a vertex of a mesh: rigid, skinned by up to four bones, or one of many instances.
// Matrices arrive as the engine keeps them, so that `m * v` here applies them as the engine does.

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec3 vertexNormal;
layout(location = 3) in vec4 vertexColor;
#ifdef SKINNED
layout(location = 4) in vec4 vertexBones;
layout(location = 5) in vec4 vertexWeights;
uniform mat4 skin[96];
#endif
#ifdef INSTANCED
layout(location = 8) in mat4 instanceWorld;
#else
uniform mat4 world;
uniform mat4 normalMatrix;
#endif

uniform mat4 viewProjection;
uniform float time;
const int shading = SHADING;
uniform float outlineWidth;
uniform float aspect;

out vec3 worldPosition;
out vec3 worldNormal;
out vec2 uv;
out vec4 color;

const int WATER = 5;

void main()
{
#ifdef SKINNED
    mat4 toWorld = skin[int(vertexBones.x)] * vertexWeights.x + skin[int(vertexBones.y)] * vertexWeights.y
        + skin[int(vertexBones.z)] * vertexWeights.z + skin[int(vertexBones.w)] * vertexWeights.w;
    mat3 turn = mat3(toWorld);
#elif defined(INSTANCED)
    mat4 toWorld = instanceWorld;
    mat3 turn = mat3(toWorld);
#else
    mat4 toWorld = world;
    mat3 turn = mat3(normalMatrix);
#endif
    vec4 position = toWorld * vec4(vertexPosition, 1.0);
    vec3 normal = normalize(turn * vertexNormal);

    if (shading == WATER)
    {
        // Two trains of waves crossing; the normal follows their slopes.
        vec2 p = position.xz;
        float a = sin(dot(p, vec2(0.55, 0.8)) * 1.3 + time * 1.6);
        float b = sin(dot(p, vec2(-0.7, 0.45)) * 2.1 + time * 2.3);
        position.y += a * 0.06 + b * 0.035;
        float da = cos(dot(p, vec2(0.55, 0.8)) * 1.3 + time * 1.6) * 0.06 * 1.3;
        float db = cos(dot(p, vec2(-0.7, 0.45)) * 2.1 + time * 2.3) * 0.035 * 2.1;
        normal = normalize(vec3(-(da * 0.55 - db * 0.7), 1.0, -(da * 0.8 + db * 0.45)));
    }

    worldPosition = position.xyz;
    worldNormal = normal;
    uv = vertexUv;
    color = vertexColor;
    gl_Position = viewProjection * position;

#ifdef OUTLINE
    // Push the hull out along the normal by a constant share of the view's height.
    vec4 pushed = viewProjection * vec4(normal, 0.0);
    vec2 away = length(pushed.xy) > 1e-5 ? normalize(pushed.xy) : vec2(0.0);
    gl_Position.xy += away * vec2(1.0 / aspect, 1.0) * outlineWidth * 2.0 * gl_Position.w;
#endif
}
