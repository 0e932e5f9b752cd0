in vec2 uv;
in vec4 paint;
out vec4 result;

uniform sampler2D picture;

void main()
{
#ifdef TEXTURED
    result = paint * texture(picture, uv);
#else
    result = paint;
#endif
}
