#include "air.glsl"

uniform sampler2D picture;

in vec3 sight;
in vec2 uv;
out vec4 pixel;

void main()
{
    vec4 cloud = texture(picture, uv);
    vec3 direction = normalize(sight);
    vec3 shade = mix(horizon, zenith, 0.16) * vec3(1.12, 1.0, 1.0);
    vec3 lit = mix(vec3(1.0), glow, 0.3);
    pixel = vec4(shade * cloud.a + (lit - shade) * cloud.r, cloud.a) * clamp(0.3 + direction.y * 4.5, 0.0, 0.96);
}
