// The dome, or with CLOUDS the clouds, of a mesh one unit in radius that travels with the eye.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndBone;
layout(location = 2) in vec4 colorAndGloss;
uniform float radius;
uniform vec3 cloudLight;
out vec3 shown;

void main()
{
    vec3 direction = normalize(position);
    vec3 light = skyTowards(direction);
#ifdef CLOUDS
    float sunny = 0.9 + 0.15 * dot(normalAndBone.xyz / 127.0, sunDirection);
    light = mix(light, colorAndGloss.rgb * colorAndGloss.rgb * cloudLight * sunny, 0.8);
#endif
    shown = expose(light);
    gl_Position = viewProjection * vec4(eye + position * radius, 1.0);
}
