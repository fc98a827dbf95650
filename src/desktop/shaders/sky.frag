uniform vec4 disc;

in vec3 ray;
in vec2 fromDisc;
out vec4 pixel;

const float DISC_RADIUS = 0.055;

void main()
{
    float apart = length(fromDisc);
    float core = clamp((DISC_RADIUS - apart) * 400.0, 0.0, 1.0);
    float ring = clamp((DISC_RADIUS * 2.0 - apart) * 200.0, 0.0, 1.0);
    float glare = max(1.0 - apart * 2.0, 0.0);
    pixel = vec4(mix(skyAt(normalize(ray).y), disc.rgb, max(core, ring * 0.08 + glare * glare * glare * 0.5) * disc.a), 1.0);
}
