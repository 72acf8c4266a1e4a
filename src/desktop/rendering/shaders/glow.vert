#version 330 core

layout(location = 0) in vec2 pixel;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec3 cornerLight;

uniform vec2 screen;

noperspective out vec2 uv;
flat out vec3 light;

void main()
{
    uv = cornerUv;
    light = cornerLight;
    gl_Position = vec4(pixel / screen * 2.0 - 1.0, 0.0, 1.0);
}
