in vec2 inAtlas;
in vec4 color;
uniform sampler2D atlas;
out vec4 pixel;

void main()
{
    pixel = color * textureLod(atlas, inAtlas, 0.0);
}
