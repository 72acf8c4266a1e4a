#version 330 core

layout(location = 0) in vec2 pixel;
layout(location = 1) in vec4 cornerColour;

uniform vec2 screen;

flat out vec4 colour;

void main()
{
    colour = cornerColour;
    gl_Position = vec4(pixel / screen * 2.0 - 1.0, 0.0, 1.0);
}
