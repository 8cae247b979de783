// Softens stair-stepped edges by blending along them.
uniform sampler2D picture;
uniform vec2 texel;

in vec2 corner;
out vec4 pixel;

void main()
{
    const vec3 brightness = vec3(0.3, 0.59, 0.11);
    vec2 uv = corner * 0.5 + 0.5;
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec3 center = texelFetch(picture, at, 0).rgb;
    float southWest = dot(texture(picture, uv + texel * vec2(-0.5, -0.5)).rgb, brightness);
    float southEast = dot(texture(picture, uv + texel * vec2(0.5, -0.5)).rgb, brightness);
    float northWest = dot(texture(picture, uv + texel * vec2(-0.5, 0.5)).rgb, brightness);
    float northEast = dot(texture(picture, uv + texel * vec2(0.5, 0.5)).rgb, brightness);
    vec2 along = vec2(northWest + northEast - southWest - southEast, southWest + northWest - southEast - northEast);
    float contrast = length(along);
    along *= texel * 0.9 / (contrast + 0.0001);
    vec3 blended = (texture(picture, uv + along).rgb + texture(picture, uv - along).rgb) * 0.5;
    pixel = vec4(mix(center, blended, clamp(contrast * 8.0 - 0.2, 0.0, 0.75)), 1.0);
}
