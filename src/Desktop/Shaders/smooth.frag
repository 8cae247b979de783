// Softens stair-stepped edges by blending along them.
uniform sampler2D picture;
uniform vec2 texel;

in vec2 corner;
out vec4 pixel;

const vec3 brightness = vec3(0.3, 0.59, 0.11);

float brightnessAt(ivec2 at, ivec2 last)
{
    return dot(texelFetch(picture, clamp(at, ivec2(0), last), 0).rgb, brightness);
}

void main()
{
    vec2 uv = corner * 0.5 + 0.5;
    ivec2 at = ivec2(gl_FragCoord.xy);
    ivec2 last = textureSize(picture, 0) - 1;
    vec3 center = texelFetch(picture, at, 0).rgb;

    // The brightness at each corner of the pixel, which is the mean of the four pixels that meet there. Read one by
    // one, the nine pixels cost a software driver less than four filtered reads.
    float middle = dot(center, brightness);
    float west = brightnessAt(at + ivec2(-1, 0), last);
    float east = brightnessAt(at + ivec2(1, 0), last);
    float south = brightnessAt(at + ivec2(0, -1), last);
    float north = brightnessAt(at + ivec2(0, 1), last);
    float southWest = (brightnessAt(at + ivec2(-1, -1), last) + south + west + middle) * 0.25;
    float southEast = (brightnessAt(at + ivec2(1, -1), last) + south + east + middle) * 0.25;
    float northWest = (brightnessAt(at + ivec2(-1, 1), last) + north + west + middle) * 0.25;
    float northEast = (brightnessAt(at + ivec2(1, 1), last) + north + east + middle) * 0.25;

    vec2 along = vec2(northWest + northEast - southWest - southEast, southWest + northWest - southEast - northEast);
    float contrast = length(along);
    along *= texel * 0.9 / (contrast + 0.0001);
    vec3 blended = (texture(picture, uv + along).rgb + texture(picture, uv - along).rgb) * 0.5;
    pixel = vec4(mix(center, blended, clamp(contrast * 8.0 - 0.2, 0.0, 0.75)), 1.0);
}
