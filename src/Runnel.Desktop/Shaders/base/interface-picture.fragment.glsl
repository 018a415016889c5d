// Sampled texel for texel, since the viewport is the picture's size.
uniform sampler2D uPicture;
in vec2 vUv;
out vec4 outColor;

void main()
{
    outColor = texture(uPicture, vUv);
}
