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
flat in vec2 slope;
#endif
#ifdef CLOSE_DETAIL
in vec2 onFace, heightAndRange;
#endif
#ifdef RANGE_IN_PIXEL
in vec3 detailPlace;
#endif
#ifdef ROCK
flat in float rockLiesFlat;
#endif
#ifdef STONE
in vec4 stoneCorner;
#endif
#ifdef BROADLEAF
in vec3 sheen;
#endif
#ifdef CONCRETE
in vec2 concreteFlatAndPainted;
#endif
uniform vec2 colorAndCover;

float sunlit()
{
#ifdef SOFT_SHADOWS
    return sunlitShare(shadowPoint, nearShadowPoint, slope);
#else
    return sunlitShare(shadowPoint, nearShadowPoint);
#endif
}

void main()
{
    float lit = sunlit();
    pixel = vec4(mix(inShade, inSun, lit), 1.0);
#ifdef RANGE_IN_PIXEL
    vec2 heightAndRangeHere = withRangeAt(heightAndRange, detailPlace);
#endif
#ifdef ROCK
    pixel.rgb *= rockDetail(onFace, heightAndRangeHere, rockLiesFlat);
#endif
#ifdef LEAVES
    pixel.rgb *= leavesDetail(onFace, heightAndRange);
#endif
#ifdef PLASTER
    pixel.rgb *= plasterDetail(onFace, heightAndRangeHere);
#endif
#ifdef MASONRY
    pixel.rgb *= masonryDetail(onFace, heightAndRangeHere);
#endif
#ifdef STONE
    vec4 onOutline = vec4(onFace, stoneCorner.xy);
    pixel.rgb *= stoneDetail(onFace, heightAndRangeHere, stoneCorner, dFdx(onOutline), dFdy(onOutline));
#endif
#ifdef MOSS
    pixel.rgb *= mossDetail(onFace, heightAndRangeHere);
#endif
#ifdef BROADLEAF
    float glossShown;
    pixel.rgb *= broadLeafDetail(onFace, heightAndRange, glossShown);
    pixel.rgb += sheen * (lit * glossShown);
#endif
#ifdef CONCRETE
    pixel.rgb = concreteDetail(pixel.rgb, onFace, heightAndRangeHere, concreteFlatAndPainted);
#endif
#ifdef MOVING
    pixel *= colorAndCover.xxxy;
#endif
}
#endif
