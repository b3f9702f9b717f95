#version 330 core

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 cornerAndShape;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;

out vec2 corner;
flat out int shape;
flat out vec4 shade;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
    corner = cornerAndShape.xy;
    shape = int(cornerAndShape.z);
    shade = color;
}
