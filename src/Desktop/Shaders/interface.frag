uniform sampler2D picture;

in vec2 uv;
in vec4 paint;
out vec4 pixel;

void main()
{
    pixel = texture(picture, uv) * paint;
}
