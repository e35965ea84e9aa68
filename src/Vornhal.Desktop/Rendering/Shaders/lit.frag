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
in vec3 concretePlace;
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
#ifdef ROCK
    pixel.rgb *= rockDetail(onFace, heightAndRange, rockLiesFlat);
#endif
#ifdef LEAVES
    pixel.rgb *= leavesDetail(onFace, heightAndRange);
#endif
#ifdef PLASTER
    pixel.rgb *= plasterDetail(onFace, heightAndRange);
#endif
#ifdef MASONRY
    pixel.rgb *= masonryDetail(onFace, heightAndRange);
#endif
#ifdef STONE
    vec4 onOutline = vec4(onFace, stoneCorner.xy);
    pixel.rgb *= stoneDetail(onFace, heightAndRange, stoneCorner, dFdx(onOutline), dFdy(onOutline));
#endif
#ifdef MOSS
    pixel.rgb *= mossDetail(onFace, heightAndRange);
#endif
#ifdef BROADLEAF
    float glossShown;
    pixel.rgb *= broadLeafDetail(onFace, heightAndRange, glossShown);
    pixel.rgb += sheen * (lit * glossShown);
#endif
#ifdef CONCRETE
    pixel.rgb = concreteDetail(pixel.rgb, onFace, heightAndRange, concreteFlatAndPainted, concretePlace);
#endif
#ifdef MOVING
    pixel *= colorAndCover.xxxy;
#endif
}
#endif
