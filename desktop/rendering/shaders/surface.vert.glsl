// Places a vertex of a mesh: rigid, skinned by up to four bones, or one of many instances.
// Matrices arrive as the engine keeps them, so that `m * v` here applies them as the engine does.

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec3 vertexNormal;
layout(location = 3) in vec4 vertexColor;
#ifdef SKINNED
layout(location = 4) in vec4 vertexBones;
layout(location = 5) in vec4 vertexWeights;
// Three rows a bone, which give x, y and z in the world of a point as modelled; the last column is the move.
uniform vec4 skin[288];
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
    ivec4 row = ivec4(vertexBones) * 3;
    vec4 w = vertexWeights;
    vec4 x = skin[row.x] * w.x + skin[row.y] * w.y + skin[row.z] * w.z + skin[row.w] * w.w;
    vec4 y = skin[row.x + 1] * w.x + skin[row.y + 1] * w.y + skin[row.z + 1] * w.z + skin[row.w + 1] * w.w;
    vec4 z = skin[row.x + 2] * w.x + skin[row.y + 2] * w.y + skin[row.z + 2] * w.z + skin[row.w + 2] * w.w;
    vec4 modelled = vec4(vertexPosition, 1.0);
    vec4 position = vec4(dot(x, modelled), dot(y, modelled), dot(z, modelled), 1.0);
    vec3 normal = normalize(vec3(dot(x.xyz, vertexNormal), dot(y.xyz, vertexNormal), dot(z.xyz, vertexNormal)));
#else
#ifdef INSTANCED
    mat4 toWorld = instanceWorld;
    mat3 turn = mat3(toWorld);
#else
    mat4 toWorld = world;
    mat3 turn = mat3(normalMatrix);
#endif
    vec4 position = toWorld * vec4(vertexPosition, 1.0);
    vec3 normal = normalize(turn * vertexNormal);
#endif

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
