// The colour of the air in each direction. The sky and the haze share it, so that far things melt into the sky.
uniform vec3 toSun;
uniform vec3 zenith;
uniform vec3 horizon;
uniform vec3 glow;

vec3 airColor(vec3 direction)
{
    float low = 1.0 - clamp(direction.y, 0.0, 1.0);
    low *= low;
    low *= low;
    float sunward = dot(direction, toSun) * 0.5 + 0.5;
    sunward *= sunward;
    vec3 above = mix(zenith, mix(horizon, glow, sunward * low), low);
    above = mix(above, glow, 0.45 * sunward * sunward * sunward * sunward);

    // Beneath the horizon lies the far sea.
    return mix(above, mix(zenith, horizon, 0.5), clamp(direction.y * -7.0, 0.0, 0.8));
}
