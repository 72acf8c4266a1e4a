#version 330 core

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint; // Alpha is how much the surface shines by itself.
layout(location = 3) in vec3 fromEye;
layout(location = 4) in vec4 rotation;
layout(location = 5) in vec3 scale;
layout(location = 6) in vec4 tint;

uniform vec4 lens; // The zoom along x and y, then the near and far distances.

flat out vec3 colour;

const vec3 ToKey = normalize(vec3(-0.55, 0.68, 0.48));
const vec3 ToRim = normalize(vec3(0.75, 0.05, -0.65));
const vec3 KeyLight = vec3(0.93, 0.88, 0.8);
const vec3 RimLight = vec3(0.25, 0.5, 0.9);
const vec3 Ambient = vec3(0.16, 0.18, 0.26);
const vec3 FillLight = vec3(0.16, 0.15, 0.14); // From the eye, for things near the edge that show it their dark side.

vec3 turned(vec3 v)
{
    return v + 2.0 * cross(rotation.xyz, cross(rotation.xyz, v) + rotation.w * v);
}

// Facets are small and flat, so lighting one corner of each looks the same as lighting every pixel.
vec3 lit(vec3 base, vec3 facing, vec3 toEye)
{
    float headOn = max(dot(facing, toEye), 0.0);
    float key = max(dot(facing, ToKey), 0.0);
    float rim = max(dot(facing, ToRim), 0.0) * (1.0 - 0.85 * headOn);
    float gleam = pow(max(dot(facing, normalize(ToKey + toEye)), 0.0), 28.0);
    return base * (Ambient + FillLight * headOn + KeyLight * key) + RimLight * rim * (0.3 + 0.6 * base) + KeyLight * gleam * 0.14;
}

void main()
{
    vec3 point = fromEye + turned(position * scale);
    vec3 toEye = normalize(-point);
    vec3 facing = normalize(turned(normal * scale.yzx * scale.zxy));
    vec3 base = paint.rgb * tint.rgb;
    colour = mix(lit(base, facing, toEye), base * 1.15, paint.a);

    float depth = -point.y, near = lens.z, far = lens.w;
    gl_Position = vec4(point.xz * lens.xy, (depth * (far + near) - 2.0 * far * near) / (far - near), depth);
}
