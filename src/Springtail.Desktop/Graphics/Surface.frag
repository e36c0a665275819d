in vec4 shaded;
#ifdef TEXTURED
in vec2 texel;
uniform sampler2D picture;
#endif
#ifdef STEPPED
in vec4 sunlit;
in float grazing;
#endif

out vec4 pixel;

void main()
{
    pixel = shaded;
#ifdef STEPPED
    float steps = 0.62 * clamp(sunlit.a * 6.0 + 0.1, 0.0, 1.0) + 0.38 * clamp(sunlit.a * 6.0 - 2.7, 0.0, 1.0);
    float rim = 0.5 * clamp(grazing * 7.0 - 4.6, 0.0, 1.0);
    pixel.rgb += sunlit.rgb * (steps + rim);
#endif
#ifdef TEXTURED
    pixel *= texture(picture, texel);
#endif
}
