#include "air.glsl"

uniform vec3 forward;
uniform vec3 right;
uniform vec3 up;

in vec2 corner;
out vec4 pixel;

// A range of hills on the horizon, as the share of a pixel that it covers.
float hills(vec3 direction, float height, float seed)
{
    vec2 bearing = normalize(direction.xz + 1e-5);
    vec3 folds = abs(fract(vec3(dot(bearing, vec2(0.9, 0.5)), dot(bearing, vec2(-1.3, 2.1)), dot(bearing, vec2(5.3, 3.7))) + seed) - 0.5);
    float crest = (dot(folds, vec3(2.0, 1.1, 0.4)) - 0.7) * height;
    return clamp((crest - direction.y) * 700.0, 0.0, 1.0) * step(0.0, direction.y);
}

void main()
{
    vec3 direction = normalize(forward + right * corner.x + up * corner.y);
    float fromSun = 1.0 - dot(direction, toSun);
    float halo = 0.0022 / (fromSun + 0.003);
    float disc = clamp((0.0008 - fromSun) * 9000.0, 0.0, 1.0);
    vec3 air = beyondColor(airColor(direction), direction);
    vec3 land = mix(zenith, horizon, 0.3) * vec3(1.1, 0.98, 0.82);
    air = mix(air, land, 0.2 * hills(direction, 0.075, 0.0));
    air = mix(air, land, 0.22 * hills(direction.zyx, 0.045, 0.37));
    pixel = vec4(air + glow * (0.7 * halo + disc), 1.0);
}
