#version 330 core

layout(location = 0) in vec2 pixel;
layout(location = 1) in vec2 cornerPoint;
layout(location = 2) in vec4 cornerShape;
layout(location = 3) in vec4 cornerColour;
layout(location = 4) in vec4 cornerBorderColour;

uniform vec2 screen;

noperspective out vec2 point;
flat out vec4 shape;
flat out vec4 colour;
flat out vec4 borderColour;

void main()
{
    point = cornerPoint;
    shape = cornerShape;
    colour = cornerColour;
    borderColour = cornerBorderColour;
    gl_Position = vec4(pixel / screen * 2.0 - 1.0, 0.0, 1.0);
}
