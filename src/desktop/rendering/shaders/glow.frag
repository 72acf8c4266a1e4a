#version 330 core

noperspective in vec2 uv;
flat in vec3 light;

uniform sampler2D atlas;

out vec4 result;

void main()
{
    // A shock ring fills the window yet is nearly all black, and blending is what a software renderer pays for.
    float brightness = texture(atlas, uv).r;
    if (brightness == 0.0)
        discard;
    result = vec4(light * brightness, 0.0);
}
