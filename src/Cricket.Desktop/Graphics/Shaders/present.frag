in vec2 vUv;
out vec4 pixel;
uniform sampler2D picture;

void main()
{
#ifdef PIXEL_ON_PIXEL
    pixel = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
#else
    pixel = texture(picture, vUv);
#endif
}
