layout(location = 0) in vec3 position;

uniform mat4 screenToRay;

out vec3 ray;

void main()
{
    vec2 corner = sign(position.xy);
    ray = mat3(screenToRay) * vec3(corner, 1.0);
    gl_Position = vec4(corner, 0.0, 1.0);
}
