// Two maps of the scenery lie side by side in one texture, a fine one around the eye and one of the whole scene, so
// that a pixel needs no branch to choose. Each area is a scale and an offset from the sun's metres to the texture.
uniform mat4 worldToSun;
uniform sampler2DShadow stillShadows;
uniform vec4 nearArea;
uniform vec4 farArea;
uniform vec2 shadowTexel;

#ifdef MOVING_SHADOWS
uniform sampler2DShadow movingShadows;
uniform vec4 movingArea;
#endif

float softShadow(sampler2DShadow map, vec3 point, vec2 texel)
{
#ifdef SOFT_SHADOWS
    vec3 a = vec3(texel * vec2(0.9, 0.35), 0.0);
    vec3 b = vec3(texel * vec2(-0.35, 0.9), 0.0);
    return (texture(map, point + a) + texture(map, point - a) + texture(map, point + b) + texture(map, point - b)) * 0.25;
#else
    return texture(map, point);
#endif
}

float sunShare(vec3 world, vec3 normal)
{
    vec3 point = (vec4(world + normal * 0.05, 1.0) * worldToSun).xyz;
    vec2 near = point.xy * nearArea.xy + nearArea.zw;
    vec2 far = clamp(point.xy * farArea.xy + farArea.zw, vec2(0.502, 0.0), vec2(1.0));
    bool isNear = all(lessThan(abs(near - vec2(0.25, 0.5)), vec2(0.248, 0.496)));
    float share = softShadow(stillShadows, vec3(isNear ? near : far, point.z), shadowTexel);
#ifdef MOVING_SHADOWS
    share *= softShadow(movingShadows, vec3(point.xy * movingArea.xy + movingArea.zw, point.z), shadowTexel.yy);
#endif
    return share;
}
