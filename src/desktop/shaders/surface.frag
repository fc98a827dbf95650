in vec4 base;
out vec4 pixel;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texel;
in vec3 veil;

// Ground is seen at a grazing angle, where the usual mipmap is far too soft.
const float SHARPENING = -0.8;
#endif

#ifdef SHADOWED
uniform sampler2DShadow shadows;
// The middle of the fine square within the wide one, and how many times smaller it is.
uniform vec3 fineSquare;
// Where the wide and the fine square lie in the map: half the size, then the middle.
uniform vec4 patches[2];
in vec3 shadowPlace;
in vec3 fromSun;

// Some sunlight always bounces into a shadow.
const float BOUNCE = 0.1;

float sunshine()
{
    vec2 fine = (shadowPlace.xy - fineSquare.xy) * fineSquare.z;
    bool isFine = max(abs(fine.x), abs(fine.y)) < 0.99;
    vec2 spot = isFine ? fine * patches[1].xy + patches[1].zw : shadowPlace.xy * patches[0].xy + patches[0].zw;
    float faded = clamp(max(abs(shadowPlace.x), abs(shadowPlace.y)) * 6.0 - 4.95, 0.0, 1.0);
    return mix(BOUNCE, 1.0, max(texture(shadows, vec3(spot, shadowPlace.z * 0.5 + 0.5)), faded));
}
#endif

void main()
{
    pixel = base;
#ifdef SHADOWED
    pixel.rgb += fromSun * sunshine();
#endif
#ifdef TEXTURED
    vec4 color = texture(picture, texel, SHARPENING);
    pixel = pixel * color + vec4(veil * color.a, 0.0);
#endif
}
