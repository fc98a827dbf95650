layout(location = 0) in vec3 position;

uniform mat4 toSquare;

void main()
{
    gl_Position = toSquare * vec4(position, 1.0);
}
