#version 330 core

in vec2 corner;
flat in int shape;  // dot, star, streak, confetti
flat in vec4 shade;
out vec4 pixel;

void main()
{
    vec2 away = abs(corner);
    float cover;
    if (shape == 0)
        cover = 1.7 * (1.0 - dot(away, away));
    else if (shape == 1)
        cover = 6.0 * (1.05 - sqrt(away.x) - sqrt(away.y));
    else if (shape == 2)
        cover = 1.5 * (1.0 - away.x - away.y * away.y);
    else
        cover = 6.0 * (1.0 - max(away.x, away.y));
    pixel = vec4(shade.rgb, shade.a * smoothstep(0.0, 1.0, cover));
}
