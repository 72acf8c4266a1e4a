#version 330 core

noperspective in vec2 point;
flat in vec4 shape;
flat in vec4 colour;
flat in vec4 borderColour;

uniform sampler2D atlas;

out vec4 result;

vec4 box(vec2 halfSize, float radius, float border)
{
    vec2 beyond = abs(point) - halfSize + radius;
    float inside = radius - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
    return mix(borderColour, colour, clamp(inside - border + 0.5, 0.0, 1.0)) * clamp(inside + 0.5, 0.0, 1.0);
}

vec4 picture(float contrast)
{
    return colour * clamp((textureLod(atlas, point, 0.0).r - 0.5) * contrast + 0.5, 0.0, 1.0);
}

void main()
{
    if (shape.x > 0.0)
        result = box(shape.xy, shape.z, shape.w);
    else
        result = picture(shape.w);
}
