in vec3 place, ambient, live, direct, shadowPoint, nearShadowPoint;
in vec4 fog;
uniform sampler2D groundColors, groundLighting, noise, mirror;
uniform vec4 groundFrame;
uniform vec2 pixelSize;
out vec4 pixel;

void main()
{
    vec2 onMap = (place.xz - groundFrame.xy) * groundFrame.zw;
    vec4 paint = textureLod(groundColors, onMap, 0.0);
    vec4 baked = textureLod(groundLighting, onMap, 0.0);
    // The grain's finest ripples are a few centimetres long: aslant, a pixel takes their mean from a smaller copy.
    vec4 grain = texture(noise, place.xz * 0.11);
    vec3 light = live + ambient * baked.a * vec3(1.3, 1.08, 1.1)
        + direct * (sunlitShare(shadowPoint, nearShadowPoint) * (0.4 + 0.45 * baked.a))
        + baked.rgb * baked.rgb * (BrightestLight * lampLevel);
    // Light and dark patches where the grain crosses a level, their rims widened to the pixel they fall in, so that aslant
    // they neither step along the grain's texels nor flicker.
    vec2 levels = vec2(grain.g, grain.b) * 0.6 + grain.r * 0.4;
    vec2 rims = 0.02 + fwidth(levels);
    float patches = smoothstep(0.58 - rims.x, 0.58 + rims.x, levels.x) - smoothstep(0.315 + rims.y, 0.315 - rims.y, levels.y);
    vec3 color = light * paint.rgb * paint.rgb * ((0.8 + grain.r * 0.4 + patches * 0.07) * (1.0 - paint.a * 0.5));

#ifdef MIRRORED
    float grazing = 1.0 - abs(eye.y - place.y) / distance(eye, place);
    vec2 onScreen = gl_FragCoord.xy * pixelSize + (grain.gb - 0.5) * vec2(0.014, 0.06) * (1.3 - paint.a);
    vec3 reflected = textureLod(mirror, onScreen, 0.0).rgb;
    reflected *= reflected;
    color += reflected * (1.0 + reflected * 2.0) * (grazing * grazing * paint.a * 0.46);
#endif

    pixel = vec4(expose(color * fog.a + fog.rgb), 1.0);
}
