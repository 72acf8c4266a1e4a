#version 330 core

noperspective in vec2 uv;
flat in vec3 light;

uniform sampler2D atlas;

out vec4 result;

void main()
{
    result = vec4(light * texture(atlas, uv).r, 0.0);
}
