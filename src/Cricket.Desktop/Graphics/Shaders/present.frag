in vec2 vUv;
out vec4 pixel;
uniform sampler2D picture;

void main()
{
    pixel = texture(picture, vUv);
}
