// Softens stair steps: two filtered reads, a little to either side, take in some of all four neighbours.

uniform sampler2D picture;

in vec2 texel;
out vec4 pixel;

void main()
{
    vec2 aside = 0.3 / vec2(textureSize(picture, 0));
    pixel = (texture(picture, texel + aside) + texture(picture, texel - aside)) * 0.5;
}
