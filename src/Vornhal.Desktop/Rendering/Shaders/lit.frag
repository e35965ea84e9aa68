out vec4 pixel;

#ifdef SHADOWLESS
in vec3 shown;

void main()
{
    pixel = vec4(shown, 1.0);
}
#else
in vec3 inShade, inSun, shadowPoint, nearShadowPoint;
#ifdef SOFT_SHADOWS
flat in vec4 gatherX, gatherY;
flat in vec3 softSplitAndShare;
#endif
uniform vec2 colorAndCover;

float sunlit()
{
#ifdef SOFT_SHADOWS
    return sunlitShare(shadowPoint, nearShadowPoint, gatherX, gatherY, softSplitAndShare.xy, softSplitAndShare.z);
#else
    return sunlitShare(shadowPoint, nearShadowPoint);
#endif
}

void main()
{
    pixel = vec4(mix(inShade, inSun, sunlit()), 1.0);
#ifdef MOVING
    pixel *= colorAndCover.xxxy;
#endif
}
#endif
