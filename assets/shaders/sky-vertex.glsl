#version 330 core

// A strip of four corners from the horizon to the top of the picture, behind everything.

uniform vec4 sky;
uniform vec4 horizon;
uniform float horizonHeight;

centroid out vec4 shade;

void main()
{
    float right = float(gl_VertexID >> 1);
    float top = float(gl_VertexID & 1);
    gl_Position = vec4(2.0 * right - 1.0, mix(horizonHeight, 1.0, top), 1.0, 1.0);
    shade = mix(horizon, sky, top);
}
