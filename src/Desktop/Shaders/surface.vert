// Matrices are used as the engine uses them: a row vector on the left.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;

uniform mat4 worldToClip;
uniform vec3 eye;
uniform vec4 tint;
uniform vec2 uvOffset;

#ifdef SKINNED
layout(location = 4) in vec2 bonePair;
layout(location = 5) in float secondShare;
uniform mat4 bones[MAX_BONES];
#else
uniform mat4 modelToWorld;
#endif

#ifdef FAR_SCENERY
// The inverse of the haze's half distance, and of the far plane's; zero in a view without a sky.
uniform vec2 haze;

// What lies past the far plane is pressed into the last stretch before it, in its own order and behind all else.
vec3 pressed(vec3 offset)
{
    if (haze.y == 0.0)
        return offset;
    float far = 1.0 / haze.y;
    float start = far * 0.95;
    float range = length(offset);
    if (range <= start)
        return offset;
    return offset * ((start + (far * 0.999 - start) * (1.0 - start / range)) / range);
}
#endif

out vec3 sight;
out vec3 surfaceNormal;
out vec2 uv;
out vec4 paint;

void main()
{
#ifdef SKINNED
    mat4 modelToWorld = bones[int(bonePair.x)] * (1.0 - secondShare) + bones[int(bonePair.y)] * secondShare;
#endif
    vec4 world = vec4(position, 1.0) * modelToWorld;
    // Dividing by the squared scale keeps normals upright on a mesh that is stretched along one of its axes.
    mat3 turn = mat3(modelToWorld);
    vec3 squaredScale = turn[0] * turn[0] + turn[1] * turn[1] + turn[2] * turn[2];
    surfaceNormal = normalize(vertexNormal / (squaredScale + 1e-12) * turn + 1e-12);
#ifdef AURA
    world.xyz += normalize(surfaceNormal) * 0.012;
    paint = tint;
#else
    paint = vertexColor * tint;
#endif
    sight = world.xyz - eye;
    uv = vertexUv + uvOffset;
#ifdef FAR_SCENERY
    gl_Position = vec4(eye + pressed(sight), 1.0) * worldToClip;
#else
    gl_Position = world * worldToClip;
#endif
}
