// Flat geometry: sprites, text, particles, lines and widgets, already placed in world or screen space.

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;

uniform mat4 viewProjection;

out vec2 uv;
out vec4 color;

void main()
{
    uv = vertexUv;
    color = vertexColor;
    gl_Position = viewProjection * vec4(vertexPosition, 1.0);
}
