in vec3 place, ambient, live, direct, shadowPoint, nearShadowPoint;
in vec4 fog;
in float opacity;
uniform sampler2D noise, mirror;
uniform vec3 sunLight;
uniform vec2 pixelSize;
out vec4 pixel;

void main()
{
    vec2 ripple = textureLod(noise, place.xz * 0.07 + time * vec2(0.022, 0.006), 0.0).gb
        + textureLod(noise, place.zx * 0.13 + time * vec2(-0.012, 0.03), 0.0).gb - 1.0;
    vec3 ray = normalize(place - eye);
    vec3 bounced = normalize(vec3(ray.x + ripple.x * 0.3, abs(ray.y) + ripple.y * 0.25 + 0.08, ray.z + ripple.y * 0.3));
    float grazing = 1.0 - abs(ray.y);
    grazing *= grazing;

#ifdef MIRRORED
    vec3 reflected = textureLod(mirror, gl_FragCoord.xy * pixelSize + ripple * vec2(0.02, 0.045), 0.0).rgb;
    reflected *= reflected;
    reflected *= 0.6 + reflected * 1.2;
#else
    vec3 reflected = skyTowards(bounced) * 0.45;
#endif

    float sunlit = sunlitShare(shadowPoint, nearShadowPoint);
    float glitter = smoothstep(0.985, 0.999, dot(bounced, sunDirection)) * 0.8 + smoothstep(0.45, 0.6, ripple.x) * 0.07;
    vec3 color = (ambient + live + direct * sunlit) * (1.0 + ripple.x * 0.4) + reflected * grazing * grazing
        + sunLight * (glitter * sunlit);
    pixel = vec4(expose(color * fog.a + fog.rgb), 1.0) * opacity;
}
