#ifdef TEXTURED
in vec2 uv;

uniform sampler2D picture;
#endif

void main()
{
#ifdef TEXTURED
    if (texture(picture, uv).a < 0.5)
        discard;
#endif
}
