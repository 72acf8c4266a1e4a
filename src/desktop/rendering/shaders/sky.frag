#version 330 core

noperspective in vec2 uv;

uniform sampler2D clouds;

out vec4 result;

void main()
{
    result = vec4(texture(clouds, uv).rgb, 1.0);
}
