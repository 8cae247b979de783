// Clouds are modelled around the eye and drawn on the far plane.
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 vertexUv;

uniform mat4 worldToClip;
uniform vec2 drift;

out vec3 sight;
out vec2 uv;

void main()
{
    sight = vec3(dot(position.xz, drift), position.y, position.z * drift.x - position.x * drift.y);
    uv = vertexUv;
    gl_Position = (vec4(sight, 0.0) * worldToClip).xyww;
}
