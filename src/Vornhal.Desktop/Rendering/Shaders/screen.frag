// Puts the 3D view on the screen with darker corners. SMOOTH softens stepped edges; EFFECTS adds the camera's effects.
in vec2 onScreen;
uniform sampler2D view;
uniform vec2 pixelSize;
uniform float nightVision, greyscale, blur;
out vec4 pixel;

const vec3 Luma = vec3(0.3, 0.59, 0.11);

vec3 seen(vec2 offset)
{
    return textureLod(view, onScreen + offset, 0.0).rgb;
}

void main()
{
    vec2 fromCenter = onScreen - 0.5;
    float outward = dot(fromCenter, fromCenter);

#ifdef SMOOTH
    vec2 reach = pixelSize * 0.5;
    vec3 a = seen(-reach), b = seen(vec2(reach.x, -reach.y)), c = seen(vec2(-reach.x, reach.y)), d = seen(reach);
    vec2 edge = vec2(dot(c + d - a - b, Luma), dot(a + c - b - d, Luma));
    vec2 along = clamp(edge / (min(abs(edge.x), abs(edge.y)) + 0.02), -3.0, 3.0) * reach * 0.8;
    vec3 color = (seen(along) + seen(-along)) * 0.5;
#else
    vec3 color = seen(vec2(0.0));
#endif

#ifdef EFFECTS
    vec2 smear = fromCenter * blur * 0.01 + blur * 0.001;
    color = (color + seen(smear) + seen(-smear) + seen(smear * 2.0) + seen(-smear * 2.0)) / 5.0;
    float brightness = dot(color, Luma);
    color = mix(color, vec3(brightness), greyscale);
    float grain = fract(sin(dot(floor(gl_FragCoord.xy / 2.0), vec2(12.99, 78.23)) + fract(time) * 40.0) * 43758.5) - 0.5;
    vec3 green = mix(vec3(0.2, 1.05, 0.3), vec3(0.8, 1.1, 0.75), brightness * brightness) * (brightness + grain * 0.05);
    color = mix(color, green * smoothstep(0.46, 0.16, outward), nightVision);
#endif

    pixel = vec4(color * (1.0 - outward * outward * 1.2), 1.0);
}
