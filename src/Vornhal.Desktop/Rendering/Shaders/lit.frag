out vec4 pixel;

#ifdef SHADOWLESS
in vec3 shown;

void main()
{
    pixel = vec4(shown, 1.0);
}
#else
in vec3 inShade, inSun, shadowPoint, nearShadowPoint;
uniform vec2 colorAndCover;

void main()
{
    pixel = vec4(mix(inShade, inSun, sunlitShare(shadowPoint, nearShadowPoint)), 1.0);
#ifdef MOVING
    pixel *= colorAndCover.xxxy;
#endif
}
#endif
