in vec3 shown;
out vec4 pixel;

void main()
{
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    pixel = vec4(shown + dither / 160.0, 1.0);
}
