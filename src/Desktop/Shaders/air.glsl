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

// What shows beyond the far plane: the air, and the open sea up to a sharp horizon.
vec3 beyondColor(vec3 air, vec3 direction)
{
    vec3 sea = mix(zenith, horizon, 0.3) * vec3(0.85, 1.12, 0.98);
    return mix(air, sea, clamp(direction.y * -400.0, 0.0, 0.45) + clamp(direction.y * -2.0, 0.0, 0.3));
}
