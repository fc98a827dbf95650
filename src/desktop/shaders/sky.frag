uniform vec3 toDisc;
uniform vec4 disc;

in vec3 ray;
out vec4 pixel;

const float DISC_RADIUS = 0.05;

void main()
{
    vec3 direction = normalize(ray);
    float apart = distance(direction, toDisc);
    float core = 1.0 - smoothstep(DISC_RADIUS - 0.002, DISC_RADIUS + 0.002, apart);
    float ring = 1.0 - smoothstep(DISC_RADIUS * 2.0, DISC_RADIUS * 2.1, apart);
    float glare = max(1.0 - apart * 2.0, 0.0);
    pixel = vec4(mix(skyAt(direction.y), disc.rgb, max(core, ring * 0.1 + glare * glare * glare * 0.5) * disc.a), 1.0);
}
