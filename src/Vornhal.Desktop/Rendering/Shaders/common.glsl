uniform mat4 viewProjection;
uniform vec3 eye, sunDirection, sunGlow, horizon, zenith;
uniform float exposure, lampLevel, time;
const float BrightestLight = 9.0;

vec3 skyTowards(vec3 direction)
{
    float low = 1.0 - clamp(direction.y * 1.7, 0.0, 1.0);
    float sun = max(dot(direction, sunDirection), 0.0);
    sun *= sun;
    sun *= sun;
    sun *= sun;
    return mix(zenith, horizon, low * low * low) + sunGlow * (sun * 0.25 + sun * sun * sun * sun * 0.5);
}

// The filmic curve from linear light to the colour shown.
vec3 expose(vec3 light)
{
    vec3 x = light * exposure;
    return sqrt(x * (2.51 * x + 0.03) / (x * (2.43 * x + 0.59) + 0.14));
}

uniform sampler2D shadowMap, nearShadowMap;
uniform float shadowMapSize, nearShadowMapSize, softShadows;

// How much sun reaches a point given in a shadow map's space, blended between the four nearest texels.
float sunlitIn(sampler2D map, float size, vec3 point)
{
    vec2 texel = point.xy * size - 0.5;
    vec2 corner = floor(texel);
#ifdef GL_ARB_texture_gather
    vec4 depths = textureGather(map, (corner + 1.0) / size);
#else
    ivec2 at = ivec2(clamp(corner, 0.0, size - 2.0));
    vec4 depths = vec4(
        texelFetch(map, at + ivec2(0, 1), 0).r, texelFetch(map, at + ivec2(1, 1), 0).r,
        texelFetch(map, at + ivec2(1, 0), 0).r, texelFetch(map, at, 0).r);
#endif
    vec4 lit = step(min(point.z, 1.0), depths);
    vec2 blend = texel - corner;
    vec2 rows = mix(lit.wx, lit.zy, blend.x);
    return mix(rows.x, rows.y, blend.y);
}

// Near the eye the fine map decides, in high quality softened over two of its texels so that no edge shows steps; beyond,
// the whole map.
float sunlitShare(vec3 point, vec3 nearPoint)
{
    vec2 offCentre = abs(nearPoint.xy - 0.5);
    if (max(offCentre.x, offCentre.y) > 0.49)
        return sunlitIn(shadowMap, shadowMapSize, point);
    if (softShadows == 0.0)
        return sunlitIn(nearShadowMap, nearShadowMapSize, nearPoint);
    vec2 reach = vec2(0.7 / nearShadowMapSize, 0.0);
    return 0.25 * (sunlitIn(nearShadowMap, nearShadowMapSize, nearPoint + reach.xyy)
        + sunlitIn(nearShadowMap, nearShadowMapSize, nearPoint - reach.xyy)
        + sunlitIn(nearShadowMap, nearShadowMapSize, nearPoint + reach.yxy)
        + sunlitIn(nearShadowMap, nearShadowMapSize, nearPoint - reach.yxy));
}
