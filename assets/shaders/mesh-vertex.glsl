#version 330 core

// Light and fog are worked out for each corner, not for each pixel, which keeps software rendering fast.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float glow;

uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec3 forward;
uniform float bend;
uniform vec3 sunDirection;
uniform vec4 sun;
uniform vec4 ambient;
uniform vec4 sky;
uniform vec4 horizon;
uniform vec3 haze;  // where the fog starts, where it ends, and the horizon's height on the screen
uniform float _BlinkingValue;

uniform mat4 model;
uniform vec4 tint;
uniform vec3 style;  // 1 or 0 for each of: unlit, blinks, backdrop

centroid out vec4 shade;

void main()
{
    float inWorld = 1.0 - style.z;
    vec4 world = model * vec4(position, 1.0);
    float depth = dot(world.xyz - eye, forward);
    float ahead = max(0.0, world.z - eye.z);
    world.y -= inWorld * bend * ahead * ahead;
    gl_Position = viewProjection * world;
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;

    vec3 facing = normalize(mat3(model) * normal);
    float sunlight = clamp(0.8 * dot(facing, sunDirection) + 0.2, 0.0, 1.0);
    vec3 light = ambient.rgb * (0.95 + 0.05 * facing.y) + sun.rgb * sunlight;
    shade = color * tint;
    shade.rgb *= mix(light, vec3(1.0), max(glow, style.x));
    shade.rgb = mix(shade.rgb, vec3(1.0), 0.65 * style.y * _BlinkingValue);

    // The fog has the colour of the sky behind it, so that tall things fade out as fully as the ground does.
    float height = (gl_Position.y / max(gl_Position.w, 0.01) - haze.z) / (1.0 - haze.z);
    vec3 behind = mix(horizon.rgb, sky.rgb, clamp(height, 0.0, 1.0));
    shade.rgb = mix(shade.rgb, behind, inWorld * smoothstep(haze.x, haze.y, depth));
}
