// Fog = x * distance + y * elevation + z, and never less than w.
uniform vec4 fog;

in vec3 place;
in vec4 inShade;
in vec3 fromSun;
flat in vec3 finish;
out vec4 pixel;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texel;

// Ground is seen at a grazing angle, where the usual mipmap is far too soft.
const float SHARPENING = -0.8;
#endif

#ifdef SHINY
uniform vec3 highlight;
in vec3 facing;
in vec3 toEye;
#endif

#ifdef SHADOWED
uniform sampler2DShadow shadows;
// The middle of the fine square within the wide one, and how many times smaller it is.
uniform vec3 fineSquare;
in vec3 shadowPlace;

// The map holds the wide square in its left two thirds and the fine one at the bottom right.
float sunshine()
{
    vec2 fine = (shadowPlace.xy - fineSquare.xy) * fineSquare.z;
    bool isFine = max(abs(fine.x), abs(fine.y)) < 0.99;
    vec2 spot = isFine ? fine * vec2(1.0 / 6.0, 0.25) + vec2(5.0 / 6.0, 0.25) : shadowPlace.xy * vec2(1.0 / 3.0, 0.5) + vec2(1.0 / 3.0, 0.5);
    float faded = clamp(max(abs(shadowPlace.x), abs(shadowPlace.y)) * 6.0 - 4.95, 0.0, 1.0);
    return max(texture(shadows, vec3(spot, shadowPlace.z * 0.5 + 0.5)), faded);
}
#else
float sunshine() { return 1.0; }
#endif

void main()
{
    float sun = sunshine();
    vec4 color = vec4(inShade.rgb + fromSun * sun, 1.0);
#ifdef TEXTURED
    color *= texture(picture, texel, SHARPENING);
#endif
#ifdef SHINY
    vec3 n = normalize(facing);
    vec3 view = normalize(toEye);
    float glint = max(dot(n, normalize(view + toSun)), 0.0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    float rim = 1.0 - clamp(dot(n, view), 0.0, 1.0);
    color.rgb += (highlight * (glint * (0.15 + 0.65 * sun)) + horizon * (rim * rim * rim * 0.3)) * (finish.z * color.a);
#endif

    float squared = dot(place, place);
    float nearness = inversesqrt(squared);
    float elevation = place.y * nearness;
    float haze = clamp(fog.x * squared * nearness + fog.y * elevation + fog.z, fog.w, 1.0) * finish.x;

    // Alpha is multiplied in, and light that only adds covers nothing, so one blend rule serves both kinds.
    color.a *= finish.y;
    pixel = vec4(mix(color.rgb, skyAt(elevation) * color.a, haze), color.a) * inShade.a;
}
