layout(location = 0) in vec3 position;

uniform mat4 screenToRay;
uniform vec3 toDisc;

out vec3 ray;
// Measured in the plane of the picture, so that the disc stays round in its corners.
out vec2 fromDisc;

void main()
{
    vec2 corner = sign(position.xy);
    mat3 axes = mat3(screenToRay);
    ray = axes * vec3(corner, 1.0);
    vec3 apart = ray - toDisc / max(dot(toDisc, axes[2]), 0.01);
    fromDisc = dot(toDisc, axes[2]) < 0.01 ? vec2(9.0) : vec2(dot(apart, normalize(axes[0])), dot(apart, normalize(axes[1])));
    gl_Position = vec4(corner, 0.0, 1.0);
}
