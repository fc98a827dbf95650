// Light, highlight and fog are all worked out here: without a graphics card, each value handed on to the pixels is dear.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 viewProjection;
uniform vec4 eye;
uniform vec3 toSun;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 sunLight;
// Fog = x * distance + y * elevation + z, and never less than w.
uniform vec4 fog;

// The columns of a matrix for each of the places at which one call may draw: from the mesh to the eye's space.
uniform vec4 models[MOST_PLACES * 4];
uniform vec4 material[4];
#define tint material[0]
#define glow material[1].rgb
#define shine material[1].a
#define uvOffset material[2].xy
#define isFogged material[2].z
#define coverage material[2].w
#define isLit material[3].x
#define isTwoSided material[3].y
#define handedness material[3].z
#define isSolid material[3].w

// Alpha is multiplied in, and light that only adds covers nothing, so one blend rule serves both kinds.
out vec4 base;

#ifdef TEXTURED
out vec2 texel;
// What the texture must not tint.
out vec3 veil;
#endif

#ifdef SHADOWED
uniform mat4 toShadow;
out vec3 shadowPlace;
out vec3 fromSun;
#endif

#ifdef LAMPLIT
const int MOST_LAMPS = 8;
uniform vec4 lampPlaces[MOST_LAMPS];
uniform vec4 lampLights[MOST_LAMPS];

vec3 lamplight(vec3 place, vec3 n)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < MOST_LAMPS; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - place;
        float distance = length(toLamp) + 0.001;
        float reach = max(1.0 - distance * lampPlaces[i].w, 0.0);
        sum += lampLights[i].rgb * (reach * reach * max(dot(n, toLamp) / distance * 0.7 + 0.3, 0.0));
    }

    return sum;
}
#else
vec3 lamplight(vec3 place, vec3 n) { return vec3(0.0); }
#endif

void main()
{
#ifdef NUMBERED_DRAWS
    // Each place has two draws: what lies inside the picture, and what lies on its edge.
    int draw = gl_DrawIDARB / 2 * 4;
#else
    int draw = 0;
#endif
    mat4 model = mat4(models[draw], models[draw + 1], models[draw + 2], models[draw + 3]);
    vec3 place = (model * vec4(position, 1.0)).xyz;
    float distance = length(place) + 0.001;
    gl_Position = viewProjection * vec4(place, 1.0);

    // The cofactors turn normals rightly under uneven scales.
    mat3 m = mat3(model);
    vec3 n = normalize(mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1])) * normal) * handedness;
    vec3 view = eye.xyz - place * (eye.w / distance);
    n = isTwoSided * dot(n, view) < 0.0 ? -n : n;

    // Light adds up in squares, which is close to how it does in nature and keeps bright faces from burning out.
    vec3 ambient = mix(groundLight, skyLight, n.y * 0.5 + 0.5);
    vec3 indirect = ambient * ambient + lamplight(place, n);
    vec3 shaded = sqrt(indirect);
    vec3 sunlit = sqrt(indirect + sunLight * max(dot(n, toSun), 0.0));

    float glint = max(dot(n, normalize(view + toSun)), 0.0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    float rim = 1.0 - clamp(dot(n, view), 0.0, 1.0);

    float elevation = place.y / distance;
    float haze = clamp(fog.x * distance + fog.y * elevation + fog.z, fog.w, 1.0) * isFogged;
    vec4 paint = vec4(color.rgb, max(color.a, isSolid)) * tint;
    float clarity = (1.0 - haze) * paint.a;
    vec3 inShade = (paint.rgb * mix(vec3(1.0), shaded, isLit) + glow + horizon * (rim * rim * rim * 0.22 * shine)) * clarity;
    vec3 sunshine = (paint.rgb * (sunlit - shaded) * isLit + sunLight * (glint * 0.6 * shine)) * clarity;
    vec3 mist = skyAt(elevation) * (haze * paint.a * coverage);

    base = vec4(inShade, paint.a * coverage);
#ifdef TEXTURED
    texel = uv + uvOffset;
    veil = mist;
#else
    base.rgb += mist;
#endif
#ifdef SHADOWED
    // Looking up the shadow a little off the surface keeps it from shading itself; the map is coarser farther out.
    shadowPlace = (toShadow * vec4(place + n * clamp(distance * 0.01, 0.015, 0.09), 1.0)).xyz;
    fromSun = sunshine;
#else
    base.rgb += sunshine;
#endif
}
