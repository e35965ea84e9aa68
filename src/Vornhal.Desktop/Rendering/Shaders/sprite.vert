layout(location = 0) in vec3 position;
layout(location = 1) in vec2 atlasPoint;
layout(location = 2) in vec4 premultiplied;
out vec2 inAtlas;
out vec4 color;

void main()
{
    inAtlas = atlasPoint;
    color = premultiplied;
    gl_Position = viewProjection * vec4(position, 1.0);
}
