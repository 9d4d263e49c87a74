in vec2 uv;

uniform sampler2D mainTexture;

void main()
{
#ifdef CUTOUT
    if (texture(mainTexture, uv).a < 0.5)
    {
        discard;
    }
#endif
}
