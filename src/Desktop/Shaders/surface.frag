// Colours carry their alpha multiplied in, so that one blend serves glass (which covers) and fire (which adds).
#include "air.glsl"
#include "shadow.glsl"

uniform sampler2D picture;
uniform vec3 eye;
uniform vec3 sunlight;
uniform vec3 skylight;
uniform vec3 bounce;
uniform float time;

// The inverse of the haze's half distance, and of the far plane's. Both are zero in a view without a sky.
uniform vec2 haze;

// The open sea beyond the far plane, which the sky paints, lies at this height.
uniform float seaLevel;

// Gloss, emission, and 1 for a surface that covers what is behind it.
uniform vec3 finish;

uniform vec4 lampPlaces[MAX_LAMPS];
uniform vec4 lampColors[MAX_LAMPS];

in vec3 sight;
in vec3 surfaceNormal;
in vec2 uv;
in vec4 paint;
out vec4 pixel;

vec3 lamplight(vec3 world, vec3 normal)
{
    vec3 sum = vec3(0.0);
#ifdef LAMPLIT
    for (int i = 0; i < MAX_LAMPS; i++)
    {
        vec3 offset = (lampPlaces[i].xyz - world) * lampPlaces[i].w;
        float reach = max(1.0 - length(offset), 0.0);
        sum += lampColors[i].rgb * reach * reach * clamp(dot(normalize(offset), normal) * 0.7 + 0.3, 0.0, 1.0);
    }
#endif
    return sum;
}

vec3 rippledNormal(vec2 place)
{
    vec2 slope = texture(picture, place * 0.021 + time * vec2(0.011, 0.007)).xy
        + texture(picture, place.yx * 0.057 - time * vec2(0.019, 0.026)).yx - 1.0;
    return normalize(vec3(slope.x, 2.2, slope.y));
}

vec4 mirrored(vec4 color, vec3 direction, vec3 normal, float gloss, float sun)
{
    vec3 bounced = reflect(direction, normal);
    float grazing = 1.0 - abs(dot(direction, normal));
    grazing *= grazing;
    float fromSun = 1.0 - dot(bounced, toSun);
    float glint = 0.014 / (fromSun + 0.012) * sun * gloss;
    vec3 sky = airColor(vec3(bounced.x, abs(bounced.y), bounced.z));
    color = mix(color, vec4(sky, 1.0), gloss * gloss * (0.14 + 0.55 * grazing * grazing));
    return color + vec4(glow * glint * 0.8, 0.0);
}

void main()
{
    float range = length(sight);
    vec3 direction = sight / range;
    vec3 world = eye + sight;
#ifdef FAR_SCENERY
    // No water is drawn out there, so the ground below the sea would show.
    if (haze.y > 0.0 && range * haze.y > 1.0 && world.y < seaLevel)
        discard;
#endif
    vec4 color = vec4(paint.rgb * paint.a, paint.a);
    float gloss = finish.x;

#if defined(OVERPRINT)
    vec4 print = texture(picture, uv);
    color = vec4(paint.rgb * (1.0 - print.a) + print.rgb, 1.0);
    gloss *= print.a;
#elif defined(TEXTURED)
    color *= texture(picture, uv);
#endif

#ifdef CUT_OUT
    if (color.a < 0.5)
        discard;
    color /= color.a;
#endif

#if defined(AURA)
    float rim = 1.0 - abs(dot(direction, normalize(surfaceNormal)));
    float licks = texture(picture, vec2(world.x + world.z, world.y * 0.5 - time * 0.8) * 0.6).x;
    color *= clamp(0.3 + rim * 0.8 + (licks - 0.5) * 1.6, 0.0, 1.0);
#elif !defined(UNLIT)
    #ifdef WATER
    vec3 normal = rippledNormal(world.xz);
    color.rgb *= 1.0 + (normal.x + normal.z) * 0.45;
    gloss = 0.9;
    #else
    vec3 normal = normalize(surfaceNormal);
    #endif
    #ifdef TWO_SIDED
    normal = faceforward(normal, direction, normal);
    #endif

    // The sun's term rises quickly, so that lit faces stay bright and the step into shade reads clearly.
    float facing = clamp(dot(normal, toSun) * 1.1 - 0.03, 0.0, 1.0);
    float sun = sunShare(world, normal) * facing * (2.0 - facing);

    // Walls in the shade differ a little by the way they face, or a street of them would read as one flat shape.
    vec3 ambient = mix(bounce, skylight, normal.y * 0.35 + 0.65) * (0.96 + 0.04 * normal.y + 0.07 * normal.z * normal.z);
    color.rgb *= mix(ambient + sunlight * sun + lamplight(world, normal), vec3(1.0), finish.y);
    #if defined(GLOSSY) || defined(WATER)
    color = mirrored(color, direction, normal, gloss, sun);
    #endif
#endif

    float depth = range * haze.x;
    depth *= 0.35 + 0.65 * depth;
#ifdef FAR_SCENERY
    float edge = 0.0;
#else
    float edge = clamp(range * haze.y * 5.0 - 4.0, 0.0, 1.0);
#endif
    vec3 air = airColor(direction);
    color.a *= finish.z;
    color.rgb = mix(color.rgb, air * color.a, depth / (1.0 + depth));
    pixel = vec4(mix(color.rgb, beyondColor(air, direction) * color.a, edge * edge), color.a);
}
