#version 330 core

centroid in vec4 shade;
out vec4 pixel;

void main()
{
    pixel = shade;
}
