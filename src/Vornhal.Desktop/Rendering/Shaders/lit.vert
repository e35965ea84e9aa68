// Lights every mesh, per vertex. MOVING (with BONES), GROUND, WATER, LITTER, LEAVES, PLASTER, MASONRY, STONE, MOSS,
// BROADLEAF, CONCRETE, ROCK and SHADOWLESS pick the variant; UNREACHED leaves out the live lights, for what none of
// them reaches.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndBone;
layout(location = 2) in vec4 colorAndGloss;
layout(location = 3) in vec4 lampAndOpenness;
layout(location = 4) in vec4 finish;

uniform mat4 toShadowMap, toNearShadowMap, nearShadowNormals;
uniform vec3 sunLight, skyLight, groundLight, fillLight, addedLight;
uniform float fogStart, fogDensity, shadowOffset, litterRange;
uniform int lightCount;
uniform vec4 lightPlaces[4], lightColors[4];

#ifdef MOVING
uniform vec4 bones[BONES * 3];
uniform vec4 localLight;
uniform vec3 tint, rimLight, rimDirection;
uniform float rim, glow, unlit;
#endif

#if defined(GROUND) || defined(WATER)
out vec3 place, ambient, live, direct, shadowPoint, nearShadowPoint;
out vec4 fog;
#elif defined(SHADOWLESS)
out vec3 shown;
#else
out vec3 inShade, inSun, shadowPoint, nearShadowPoint;
#ifdef SOFT_SHADOWS
flat out vec2 slope;
#endif
#ifdef CLOSE_DETAIL
out vec2 onFace, heightAndRange;
#endif
#ifdef RANGE_IN_PIXEL
out vec3 detailPlace;
#endif
#ifdef ROCK
flat out float rockLiesFlat;
#endif
#ifdef STONE
out vec4 stoneCorner;
#endif
#ifdef BROADLEAF
out vec3 sheen;
#endif
#ifdef CONCRETE
out vec2 concreteFlatAndPainted;
#endif
#endif

#ifdef WATER
out float opacity;
#endif

vec3 liveLight(vec3 at, vec3 normal)
{
    vec3 sum = vec3(0.0);
#ifndef UNREACHED
    for (int i = 0; i < lightCount; i++)
    {
        vec3 toLight = lightPlaces[i].xyz - at;
        float squared = dot(toLight, toLight) + 0.0001;
        float reach = max(1.0 - squared * lightPlaces[i].w, 0.0);
        sum += lightColors[i].rgb * (reach * reach * max(dot(normal, toLight) * inversesqrt(squared) * 0.8 + 0.2, 0.0));
    }
#endif
    return sum;
}

#if defined(SOFT_SHADOWS) && !defined(GROUND) && !defined(WATER) && !defined(SHADOWLESS)
// Beyond this steepness (the tangent of the angle between the sun and a face's normal, 83 degrees) a face's slope in the
// fine map is held, as the offset towards the sun then keeps it out of its own shadow.
const float SteepestSlope = 8.0;

// How a face's depth in the fine map changes from one texel to the next, for its soft shadow. Leaves the sun shines
// through lie level: their neighbours lie in no plane with them. facing is the cosine between the sun and the normal
// turned towards it.
vec2 slopeInFineMap(vec3 normal, float facing, float translucency)
{
    vec3 onMap = mat3(nearShadowNormals) * normal;
    vec2 slope = -onMap.xy * onMap.z / ((onMap.z * onMap.z + 1e-12) * nearShadowMapSize);
    float steepness = sqrt(max(1.0 - facing * facing, 0.0)) / max(facing, 1e-4);
    return translucency > 0.0 ? vec2(0.0) : slope * min(SteepestSlope / steepness, 1.0);
}
#endif

void main()
{
    vec3 at = position;
    vec3 normal = normalAndBone.xyz / 127.0;
    vec3 albedo = colorAndGloss.rgb;
    vec3 lamps = lampAndOpenness.rgb * lampAndOpenness.rgb * (BrightestLight * lampLevel);
    float ownLight = finish.x * finish.x * BrightestLight;
    float openness = lampAndOpenness.a;
    float translucency = finish.z;

#ifdef MOVING
#if BONES > 1
    int row = int(normalAndBone.w) * 3;
#else
    const int row = 0;
#endif
    mat3x4 placement = mat3x4(bones[row], bones[row + 1], bones[row + 2]);
    at = vec4(at, 1.0) * placement;
    normal = normalize(vec4(normal, 0.0) * placement);
    albedo *= tint;
    lamps += localLight.rgb * (normal.y * 0.35 + 0.65);
    openness *= localLight.a;
    ownLight += glow;
#else
    ownLight *= lampLevel;
    float gust = abs(fract(time * 0.22 + (at.x + at.z) * 0.09) * 2.0 - 1.0);
    at += vec3(0.16, 0.1, 0.08) * (finish.w * (gust * gust * (3.0 - 2.0 * gust) - 0.5));
#endif

#ifdef LITTER
    // It grows out of the ground as the eye comes near, in place of popping up.
    at.y -= 0.45 * smoothstep(litterRange * 0.65, litterRange, distance(eye, at));
#endif

    gl_Position = viewProjection * vec4(at, 1.0);
    float range = distance(eye, at);
    vec3 toEye = (eye - at) / range;
    if (translucency > 0.0 && dot(normal, toEye) < 0.0)
    {
        normal = -normal;
    }

    albedo *= albedo;
    float facing = dot(normal, sunDirection);
    float fill = max(-dot(normal.xz, sunDirection.xz), 0.0);
    vec3 daylight = (mix(groundLight, skyLight, normal.y * 0.5 + 0.5) + fillLight * (fill + translucency * 4.0)) * openness;
    vec3 extra = liveLight(at, normal) + addedLight * (0.6 + 0.4 * abs(dot(normal, toEye)));
    vec3 shade = albedo * (daylight + lamps + ownLight + extra);
    float highlight = max(dot(normal, normalize(toEye + sunDirection)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    vec3 through = vec3(1.0, 1.0, 0.4) * (translucency * max(-facing, 0.25));
    vec3 sun = sunLight * (albedo * (max(facing, 0.0) + through) + colorAndGloss.a * highlight * highlight * 0.1);

    float hidden = 1.0 - exp(-max(range - fogStart, 0.0) * fogDensity * finish.y);
    vec3 outline = vec3(0.0);
#ifdef MOVING
    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    float side = rimDirection == vec3(0.0) ? edge * (normal.y * 0.4 + 0.6) : max(dot(normal, rimDirection), 0.0);
    // Far off a figure is a few pixels tall and known by its outline alone, so its rim grows with distance, even for dark
    // cloth, and shines through half the haze.
    float distant = smoothstep(10.0, 40.0, range);
    outline = rimLight * (albedo + 0.06 + distant * 0.1) * (rim * edge * side * (1.0 + distant * 2.2)) * (1.0 - hidden * 0.5);
#endif
    vec3 haze = skyTowards(vec3(-toEye.x, max(-toEye.y, 0.0) * 0.55, -toEye.z));
    vec4 offset = vec4(at + (normal * sign(facing) + sunDirection) * shadowOffset, 1.0);
    vec3 inShadowMap = (toShadowMap * offset).xyz;

#if defined(GROUND) || defined(WATER)
    place = at;
    ambient = albedo * daylight;
    live = albedo * (lamps + extra);
    direct = sun;
    fog = vec4(haze * hidden, 1.0 - hidden);
    shadowPoint = inShadowMap;
    nearShadowPoint = (toNearShadowMap * offset).xyz;
#elif defined(SHADOWLESS)
    shown = expose(mix(shade + sun, haze, hidden) + outline);
#else
    inShade = expose(mix(shade, haze, hidden) + outline);
    inSun = expose(mix(shade + sun, haze, hidden) + outline);
    shadowPoint = inShadowMap;
    nearShadowPoint = (toNearShadowMap * offset).xyz;
#ifdef SOFT_SHADOWS
    slope = slopeInFineMap(normal * sign(facing), abs(facing), translucency);
#endif
#ifdef ROCK
    placeOnRock(at, normal, range, onFace, heightAndRange, rockLiesFlat);
#endif
#ifdef LEAVES
    // The normal as it was made: a leaf lit from behind is turned to the eye corner by corner.
    placeOnLeaves(at, normalAndBone.xyz / 127.0, range, toEye, onFace, heightAndRange);
#endif
#ifdef PLASTER
    placeOnPlaster(at, normal, normalAndBone.w, range, onFace, heightAndRange);
#endif
#ifdef MASONRY
    placeOnMasonry(at, normal, normalAndBone.w, range, onFace, heightAndRange);
#endif
#ifdef STONE
    placeOnStone(at, normal, normalAndBone.w, range, onFace, heightAndRange, stoneCorner);
#endif
#ifdef MOSS
    placeOnMoss(at, normal, range, onFace, heightAndRange);
#endif
#ifdef BROADLEAF
    placeOnBroadLeaf(normalAndBone.w, range, onFace, heightAndRange);
    // The leaf's waxy gloss in the sun, a broader highlight than a plain face's, which shows between its veins.
    vec3 glossy = sun + sunLight * (highlight * max(facing, 0.0) * BroadLeafGloss);
    sheen = expose(mix(shade + glossy, haze, hidden)) - inSun;
#endif
#ifdef CONCRETE
    placeOnConcrete(at, normal, normalAndBone.w, colorAndGloss.rgb, onFace, heightAndRange, concreteFlatAndPainted);
#endif
#ifdef RANGE_IN_PIXEL
    detailPlace = at;
#endif
#ifdef MOVING
    inShade = mix(inShade, colorAndGloss.rgb * tint, unlit);
    inSun = mix(inSun, colorAndGloss.rgb * tint, unlit);
#endif
#endif
#ifdef WATER
    opacity = colorAndGloss.a;
#endif
}
