#include "air.glsl"

uniform vec3 forward;
uniform vec3 right;
uniform vec3 up;

in vec2 corner;
out vec4 pixel;

void main()
{
    vec3 direction = normalize(forward + right * corner.x + up * corner.y);
    float fromSun = 1.0 - dot(direction, toSun);
    float halo = 0.0022 / (fromSun + 0.003);
    float disc = clamp((0.0008 - fromSun) * 9000.0, 0.0, 1.0);
    pixel = vec4(airColor(direction) + glow * (0.7 * halo + disc), 1.0);
}
