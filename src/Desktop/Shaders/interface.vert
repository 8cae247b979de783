layout(location = 0) in vec2 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;

uniform vec2 screenSize;

out vec2 uv;
out vec4 paint;

void main()
{
    uv = vertexUv;
    paint = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
    gl_Position = vec4((position / screenSize * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}
