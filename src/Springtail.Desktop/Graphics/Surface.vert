// Nearly all lighting is done here, since pixels far outnumber vertices and may be drawn without a graphics card.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 viewProjection, placement, normalPlacement;
uniform vec4 tint, eye, haze;
uniform vec2 hazeRange;
uniform vec3 sky, equator, ground, towardsKey, key;
uniform int lampCount;
uniform vec4 lampPlaces[4], lampColors[4];

out vec4 shaded;
#ifdef TEXTURED
out vec2 texel;
#endif
#ifdef STEPPED
out vec4 sunlit; // What the key light adds, and how squarely it strikes.
out float grazing;
#endif

vec3 ambientAndLamps(vec3 place, vec3 facing)
{
    vec3 light = mix(equator, facing.y > 0.0 ? sky : ground, abs(facing.y));
    for (int i = 0; i < lampCount; i++)
    {
        vec3 way = lampPlaces[i].xyz - place;
        float fade = max(1.0 - length(way) / lampPlaces[i].w, 0.0);
        light += lampColors[i].rgb * fade * fade * (0.6 + 0.4 * dot(facing, normalize(way)));
    }
    return light;
}

void main()
{
    vec4 place = placement * vec4(position, 1.0);
    vec3 toEye = eye.xyz - place.xyz * eye.w;
    gl_Position = viewProjection * place;
    shaded = color * tint;
#ifdef TEXTURED
    texel = uv;
#endif

    float hidden = haze.a * sqrt(clamp((length(toEye) - hazeRange.x) / (hazeRange.y - hazeRange.x), 0.0, 1.0));
#ifdef LIT
    float isLit = step(1e-12, dot(normal, normal));
    vec3 facing = normalize(mat3(normalPlacement) * normal + 1e-12);
    float squareness = dot(facing, towardsKey);
    vec3 fromKey = shaded.rgb * key * isLit;
    shaded.rgb *= mix(vec3(1.0), ambientAndLamps(place.xyz, facing), isLit);
#ifdef STEPPED
    sunlit = vec4(fromKey * (1.0 - hidden), squareness);
    // Floors are always seen at a slant, and would be all rim.
    grazing = (1.0 - abs(dot(facing, normalize(toEye)))) * (1.0 - smoothstep(0.9, 1.0, facing.y));
#else
    shaded.rgb += fromKey * smoothstep(-0.2, 0.6, squareness);
#endif
#endif
    shaded.rgb = mix(shaded.rgb, haze.rgb * shaded.a, hidden);
}
